/*
 * Compares the number of rooms of each kind in a plan with what a run takes, and reports each
 * mismatch against the plan's top line.
 */
namespace Zephyrun.Content;

/// <summary>Finds what would keep a world's plan from filling rooms 0 to 30.</summary>
public static class PlanCheck
{
    /// <summary>
    /// With the single start room these make 1 + 24 + 3 + 3 = 31, one for each number from 0 to 30.
    /// </summary>
    const int Fights = 24, Angels = 3, Bosses = 3;

    public static IEnumerable<RoomFault> Faults(WorldPlan plan)
    {
        (string What, int Count, int Wanted)[] lists =
        [
            ("start rooms", plan[WorldPlan.Start].Count, 1),
            ("fight rooms", plan.Fights.Count(), Fights),
            ("angel rooms", plan[WorldPlan.Angel].Count, Angels),
            ("boss rooms", plan[WorldPlan.Boss].Count, Bosses),
        ];
        // Counts must match exactly, so a surplus is a fault too.
        return lists.Where(list => list.Count != list.Wanted)
            .Select(list => plan.Top.Fault($"the plan has {list.Count} {list.What}, and a run takes {list.Wanted}"));
    }
}
