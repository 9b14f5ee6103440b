/*
 * Defines the perks that turn on chance, on being hurt and on marked enemies. Outlaw stands last
 * in PerksBySchool, so PerkCatalogue.All gives its perks school id 4 and looks for their pictures
 * under perks/outlaw. Each chain calls Adds once, because Adds overwrites the perk's stat list and
 * a second call would drop the first stat.
 */
namespace Zephyrun.Content;

// The Outlaw lives on luck and nerve: dodges, bounties, lucky hits and the fury of the wounded.
public static partial class PerkCatalogue
{
    /// <summary>
    /// Dead or Alive requires Bounty, and Shrapnel in the Demolition school bars Ricochet, just as
    /// Ricochet bars Shrapnel here.
    /// </summary>
    const int Bounty = 402, Ricochet = 404;

    /// <summary>
    /// Dodge and critical chance are plain shares, so their perks need neither Requires nor
    /// Replaces to stack: a common Footwork and a common Frost Rounds make 0.14 + 0.03 = 0.17. Last
    /// Stand and Berserk hold factors, each on a stat of its own, where 1.8 reads as 80%. The 6s of
    /// Berserk and the half health of Last Stand are typed out in the texts and must be kept in
    /// step with berserkDuration and lowLifeRageHpPercentage.
    /// </summary>
    static Perk[] Outlaw() =>
    [
        new Perk { id = 401, tier = 1, perkName = "Footwork" }
            .Adds(PerkStat.Dodge, 0.14f, 0.2f, 0.26f)
            .Says(value => $"+{Percent(value)} chance to dodge a hit."),

        new Perk { id = Bounty, tier = 1, perkName = "Bounty", isMarkGold = true, markGoldDuration = 8, markGoldCooldown = 4 }
            .Adds(PerkStat.MarkGoldMultiplier, 4, 6, 9)
            .Says(value => $"Every few seconds an enemy is marked. Slay it for {Number(value)} more coins."),

        new Perk { id = 403, tier = 1, perkName = "Last Stand", isLowLifeRage = true, lowLifeRageHpPercentage = 0.5f }
            .Adds(PerkStat.LowLifeRageDamage, 1.6f, 1.8f, 2)
            .Says(value => $"Your shots deal {Bonus(value)} more damage at half health or less."),

        new Perk { id = Ricochet, tier = 1, perkName = "Ricochet", isRicochet = true }
            .Replaces(Shrapnel)
            .Adds(PerkStat.RicochetDamage, 0.4f, 0.55f, 0.7f)
            .Says(value => $"Shots leap on to two more enemies for {Percent(value)} damage. Bars Shrapnel."),

        new Perk { id = 405, tier = 2, perkName = "Berserk", isBerserk = true, berserkDuration = 6, berserkCooldown = 3 }
            .Adds(PerkStat.BerserkDamage, 1.8f, 2, 2.4f)
            .Says(value => $"Being hurt enrages you: your shots deal {Bonus(value)} more damage for 6s."),

        new Perk { id = 406, tier = 2, perkName = "Phase Cloak", isInvul = true }
            .Adds(PerkStat.InvulDuration, 3, 4, 5)
            .Says(value => $"Now and then nothing can hurt you for {Number(value)}s."),

        new Perk { id = 407, tier = 2, perkName = "Dead or Alive", isMarkCrit = true }
            .Requires(Bounty)
            .Adds(PerkStat.MarkCritChance, 0.5f, 0.65f, 0.85f)
            .Says(value => $"+{Percent(value)} critical chance while you aim at an enemy with a bounty."),

        new Perk { id = 408, tier = 2, perkName = "Weak Spot" }
            .Adds(PerkStat.CritDamage, 0.8f, 1.1f, 1.5f)
            .Says(value => $"Critical hits deal another {Percent(value)} damage."),

        new Perk { id = 409, tier = 3, perkName = "One Shot", isOneShot = true }
            .Adds(PerkStat.OneShotChance, 0.2f, 0.3f, 0.45f)
            .Says(value => $"Hits have a {Percent(value)} chance to slay (5x damage to a boss), at most every 5s."),

        new Perk { id = 410, tier = 3, perkName = "Loaded Dice" }
            .Adds(PerkStat.CritChance, 0.3f, 0.38f, 0.48f)
            .Says(value => $"+{Percent(value)} critical chance."),
    ];
}
