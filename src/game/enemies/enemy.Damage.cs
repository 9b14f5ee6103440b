namespace Zephyrun;

// Taking a hit.
public sealed partial class enemy
{
    const float BlinkTime = 0.01f, BossOneShotFactor = 5;

    public NumberStyle damagePopup = null!;

    /// <summary>Where, measured from its target anchor, its numbers appear.</summary>
    public Box damagePopupArea;

    public float weaponMultiplier = 1;

    /// <summary>While set it takes double damage from the gun.</summary>
    public bool isBoss1AmplifiedDamage;

    /// <summary>A flat bonus on every hit of the gun.</summary>
    public bool isEnemyAmpliefiedDamage;
    public float enemyAmpliefiedDamage;

    bool isOneShotted;

    public static float SpreadValue(float value, float spread) => Rng.Range(value - value * spread, value + value * spread);

    public void SetWeaponMultiplier() => weaponMultiplier = TimelessTransponder.Current.heroWeaponMultiplier;

    /// <summary>One hit. Death, if it is due, comes with the next frame step.</summary>
    /// <param name="isSkill">The hit of a perk or status effect, which gets no bonuses.</param>
    public void TakeDamage(float dmg, bool isSkill, bullet? bul, bool canBlink)
    {
        if (!isSkill) dmg = LandGunHit(dmg, bul);
        if (player.isSpreadedDamage) dmg = SpreadValue(dmg, player.spreadValue);

        var number = Zephyrun.damagePopup.Create(damagePopup, targetPos, damagePopupArea);
        var isCrit = Rng.Value <= player.critChance + player.perkCritChance + player.perkMarkCritChance;
        if (Rng.Value < player.Perks.oneShotChance && player.isOneShotPossible && player.Perks.isOneShot)
        {
            hp = isBoss ? hp - BossOneShotFactor * dmg : 0;
            number.SetDamage(0, crit: false, isBoss ? "X5!!1" : "K.O.");
            isOneShotted = true;
            player.oneShotTimer = player.oneShotCD;
        }
        else
        {
            var dealt = isCrit ? dmg * (player.critDamageMultiplier + player.perkCritDamage) : dmg;
            hp -= dealt;
            number.SetDamage((int)dealt, isCrit);
        }

        if (canBlink) blinkTimer = BlinkTime;
        bossHpBar?.ReceivedDamage();
        hpBar.ReceivedDamage();
        Scene.Find<DamageMeter>()?.AddDamageToMeter(dmg);
    }

    public void TakeSkillDamage(float dmg) => TakeDamage(dmg, isSkill: true, bul: null, canBlink: true);

    /// <summary>Sets off what a hit of the gun sets off, and returns its damage with all bonuses.</summary>
    float LandGunHit(float dmg, bullet? bul)
    {
        var total = DamageBonuses.Apply(dmg, player, this, bul);
        if (player.Perks.isShatter && slowEffect < 1)
        {
            player.shatterFX?.Spawn(sa.Bone("fx").Position);
            total += (player.Perks.shatterDamage - 1) * dmg;
        }

        Scene.Find<ComboCounter>()?.AddCombo();
        Status.PutDebuffOnEnemy();
        return total * weaponMultiplier;
    }
}
