/*
 * Lays the talent track out as parallel lists, where one index gives a talent's stat, value and
 * cost. Build makes the track as long as the number of talents unlocked at the highest account
 * level, and walks the fifteen entries of Round over and over to fill it.
 */
namespace Zephyrun.Content;

/// <summary>The talents of all forty account levels.</summary>
public static class TalentTables
{
    public const int MaxAccountLevel = 40;

    /// <summary>
    /// The cost climbs steadily and does not restart with a round: place 0 costs 200, place 15
    /// costs 200 + 45 * 15 = 875.
    /// </summary>
    const int FirstCost = 200, CostStep = 45;

    /// <summary>The track repeats this round, and each round adds the first one's values again.</summary>
    static readonly (TalentStat Stat, int Value)[] Round =
    [
        (TalentStat.Attack, 16), (TalentStat.Hp, 80), (TalentStat.DefMelee, 6),
        (TalentStat.Attack, 16), (TalentStat.Hp, 80), (TalentStat.HealLearn, 50),
        (TalentStat.Attack, 16), (TalentStat.Hp, 80), (TalentStat.DefRanged, 10),
        (TalentStat.Attack, 16), (TalentStat.Hp, 80), (TalentStat.HealEffect, 5),
        (TalentStat.Attack, 16), (TalentStat.Hp, 80), (TalentStat.DefBoss, 14),
    ];

    public static TalentStats Build()
    {
        var track = Enumerable.Range(0, TalentStats.GetUnlockedTalents(MaxAccountLevel)).ToList();
        return new TalentStats
        {
            talentsSlottedIdList = track.ConvertAll(place => Round[place % Round.Length].Stat),
            talentsSlottedValueList = track.ConvertAll(ValueAt),
            talentsSlottedCostList = track.ConvertAll(place => FirstCost + CostStep * place),
            bigTalentsLevelList = [2, 4, 6, 8, 10, 12, 14, 17, 20, 23, 26, 30],
            bigTalentsSlottedCostList = [1, 1, 1, 3, 1, 1, 4, 1, 1, 1, 5, 1],
            equipmentStatsBonus1 = 0.1f,
            equipmentStatsBonus2 = 0.1f,
            bonusHp = 0.15f,
            bonusDamageBoss = 0.1f,
        };
    }

    /// <summary>
    /// Whole division counts the rounds already finished: place 16 is entry 1 of the second round,
    /// so 80 * (1 + 1) = 160.
    /// </summary>
    static int ValueAt(int place) => Round[place % Round.Length].Value * (1 + place / Round.Length);
}
