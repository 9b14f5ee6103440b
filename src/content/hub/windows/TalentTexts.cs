/*
 * Holds the talent texts in the form "name;description"; the talents window splits them at the
 * semicolon to label its slots. Ordinary texts keep a {0} for the bonus, while Big writes the
 * percentages in at once from the given stats.
 */
namespace Zephyrun.Content;

/// <summary>What the talents are called, and what they say they do.</summary>
static class TalentTexts
{
    /// <summary>
    /// Used only behind the semicolon of an entry. A further semicolon here would add a third part
    /// when the text is split.
    /// </summary>
    const string Waypoint = "No bonus of its own: a step towards the next big talent.";
    const string LastWaypoint = "No bonus of its own: the badge of a ranger who has learned it all.";

    /// <summary>By <see cref="TalentStat"/>.</summary>
    public static readonly (string Picture, string Text)[] Ordinary =
    [
        ("attack", "Firepower;Attack +{0}."),
        ("health", "Vitality;Health +{0}."),
        ("heal-effect", "First Aid;Healing from perks, items and kills restores {0} more health."),
        ("heal-learn", "Good Appetite;Fruit restores more health: at least {0} more."),
        ("guard-ranged", "Deflector;Ranged hits deal {0} less damage."),
        ("guard-melee", "Padding;Melee hits deal {0} less damage."),
        ("guard-boss", "Steady Nerves;Hits from bosses deal {0} less damage."),
    ];

    /// <summary>By the big talent's number, so the first entry is not used.</summary>
    public static string[] Big(TalentStats stats) =>
    [
        "",
        "Head Start;Every run begins with an extra perk to choose.",
        $"Pathfinder;{Waypoint}",
        $"Stargazer;{Waypoint}",
        $"Fine Tuning;Attack and health +{Percent(stats.equipmentStatsBonus1)}%.",
        $"Big Game Hunter;{Waypoint}",
        $"Lucky Charm;{Waypoint}",
        $"Heart of Gold;Health +{Percent(stats.bonusHp)}%.",
        $"Signal Officer;{Waypoint}",
        $"Standard Bearer;{Waypoint}",
        $"Far Seer;{Waypoint}",
        $"Masterwork;Attack and health +{Percent(stats.equipmentStatsBonus2)}% more.",
        $"Legend;{LastWaypoint}",
    ];

    /// <summary>
    /// Rounding keeps a share just under a whole percent from losing a point. Exact halves go to
    /// the even number: 0.125 gives 12.5 and then 12.
    /// </summary>
    static int Percent(float share) => (int)MathF.Round(share * 100);
}
