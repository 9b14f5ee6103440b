/*
 * Builds the perks of the cryo school as an array of Perk objects, each set up by an initialiser
 * and then by chained helpers of this partial class: Adds sets the stat and its common, rare and
 * epic values, Says stores how a value is worded, and Requires and Replaces list other perks by
 * id. PerkCatalogue.All calls Cryo and stamps the results with school id 2, the method's place in
 * PerksBySchool. A perk's name also picks its picture, so Frost Rounds loads
 * perks/cryo/frost-rounds and renaming it needs a renamed picture.
 */
namespace Zephyrun.Content;

// Cryo slows the enemy down and then makes it pay for being slow.
public static partial class PerkCatalogue
{
    /// <summary>
    /// These ids have names because definitions refer to them: Comet Ring requires IceOrbit, Deep
    /// Freeze replaces Shatter, and Shrapnel in the Demolition school bars Icicle.
    /// </summary>
    const int IceOrbit = 202, Icicle = 203, Shatter = 204;

    /// <summary>
    /// Comet Ring holds only increments to Ice Orbit: damage 1.5 + 1.5 makes 3, the promised
    /// double, and scale 1 + 0.6 makes 1.6. A common pair turns at 180 + 60 = 240 degrees a second,
    /// which is a lap in 1.5s.
    /// </summary>
    static Perk[] Cryo() =>
    [
        new Perk { id = 201, tier = 1, perkName = "Frost Rounds", isChillingBullets = true }
            .Adds(PerkStat.Dodge, 0.03f, 0.07f, 0.12f)
            .Says(value => $"Hits chill enemies to half their speed for 5s. +{Percent(value)} chance to dodge."),

        new Perk
        {
            id = IceOrbit, tier = 1, perkName = "Ice Orbit",
            isSpinningIce = true, spinningIceDamage = 1.5f, spinningIceScale = 1, spinningIceLifetime = 10,
        }
            .Adds(PerkStat.SpinningIceSpeed, 180, 240, 360)
            .Says(value => $"Three orbs circle you, a lap in {Number(360 / value)}s. Each chills and hits for 150%."),

        // It pierces at least as often as a shot ricochets, because a shot that has run out of either is spent.
        new Perk { id = Icicle, tier = 1, perkName = "Icicle", isPiercingAmmo = true }
            .Replaces(Shrapnel)
            .Adds(PerkStat.EnemiesPierced, 2, 3, 5)
            .Says(value => $"Shots pass through {Number(value)} enemies. Bars Shrapnel."),

        new Perk { id = Shatter, tier = 2, perkName = "Shatter", isShatter = true }
            .Adds(PerkStat.ShatterDamage, 1.35f, 1.5f, 1.7f)
            .Says(value => $"Your shots deal {Bonus(value)} more damage to chilled enemies."),

        new Perk { id = 205, tier = 2, perkName = "Mirror Shell", isReflectingShell = true, reflectingShellCooldown = 8 }
            .Adds(PerkStat.ReflectingShellDuration, 2.5f, 3.5f, 4.5f)
            .Says(value => $"Now and then a shell guards you for {Number(value)}s and throws enemy shots back."),

        new Perk { id = 207, tier = 2, perkName = "Bank Shot", isReflectBullets = true }
            .Adds(PerkStat.ReflectBulletsDamage, 1.5f, 1.75f, 2)
            .Says(value => $"Shots bounce off walls twice and gain {Bonus(value)} damage with each bounce."),

        new Perk { id = 208, tier = 2, perkName = "Comet Ring", spinningIceDamage = 1.5f, spinningIceScale = 0.6f }
            .Requires(IceOrbit)
            .Adds(PerkStat.SpinningIceSpeed, 60, 120, 180)
            .Says(value => $"Your ice orbs grow, deal double damage and turn {Number(value)} degrees a second faster."),

        new Perk
        {
            id = 209, tier = 3, perkName = "Blizzard",
            isMakeItPain = true, makeItPainChance = 0.3f, makeItPainDamage = 1.6f,
            makeItPainDuration = 3, makeItPainDamageSpeed = 0.5f,
        }
            .Adds(PerkStat.MakeItPainRadius, 1.1f, 1.4f, 1.8f)
            .Says(value => $"Shots may call a storm {Number(value * 10)}m wide that chills and bites for 60% of your attack."),

        new Perk { id = 210, tier = 3, perkName = "Deep Freeze", isShatter = true, isChillingBullets = true }
            .Replaces(Shatter)
            .Adds(PerkStat.ShatterDamage, 1.9f, 2.1f, 2.4f)
            .Says(value => $"Hits chill, and deal {Bonus(value)} more damage to chilled enemies. Replaces Shatter."),
    ];
}
