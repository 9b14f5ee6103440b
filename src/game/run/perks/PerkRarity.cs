namespace Zephyrun;

/// <summary>How good an offered perk is. It is rolled anew at every offer.</summary>
public enum PerkRarity { Common = 1, Rare = 2, Epic = 3 }

public static class PerkRarities
{
    const float EpicUpTo = 0.04f, RareUpTo = 0.12f;

    /// <summary>The rarity that a roll from 0 to 1 gives.</summary>
    public static PerkRarity Of(float roll) => roll switch
    {
        <= EpicUpTo => PerkRarity.Epic,
        <= RareUpTo => PerkRarity.Rare,
        _ => PerkRarity.Common,
    };
}

/// <summary>One thing in three looks or strengths.</summary>
public readonly record struct ByRarity<T>(T Common, T Rare, T Epic)
{
    public T this[PerkRarity rarity] => rarity switch
    {
        PerkRarity.Epic => Epic,
        PerkRarity.Rare => Rare,
        _ => Common,
    };
}
