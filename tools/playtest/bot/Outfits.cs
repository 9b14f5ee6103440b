namespace Zephyrun.Playtest;

/// <summary>What the hero starts a trial with: nothing, or what a player has on beating that world.</summary>
public enum Gear { Fresh, Fit }

/// <summary>Saves that start a trial, with the lessons done and its world open.</summary>
public static class Outfits
{
    /// <summary>By world, what the verb <c>campaign</c> typically has when it first wins there. Gear is by slot.</summary>
    static readonly (int AccountLevel, int Talents, int BigTalents, int[] Grades, int[] Levels)[] Fit =
    [
        (4, 12, 2, [3, 3, 3, 3, 3, 3], [1, 1, 1, 1, 1, 1]),
        (9, 27, 4, [4, 3, 4, 3, 4, 3], [4, 3, 3, 3, 3, 3]),
        (14, 37, 6, [4, 4, 4, 4, 4, 4], [6, 4, 4, 5, 5, 4]),
        (19, 47, 7, [5, 4, 4, 4, 5, 4], [7, 6, 6, 6, 6, 6]),
        (24, 56, 9, [5, 5, 4, 5, 5, 4], [9, 8, 7, 8, 8, 7]),
    ];

    public static int Worlds => Fit.Length;

    /// <summary>What the command line accepts as a world.</summary>
    public static string[] WorldNumbers => [.. Enumerable.Range(1, Worlds).Select(number => $"{number}")];

    public static void Save(Preferences save, int world, Gear gear)
    {
        save.SetInt(SavedKeys.Tutorial, (int)TutorialStep.Done);
        save.SetInt(SavedKeys.CurrentWorld, world);
        if (gear == Gear.Fresh) return;

        var fit = Fit[world - 1];
        save.SetInt(SavedKeys.AccountLevel, fit.AccountLevel);
        save.SetInt(SavedKeys.TalentLevel, fit.Talents);
        save.SetInt(SavedKeys.BigTalentLevel, fit.BigTalents);
        foreach (var slot in EquipSlot.All)
        {
            var item = new Item(id: slot, level: fit.Levels[slot - 1], grade: fit.Grades[slot - 1]);
            save.SetString(SavedKeys.Slot(slot), ItemString.Format(item));
        }
    }
}
