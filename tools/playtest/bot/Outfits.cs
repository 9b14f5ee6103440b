namespace Zephyrun.Playtest;

/// <summary>What the hero starts a trial with: nothing, or what a player has on beating that world.</summary>
public enum Gear { Fresh, Fit }

/// <summary>Saves that start a trial, with the lessons done and its world open.</summary>
public static class Outfits
{
    const int Variants = 3;

    /// <summary>
    /// By world, what the verb <c>campaign</c> typically has when it first wins there: the middle account level, talents and
    /// grades, and levels that give the middle attack and hp. Gear is by slot.
    /// </summary>
    static readonly (int AccountLevel, int Talents, int BigTalents, int[] Grades, int[] Levels)[] Fit =
    [
        (4, 12, 2, [3, 3, 2, 2, 3, 3], [1, 1, 1, 1, 1, 1]),
        (9, 26, 4, [3, 3, 3, 3, 3, 3], [4, 4, 3, 4, 3, 4]),
        (13, 35, 6, [3, 3, 4, 3, 4, 4], [4, 3, 5, 5, 3, 4]),
        (17, 44, 6, [4, 4, 4, 3, 4, 4], [7, 5, 5, 7, 7, 6]),
        (21, 52, 9, [5, 4, 5, 4, 4, 4], [6, 6, 7, 8, 8, 8]),
    ];

    public static int Worlds => Fit.Length;

    /// <summary>What the command line accepts as a world.</summary>
    public static string[] WorldNumbers => [.. Enumerable.Range(1, Worlds).Select(number => $"{number}")];

    /// <param name="seed">Chooses which of its three items each slot holds, as the chests would.</param>
    public static void Save(Preferences save, int world, Gear gear, int seed = 0)
    {
        save.SetInt(SavedKeys.Tutorial, (int)TutorialStep.Done);
        save.SetInt(SavedKeys.CurrentWorld, world);
        if (gear == Gear.Fresh) return;

        var (fit, luck) = (Fit[world - 1], new Random(seed));
        save.SetInt(SavedKeys.AccountLevel, fit.AccountLevel);
        save.SetInt(SavedKeys.TalentLevel, fit.Talents);
        save.SetInt(SavedKeys.BigTalentLevel, fit.BigTalents);
        foreach (var slot in EquipSlot.All)
        {
            var id = ItemId.Equipment(slot, variant: luck.Next(Variants));
            var item = new Item(id, level: fit.Levels[slot - 1], grade: fit.Grades[slot - 1]);
            save.SetString(SavedKeys.Slot(slot), ItemString.Format(item));
        }
    }
}
