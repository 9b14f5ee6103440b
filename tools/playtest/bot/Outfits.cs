namespace Zephyrun.Playtest;

/// <summary>What the hero starts a trial with: nothing, or what a player has on beating that world.</summary>
public enum Gear { Fresh, Fit }

/// <summary>Saves that start a trial, with the lessons done and its world open.</summary>
public static class Outfits
{
    /// <summary>By world, about what the verb <c>campaign</c> has when it first wins there. Grade 0 is bare.</summary>
    static readonly (int Grade, int Level, int AccountLevel, int Talents, int BigTalents)[] Fit =
    [
        (0, 0, 3, 9, 1),
        (3, 1, 6, 18, 3),
        (4, 1, 9, 27, 4),
        (4, 2, 11, 32, 5),
        (4, 3, 14, 38, 7),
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
        if (fit.Grade == 0) return;
        foreach (var slot in EquipSlot.All)
        {
            save.SetString(SavedKeys.Slot(slot), ItemString.Format(new Item(id: slot, level: fit.Level, grade: fit.Grade)));
        }
    }
}
