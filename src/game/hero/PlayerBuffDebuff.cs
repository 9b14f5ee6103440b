namespace Zephyrun;

public enum PlayerBuff { LightningShield = 1, Epinephrine = 2, Invulnerability = 3, ReflectingShell = 4, Berserk = 5 }

/// <summary>The hero's timed buffs, and the perk effects that come by themselves.</summary>
public sealed partial class PlayerBuffDebuff : Component
{
    public bool isLightningShield, isEpinephrine, isBerserk;
    public float lightningShieldRadius, lightningShieldDamage, lightningShieldRate;

    /// <summary>What epinephrine adds to the gun's attack-speed factor.</summary>
    public float epinephrineEffect;
    public Template? epinephrineFX;

    public float berserkCooldownTime;
    public float lightningShieldTimer, epinephrineTimer, berserkTimer, berserkCooldownTimer;

    readonly EffectSlot epinephrineBuffObject = new(), berserkBuffObject = new();
    float lightningShieldRateTimer;

    test Hero => field ??= Get<test>();
    Perks Perks => field ??= Get<Perks>();

    /// <summary>Starts a buff or, unless it is a berserk, sets the time of one that is running.</summary>
    public void ApplyBuff(PlayerBuff id, float duration)
    {
        switch (id)
        {
            case PlayerBuff.LightningShield: StartLightningShield(duration); break;
            case PlayerBuff.Epinephrine: StartEpinephrine(duration); break;
            case PlayerBuff.Invulnerability: StartInvul(duration); break;
            case PlayerBuff.ReflectingShell: StartReflectingShell(duration); break;
            case PlayerBuff.Berserk: StartBerserk(duration); break;
        }
    }

    /// <summary>Only the lightning shield can be taken away by itself.</summary>
    public void RemoveBuff(PlayerBuff id)
    {
        if (id == PlayerBuff.LightningShield) lightningShieldTimer = 0;
    }

    public void RemoveAllBuffs()
    {
        (isLightningShield, lightningShieldTimer) = (false, 0);
        if (isEpinephrine) EndEpinephrine();
        if (isInvul) EndInvul();
        if (isReflectingShell) EndReflectingShell();
    }

    /// <summary>
    /// Gives the hero the perks' attack speed with epinephrine on top. It is always worked out whole, because the perks
    /// may change while the buff lasts, and because their 0, which means "none", counts as a factor of 1.
    /// </summary>
    public void RefreshAttackSpeed() =>
        Hero.perkAttackSpeed = isEpinephrine ? Math.Max(Perks.attackSpeed, 1) + epinephrineEffect : Perks.attackSpeed;

    protected override void OnFrame()
    {
        UpdateLightningShield();
        if (isEpinephrine && Time.RanOut(ref epinephrineTimer)) EndEpinephrine();
        UpdateInvul();
        UpdateReflectingShell();
        UpdateFrenzy();
        UpdateBerserk();
        if (Perks.isMarkGold) UpdateMarkGold();
        if (Perks.isSpinningIce) UpdateSpinningIce();
    }

    void StartLightningShield(float duration)
    {
        if (!isLightningShield) lightningShieldRateTimer = 0;
        (isLightningShield, lightningShieldTimer) = (true, duration);
    }

    void UpdateLightningShield()
    {
        if (Time.RanOut(ref lightningShieldTimer))
        {
            (isLightningShield, lightningShieldTimer) = (false, 0);
        }
        else if (Time.RanOut(ref lightningShieldRateTimer))
        {
            lightningShieldRateTimer = lightningShieldRate;
            var closest = Get<EnemyStack>().closest;
            if (!closest.Exists() || Vector2.Distance(closest.Position, Position) > lightningShieldRadius) return;
            closest.TakeSkillDamage(lightningShieldDamage);
        }
    }

    void StartEpinephrine(float duration)
    {
        if (!isEpinephrine) epinephrineBuffObject.Show(epinephrineFX?.SpawnOn(Hero.frenzyFXPosition));
        (isEpinephrine, epinephrineTimer) = (true, duration);
        RefreshAttackSpeed();
    }

    void EndEpinephrine()
    {
        (isEpinephrine, epinephrineTimer) = (false, 0);
        epinephrineBuffObject.Hide();
        RefreshAttackSpeed();
    }

    void StartBerserk(float duration)
    {
        if (isBerserk || berserkCooldownTimer > 0) return;
        Hero.isBerserk = isBerserk = true;
        berserkTimer = duration;
        berserkBuffObject.Show(Hero.berserkFX?.SpawnOn(Hero.berserkFXPosition));
    }

    void UpdateBerserk()
    {
        if (!isBerserk)
        {
            Time.RanOut(ref berserkCooldownTimer);
        }
        else if (Time.RanOut(ref berserkTimer))
        {
            Hero.isBerserk = isBerserk = false;
            (berserkTimer, berserkCooldownTimer) = (0, berserkCooldownTime);
            berserkBuffObject.Hide();
        }
    }
}
