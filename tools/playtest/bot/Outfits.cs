namespace Zephyrun.Playtest;

/// <summary>What the hero starts a trial with: nothing, or what a player has on beating that world.</summary>
public enum Gear { Fresh, Fit }

/// <summary>Saves that start a trial, with the lessons done and its world open.</summary>
public static class Outfits
{
    const int Variants = 3;

    /// <summary>
    /// By world, what the verb <c>campaign</c> typically has when it first wins there: the middle account level, talents and
    /// grades, and levels that give the middle attack and hp. The verb works these out.
    /// </summary>
    static readonly Outfit[] Fit =
    [
        new(4, 12, 2, [3, 3, 3, 3, 3, 3], [1, 1, 1, 1, 1, 1]),
        new(10, 27, 3, [3, 3, 3, 3, 3, 3], [3, 4, 5, 3, 3, 7]),
        new(14, 36, 6, [4, 4, 4, 4, 4, 4], [3, 4, 5, 3, 4, 3]),
        new(18, 46, 6, [4, 4, 4, 4, 4, 4], [6, 6, 7, 6, 7, 7]),
        new(21, 52, 9, [5, 5, 5, 5, 4, 5], [8, 5, 7, 7, 7, 7]),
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

        Dress(save, Fit[world - 1], seed);
    }

    /// <inheritdoc cref="Save"/>
    public static void Dress(Preferences save, Outfit outfit, int seed = 0)
    {
        var luck = new Random(seed);
        save.SetInt(SavedKeys.AccountLevel, outfit.AccountLevel);
        save.SetInt(SavedKeys.TalentLevel, outfit.Talents);
        save.SetInt(SavedKeys.BigTalentLevel, outfit.BigTalents);
        foreach (var slot in EquipSlot.All)
        {
            var id = ItemId.Equipment(slot, variant: luck.Next(Variants));
            var item = new Item(id, level: outfit.Levels[slot - 1], grade: outfit.Grades[slot - 1]);
            save.SetString(SavedKeys.Slot(slot), ItemString.Format(item));
        }
    }
}

/// <summary>A hero's lasting means: the account level, the talents, and by slot the grade and level of what is worn.</summary>
public sealed record Outfit(int AccountLevel, int Talents, int BigTalents, int[] Grades, int[] Levels)
{
    /// <summary>As it is written in <see cref="Outfits"/>.</summary>
    public override string ToString() =>
        $"new({AccountLevel}, {Talents}, {BigTalents}, [{string.Join(", ", Grades)}], [{string.Join(", ", Levels)}])";
}
