/*
 * Defines the perks that fight with rockets, shards, eruptions and exploding enemies. Demolition
 * makes new Perk objects on every call, and PerkCatalogue.All then gives them school id 1 and
 * their pictures. The tier 1 perks switch a mechanism on through a flag, while Rocket Rack and
 * Chain Reaction set no such flag and only raise the numbers of the perk they require. Erupting
 * holds the set-up that the two eruption perks share.
 */
namespace Zephyrun.Content;

// Demolition deals its damage in bursts, and is at its best in a crowd or up close.
public static partial class PerkCatalogue
{
    /// <summary>
    /// Shrapnel is also read by the Cryo and Outlaw schools, where Icicle and Ricochet list it in
    /// Replaces. The ban is written on both sides because each perk carries only its own
    /// deleteIDList.
    /// </summary>
    const int MiniRocket = 101, Volatile = 102, MagmaRounds = 103, Shrapnel = 104;

    /// <summary>
    /// Rocket Rack's chance adds to Mini Rocket's, 0.25 + 0.25 = 0.5, hence twice as often. Figures
    /// typed into a text, such as that 25% or the 4 to 6 rockets of Octopus, don't follow their
    /// fields and must be changed with them.
    /// </summary>
    static Perk[] Demolition() =>
    [
        new Perk { id = MiniRocket, tier = 1, perkName = "Mini Rocket", isMiniRocket = true, miniRocketChance = 0.25f }
            .Adds(PerkStat.MiniRocketDamage, 0.8f, 1.1f, 1.5f)
            .Says(value => $"Every shot has a 25% chance to launch a rocket for {Percent(value)} of your attack."),

        new Perk { id = Volatile, tier = 1, perkName = "Volatile", isExplodeEnemiesOnDeath = true }
            .Adds(PerkStat.ExplodeEnemiesDamage, 2.5f, 3.5f, 5)
            .Says(value => $"Slain enemies have a 30% chance to explode for {Percent(value)} of your attack."),

        new Perk { id = MagmaRounds, tier = 1, perkName = "Magma Rounds" }
            .Erupting(afterHits: 3)
            .Adds(PerkStat.VolcanicBulletsDamage, 1, 1.4f, 1.8f)
            .Says(value => $"Every 4th hit on your target erupts for {Percent(value)} of your attack."),

        // A shot that has burst can neither pierce nor ricochet, so those perks and this one bar each other.
        new Perk { id = Shrapnel, tier = 2, perkName = "Shrapnel", isFractureBulletOnHit = true }
            .Replaces(Icicle, Ricochet)
            .Adds(PerkStat.CritChance, 0.1f, 0.15f, 0.22f)
            .Says(value => $"Hits burst into 8 shards. +{Percent(value)} critical chance. Bars Icicle and Ricochet."),

        new Perk { id = 105, tier = 2, perkName = "Point Blank", isPointBlank = true, pointBlankMaxRange = 14 }
            .Adds(PerkStat.PointBlankMaxDamage, 1.4f, 1.55f, 1.75f)
            .Says(value => $"Your shots deal {Bonus(value)} more damage to enemies close by."),

        new Perk { id = 106, tier = 2, perkName = "Rocket Rack", miniRocketChance = 0.25f }
            .Requires(MiniRocket)
            .Adds(PerkStat.MiniRocketDamage, 0.2f, 0.5f, 0.8f)
            .Says(value => $"Mini rockets come twice as often and deal another {Percent(value)} of your attack."),

        new Perk { id = 109, tier = 2, perkName = "Chain Reaction" }
            .Requires(Volatile)
            .Adds(PerkStat.ExplodeEnemiesDamage, 4, 5.5f, 7.5f)
            .Says(value => $"Exploding enemies deal another {Percent(value)} of your attack."),

        new Perk
        {
            id = 107, tier = 3, perkName = "Octopus",
            isOctopusBullet = true, octopusBulletChance = 0.25f, octopusBulletRocketsNumber = new(4, 7),
        }
            .Adds(PerkStat.OctopusBulletDamage, 0.7f, 0.9f, 1.2f)
            .Says(value => $"Shots may let loose 4 to 6 homing rockets, each for {Percent(value)} of your attack."),

        new Perk { id = 108, tier = 3, perkName = "Eruption" }
            .Erupting(afterHits: 2)
            .Replaces(MagmaRounds)
            .Adds(PerkStat.VolcanicBulletsDamage, 2.4f, 3, 3.8f)
            .Says(value => $"Every 3rd hit erupts for {Percent(value)} of your attack. Replaces Magma Rounds."),
    ];

    /// <summary>
    /// The count is one less than the hit that erupts: 3 gives the 4th hit of Magma Rounds, 2 the
    /// 3rd hit of Eruption. The perk is changed in place and returned so that the chain can go on.
    /// </summary>
    static Perk Erupting(this Perk perk, int afterHits)
    {
        perk.isVolcanicBullets = true;
        perk.volcanicBulletsDuration = 5;
        perk.volcanicBulletsMaxStack = afterHits;
        return perk;
    }
}
