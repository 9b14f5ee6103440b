/*
 * Settles what a hit costs the hero and what a heal gives back. TakeDamage drops the hit, has it
 * dodged, or passes what the defences leave of it to Suffer, which spends the shield before the
 * health and sets isHitInvul until HitInvulTimer has counted it down. Heals go through Vampiric,
 * which stops at FullHp; a dodge can end there too.
 */
namespace Zephyrun;

// Hits, heals and the health bar.
public sealed partial class test
{
    const float BarHeight = 5, LowLife = 0.2f, ReducedDamage = 0.8f;

    public float hp, maxHp, shield;
    public float dodgeChance, itemDodge;
    public float defRanged, defMelee, defBoss, defGroundPercent, defFlyingPercent, defBossPercent;
    public float healEffect, healLearn;

    /// <summary>Invulnerable by a buff, and for the moment after a hit.</summary>
    public bool isInvul, isHitInvul;

    public float oneShotTimer;
    public bool isOneShotPossible;

    public required float hitInvulTime, shakeAmplitude, shakeTime, oneShotCD;
    public required Template bar, dodgeFX, vampiricFX;
    public required NumberStyle damagePopup;
    public required SceneObject dodgeFXPosition, vampiricFXPosition;

    /// <summary>Where, measured from the hero's feet, its numbers appear.</summary>
    public required Box damagePopupArea;

    public healthBar hpBar = null!;

    float hitInvulTimer;
    SceneObject? shieldFxDummy;

    /// <summary>The maximum with the perks' share added.</summary>
    public float FullHp => maxHp + maxHp * perkHp;

    public float HpShare => Health / FullHp;

    public void TakeDamage(float dmg, DamageType damageType)
    {
        // A death in the portal would cut the walk through it short, and leave the revived hero before a closed one.
        if (isDead || isHitInvul || isInvul || isEnteringPortal) return;
        Scene.Find<ComboCounter>()?.ResetCombo();

        // The helmet measures low life against the base maximum.
        var hasLowLifeDodge = (ItemPerks.isHelmetLowLifeDodge1 || ItemPerks.isHelmetLowLifeDodge2) && Health / maxHp < LowLife;
        // The chances add up, and both helmet flags together still count itemDodge once: 0.1 +
        // 0.05 + 0.2 gives 0.35. A dodge starts no hit invulnerability, so the next hit can land
        // at once.
        if (Rng.Value <= dodgeChance + perkDodge + (hasLowLifeDodge ? itemDodge : 0)) Dodge();
        else Suffer(Math.Max(1, AfterDefences(dmg, damageType)));

        hpBar.ReceivedDamage();
        if (hp <= 0) Die();
    }

    public void Vampiric(float vampiricHp, HealType healType)
    {
        if (vampiricHp <= 0) return;
        // A negative bonus counts as none, and without a heal above zero the bonus is not reached.
        var amount = vampiricHp + Math.Max(0, healType == HealType.Effect ? healEffect : healLearn);
        var before = Health;
        Health = Math.Min(before + amount, FullHp);
        // At the cap the number shows only what was gained: with FullHp 100, a heal of 10 shows 10
        // from 50 but 5 from 95.
        ShowNumber().SetHeal((int)(Health < FullHp ? amount : Health - before), crit: false);
        vampiricFX.Spawn(vampiricFXPosition.Position, parent: Object).Destroy(1);
    }

    /// <summary>A floating number or word over the hero, for the caller to fill.</summary>
    public damagePopup ShowNumber() => Zephyrun.damagePopup.Create(damagePopup, Position, damagePopupArea);

    public void SetHealthBar() => hpBar.SetMaxValue(FullHp);

    public void UpdateHealthBarMaxHp() => hpBar.UpdateMaxValue(FullHp);

    /// <summary>
    /// Flat defence comes off first; then any percent above zero takes the same fifth. A boss hit
    /// of 50 against defBoss 10 with defBossPercent set leaves 40, then 32, and 25.6 with the
    /// helmet perk at low life. The result can be negative, as for 5 against 8, and TakeDamage
    /// lifts it to 1.
    /// </summary>
    float AfterDefences(float dmg, DamageType damageType)
    {
        var (flat, percent) = damageType switch
        {
            DamageType.Ranged => (defRanged, 0),
            DamageType.Melee => (defMelee, 0),
            DamageType.Boss => (defBoss, defBossPercent),
            DamageType.Ground => (0, defGroundPercent),
            DamageType.Flying => (0, defFlyingPercent),
            _ => (0f, 0f),
        };
        dmg -= flat;
        if (percent > 0) dmg *= ReducedDamage;
        return ItemPerks.isHelmet2Perk2 && HpShare <= LowLife ? dmg * ReducedDamage : dmg;
    }

    void Dodge()
    {
        ShowNumber().SetDamage(0, crit: false, "dodge");
        dodgeFX.SpawnAt(dodgeFXPosition);
        if (ItemPerks.isArmour3Perk2) Vampiric(FullHp * 0.01f, HealType.Effect);
    }

    void Suffer(float dmg)
    {
        // Counted before the shield absorbs its part, so a fully shielded hit counts too.
        Scene.Get<Portal>().totalPlayerDamageTakenInRoom += dmg;
        if (dmg > shield) shieldFxDummy?.Destroy();
        // With a shield of 10, a hit of 30 empties it and takes 20 from Health; a hit of 6 leaves
        // 4.
        var absorbed = Math.Min(shield, dmg);
        shield -= absorbed;
        Health -= dmg - absorbed;

        isHitInvul = true;
        hitInvulTimer = hitInvulTime;
        ShowNumber().SetDamage((int)dmg, crit: false);
        Scene.Get<CinemaShake>().Shake(shakeAmplitude, shakeTime);
        Buffs.ApplyBuff(PlayerBuff.Berserk, Perks.berserkDuration);
        Scene.Find<HarmFrame>()?.Harmed();
        sounds.PlaySFX(sounds.hurt);
    }

    void FloatingBar()
    {
        if (hp > 0) hpBar.FloatAt(Position + new Vector2(0, BarHeight));
    }

    void UpdateHpBar() => hpBar.Show(Math.Max(hp, 0));

    void HitInvulTimer()
    {
        hitInvulTimer = Math.Max(0, hitInvulTimer - Time.Delta);
        if (hitInvulTimer <= 0) isHitInvul = false;
    }

    void OneShoTimer()
    {
        // Without the perk the timer and the flag both keep their last values.
        if (Perks.isOneShot) isOneShotPossible = Time.RanOut(ref oneShotTimer);
    }
}
