/*
 * Turns a perk's stats into additions to the sums that all chosen perks share. ApplyPerksEffect
 * clears those sums and then calls ReadStat for each chosen perk, which passes every listed stat
 * on to AddTo. Nothing here resets a sum, so reading a perk again without that clearing would
 * count it twice.
 */
namespace Zephyrun;

// Which sum each stat feeds.
public sealed partial class Perks
{
    /// <summary>Adds the values that a perk has by its rarity. Every stat draws anew, and takes the first value.</summary>
    public void ReadStat(Perk p)
    {
        // The values are fetched again for each stat and only element 0 is used, so a perk that
        // lists stats needs at least one value.
        foreach (var stat in p.GetStatList()) AddTo(stat, p.GetTierValue()[0]);
    }

    /// <summary>
    /// The switch's own result is dropped; the work is done by the additions in its arms. A stat
    /// without an arm falls to the last one and is ignored silently, so a new stat needs an arm
    /// here. Piercing counts whole enemies: each value is cut before it is added, so two perks of
    /// 1.5 give 2, not 3.
    /// </summary>
    void AddTo(PerkStat stat, float value) => _ = stat switch
    {
        PerkStat.Damage => damage += value,
        PerkStat.CritChance => critChance += value,
        PerkStat.AttackSpeed => attackSpeed += value,
        PerkStat.DiagonalBulletsDamage => diagonalBulletsDamage += value,
        PerkStat.ReflectingShellDuration => reflectingShellDuration += value,
        PerkStat.ExplodeEnemiesDamage => explodeEnemiesDamage += value,
        PerkStat.RicochetDamage => ricochetDamage += value,
        PerkStat.Dodge => dodge += value,
        PerkStat.LowLifeRageDamage => lowLifeRageDamage += value,
        PerkStat.MultishotDamage => multishotDamage += value,
        PerkStat.EnemiesPierced => enemiesPierced += (int)value,
        PerkStat.GhoulHealthPercentage => ghoulHealthPercentage += value,
        PerkStat.MiniRocketDamage => miniRocketDamage += value,
        PerkStat.SpeedingBulletsMaxDamage => speedingBulletsMaxDamage += value,
        PerkStat.InvulDuration => invulDuration += value,
        PerkStat.BloodPowderMaxDamage => bloodPowderMaxDamage += value,
        PerkStat.PointBlankMaxDamage => pointBlankMaxDamage += value,
        PerkStat.OneShotChance => oneShotChance += value,
        PerkStat.BerserkDamage => berserkDamage += value,
        PerkStat.MakeItPainRadius => makeItPainRadius += value,
        PerkStat.OctopusBulletDamage or PerkStat.OctopusBulletDamage2 => octopusBulletDamage += value,
        PerkStat.VolcanicBulletsDamage => volcanicBulletsDamage += value,
        PerkStat.ReflectBulletsDamage => reflectBulletsDamage += value,
        PerkStat.CritDamage => critDamage += value,
        PerkStat.AddMaxHp => addMaxHp += value,
        PerkStat.MarkGoldMultiplier => markGoldMultiplier += value,
        PerkStat.MarkCritChance => markCritChance += value,
        PerkStat.PoisonBulletsDamage => poisonBulletsDamage += value,
        PerkStat.ToxicSphereDamageRadius => toxicSphereDamageRadius += value,
        PerkStat.StrongPoisonDamage => strongPoisonDamage += value,
        PerkStat.ShatterDamage => shatterDamage += value,
        PerkStat.SpinningIceSpeed => spinningIceSpeed += value,
        _ => 0,
    };
}
