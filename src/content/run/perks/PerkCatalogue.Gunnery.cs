/*
 * Defines the perks that improve the hero's ordinary shots: damage, rate of fire, critical chance
 * and extra bullets. PerkCatalogue.All calls Gunnery first, so its perks get school id 0. Most of
 * the values are factors with a leading 1 and are worded by Bonus, while plain shares and
 * increments go through Percent.
 */
namespace Zephyrun.Content;

// Gunnery makes the gun itself better: sure gains against any enemy.
public static partial class PerkCatalogue
{
    /// <summary>
    /// Only these two are named, as Cannonball and Overcharge refer to HotLoads and Hair Trigger to
    /// QuickTrigger.
    /// </summary>
    const int HotLoads = 1, QuickTrigger = 2;

    /// <summary>
    /// A common Hot Loads with a common Cannonball comes to 1.2 + 0.15 = 1.35 times the damage.
    /// Overcharge brings its own leading 1 and so has to replace Hot Loads: together they would
    /// make 1.2 + 1.7 = 2.9. Keen Eye is a plain share and can stack freely with other critical
    /// chance.
    /// </summary>
    static Perk[] Gunnery() =>
    [
        new Perk { id = HotLoads, tier = 1, perkName = "Hot Loads", isAddDamage = true }
            .Adds(PerkStat.Damage, 1.2f, 1.3f, 1.4f)
            .Says(value => $"Your shots deal {Bonus(value)} more damage."),

        new Perk { id = QuickTrigger, tier = 1, perkName = "Quick Trigger" }
            .Adds(PerkStat.AttackSpeed, 1.18f, 1.24f, 1.3f)
            .Says(value => $"{Bonus(value)} less time between shots."),

        new Perk { id = 3, tier = 1, perkName = "Keen Eye" }
            .Adds(PerkStat.CritChance, 0.12f, 0.18f, 0.26f)
            .Says(value => $"+{Percent(value)} chance of a critical hit."),

        new Perk { id = 4, tier = 2, perkName = "Twin Barrel", isMultishot = true }
            .Adds(PerkStat.MultishotDamage, 1.3f, 1.4f, 1.5f)
            .Says(value => $"Fire double shots that deal {Bonus(value)} more damage."),

        new Perk { id = 5, tier = 2, perkName = "Fan Fire", isAddDiagonalBullets = true }
            .Adds(PerkStat.DiagonalBulletsDamage, 0.4f, 0.55f, 0.7f)
            .Says(value => $"Two more shots fan out to the sides, each for {Percent(value)} damage."),

        new Perk { id = 6, tier = 2, perkName = "Long Barrel", isSpeedingBullets = true, speedingBulletsMaxRange = 20 }
            .Adds(PerkStat.SpeedingBulletsMaxDamage, 1.2f, 1.3f, 1.45f)
            .Says(value => $"Shots deal {Bonus(value)} more damage at any range. Far targets are marked."),

        new Perk { id = 7, tier = 2, perkName = "Cannonball", isBigBullet = true }
            .Requires(HotLoads)
            .Adds(PerkStat.Damage, 0.15f, 0.25f, 0.4f)
            .Says(value => $"Your shots are three times as big and deal another {Percent(value)} damage."),

        new Perk { id = 8, tier = 2, perkName = "Hair Trigger" }
            .Requires(QuickTrigger)
            .Adds(PerkStat.AttackSpeed, 0.15f, 0.2f, 0.25f)
            .Says(value => $"Another {Percent(value)} less time between shots."),

        new Perk { id = 9, tier = 3, perkName = "Overcharge", isAddDamage = true }
            .Replaces(HotLoads)
            .Adds(PerkStat.Damage, 1.7f, 1.85f, 2.1f)
            .Says(value => $"Your shots deal {Bonus(value)} more damage. Replaces Hot Loads."),
    ];
}
