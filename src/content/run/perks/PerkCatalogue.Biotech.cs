/*
 * Lists the perks of one branch, tier by tier, as fresh objects on each call. An object
 * initializer sets a perk's fixed fields, then chained calls add its three rising values, its ties
 * to other perks and a function that words its description from a value. The game's figures and
 * the wording are separate, so a number typed into a sentence has to be changed along with its
 * field.
 */
namespace Zephyrun.Content;

// Biotech outlasts: poison wears the enemy down while the hero keeps healing.
public static partial class PerkCatalogue
{
    /// <summary>
    /// Named because later perks refer to them: Virulence requires the first, Plague replaces it,
    /// and Symbiote replaces the second.
    /// </summary>
    const int VenomRounds = 301, Leech = 302;
    /// <summary>
    /// Seconds between poison ticks, and also the divisor that turns damage a tick into damage a
    /// second: 0.25 / 0.5 reads as 50% of attack. A shorter tick therefore raises the figure shown.
    /// </summary>
    const float PoisonTick = 0.5f;

    /// <summary>
    /// Toxic Sphere's value is a radius, doubled for the text: 5 is shown as 10m wide. Durations
    /// such as 3s and 6s, and Blood Powder's 80%, are typed by hand.
    /// </summary>
    static Perk[] Biotech() =>
    [
        new Perk { id = VenomRounds, tier = 1, perkName = "Venom Rounds" }
            .Poisoning(seconds: 3)
            .Adds(PerkStat.PoisonBulletsDamage, 0.25f, 0.35f, 0.45f)
            .Says(value => $"Hits poison enemies for 3s: {Percent(value / PoisonTick)} of your attack a second."),

        new Perk { id = PerkId.MaxHp, tier = 1, perkName = "Vitality", isAddMaxHp = true }
            .Adds(PerkStat.AddMaxHp, 0.25f, 0.35f, 0.5f)
            .Says(value => $"+{Percent(value)} maximum health, and you heal by as much."),

        new Perk { id = PerkId.Heal, tier = 1, perkName = "Field Kit" }
            .Worth(0.35f, 0.5f, 0.7f)
            .Says(value => $"Restore {Percent(value)} of your maximum health at once."),

        new Perk { id = Leech, tier = 1, perkName = "Leech", isGhoul = true }
            .Adds(PerkStat.GhoulHealthPercentage, 0.005f, 0.007f, 0.01f)
            .Says(value => $"Every kill restores {Percent(value)} of your health. Minions do not count."),

        new Perk
        {
            id = 303, tier = 2, perkName = "Toxic Sphere",
            isToxicSphere = true, toxicSpherePoisonDamage = 0.5f, toxicSpherePoisonTickTime = PoisonTick,
            toxicSpherePoisonDuration = 5,
        }
            .Adds(PerkStat.ToxicSphereDamageRadius, 5, 6.5f, 8)
            .Says(value => $"Every 5th hit sends a poison cloud {Number(value * 2)}m wide to another enemy."),

        new Perk { id = 304, tier = 2, perkName = "Virulence", isStrongPoison = true, strongPoisonMinPoisoned = 1 }
            .Requires(VenomRounds)
            .Adds(PerkStat.StrongPoisonDamage, 2.5f, 3, 4)
            .Says(value => $"While two or more enemies are poisoned, poison deals {Number(value)} times the damage."),

        new Perk { id = 305, tier = 2, perkName = "Blood Powder", isBloodPowder = true, bloodPowderMinHealthPercentage = 0.8f }
            .Adds(PerkStat.BloodPowderMaxDamage, 1.3f, 1.45f, 1.6f)
            .Says(value => $"Your shots deal {Bonus(value)} more damage while you have at least 80% health."),

        new Perk { id = 306, tier = 3, perkName = "Plague" }
            .Poisoning(seconds: 6)
            .Replaces(VenomRounds)
            .Adds(PerkStat.PoisonBulletsDamage, 0.9f, 1.1f, 1.4f)
            .Says(value => $"Hits poison for 6s: {Percent(value / PoisonTick)} of your attack a second. Replaces Venom Rounds."),

        new Perk { id = 307, tier = 3, perkName = "Symbiote", isGhoul = true }
            .Replaces(Leech)
            .Adds(PerkStat.GhoulHealthPercentage, 0.015f, 0.02f, 0.025f)
            .Says(value => $"Every kill but a minion's restores {Percent(value)} of your health. Replaces Leech."),
    ];

    /// <summary>
    /// Changes the perk it is given and returns the same one, so that the chain can go on. It sets
    /// no damage; the caller must add PoisonBulletsDamage itself.
    /// </summary>
    static Perk Poisoning(this Perk perk, float seconds)
    {
        perk.isPoisonBullets = true;
        perk.poisonBulletsDuration = seconds;
        perk.poisonBulletsTickTime = PoisonTick;
        return perk;
    }
}
