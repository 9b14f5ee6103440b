namespace Zephyrun;

// What levels cost. Every look-up answers 0 for a level that no item can have.
public sealed partial class Item
{
    /// <summary>The level cap of the best grades.</summary>
    public const int TopLevel = 80;

    static readonly int[] FirstSchemeCosts = [1, 2, 4, 6, 8, 10, 10, 10, 10];
    static readonly int[] SchemeCostsByFivesFromTen = [15, 20, 25, 30, 40, 50, 70, 100, 150, 200, 250, 300, 400, 500, 600];

    /// <summary>The gold that raises an item from this level to the next.</summary>
    public static int GetGoldRequiredToUpgrade(int level) => level switch
    {
        < 1 or > TopLevel => 0,
        <= 25 => 200 * level,
        <= 35 => 5_000 + 500 * (level - 25),
        <= 45 => 10_000 + 1_000 * (level - 35),
        <= 55 => 20_000 + 2_000 * (level - 45),
        _ => 40_000 + 5_000 * (level - 55),
    };

    /// <summary>The schemes that raise an item from this level to the next.</summary>
    public static int GetSchemesRequiredToUpgrade(int level) => level switch
    {
        < 1 or > TopLevel => 0,
        < 10 => FirstSchemeCosts[level - 1],
        _ => SchemeCostsByFivesFromTen[(level - 10) / 5],
    };

    /// <summary>All the gold that it took to bring an item to this level.</summary>
    public static int GetCumGoldRequiredToUpgrade(int level) => SumBelow(level, GetGoldRequiredToUpgrade);

    /// <summary>All the schemes that it took to bring an item to this level.</summary>
    public static int GetCumSchemesRequiredToUpgrade(int level) => SumBelow(level, GetSchemesRequiredToUpgrade);

    static int SumBelow(int level, Func<int, int> cost) =>
        level is > 1 and <= TopLevel ? Enumerable.Range(1, level - 1).Sum(cost) : 0;
}
