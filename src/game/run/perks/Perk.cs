namespace Zephyrun;

/// <summary>The ids of the perks that the rules treat apart.</summary>
public static class PerkId
{
    /// <summary>Heals once, is never learned, and so can be offered again.</summary>
    public const int Heal = 206;

    /// <summary>Also heals by all the health that perks have added.</summary>
    public const int MaxHp = 308;
}

/// <summary>The definition of one perk, and what has become of it in this run.</summary>
public sealed class Perk : PerkEffects
{
    public int id;
    public string perkName = "";
    public Sprite? perkImage;
    public int schoolId;
    public int tier = 1;

    /// <summary>Words the perk for the value that it has at its present rarity.</summary>
    public Func<float, string> describe = _ => "";

    public PerkStat[] statsList = [];

    /// <summary>Rows of three columns. A single row is read by rarity, several rows by tier.</summary>
    public float[][] tierListMin = [], tierListMax = [];

    /// <summary>The perk is offered once all of <see cref="conditionIDList"/> are learned, whatever its tier.</summary>
    public bool isPerkWithCondition;
    public int[] conditionIDList = [];

    /// <summary>The perks that this one takes away and bars for the rest of the run.</summary>
    public int[] deleteIDList = [];

    public PerkRarity color = PerkRarity.Common;

    /// <summary>Chosen, or barred by another perk.</summary>
    public bool isLearned;

    public string perkDescription => describe(LeastValue);

    /// <summary>The share of full health that the heal perk restores.</summary>
    public float addHp => id == PerkId.Heal ? LeastValue : 0;

    float LeastValue => tierListMin is [var row, ..] ? row[(tierListMax.Length == 1 ? (int)color : tier) - 1] : 0;

    public IReadOnlyList<PerkStat> GetStatList() => statsList;

    /// <summary>The perk's values: one draw within its rarity's range or, from several rows, the column of its tier.</summary>
    public List<float> GetTierValue() => tierListMax.Length switch
    {
        0 => [],
        1 => [Rng.Range(LeastValue, tierListMax[0][(int)color - 1])],
        _ => [.. tierListMin.Select(row => row[tier - 1])],
    };
}
