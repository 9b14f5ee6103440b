namespace Zephyrun;

/// <summary>One of the rewards for getting further than before: every fifth room of each world, counted from 1.</summary>
public readonly record struct Milestone(int Index)
{
    public const int LastRoom = 30;

    const int RoomsApart = 5, PerWorld = LastRoom / RoomsApart, Last = 36;

    /// <summary>The first one that has not been claimed.</summary>
    public static Milestone Next => new(Prefs.GetInt(SavedKeys.WorldReward) is not 0 and var index ? index : 1);

    /// <summary>False once all have been claimed.</summary>
    public bool IsOnOffer => Index is >= 1 and <= Last;

    public int World => IsOnOffer ? (Index - 1) / PerWorld + 1 : 0;

    public int Stage => IsOnOffer ? RoomsApart * ((Index - 1) % PerWorld + 1) : 0;

    /// <summary>Which of the two rewards it pays; they alternate.</summary>
    public int RewardKind => Index % 2 == 0 ? 2 : 1;

    /// <summary>Twenty gems, with an epic key or with a talent point and ten energy. Null for any other kind.</summary>
    public static string? Reward(int kind) => kind switch
    {
        1 => "3001.0.0.20;3005.0.0.1;",
        2 => "3001.0.0.20;3003.0.0.1;3002.0.0.10;",
        _ => null,
    };

    public bool IsReached(int highestWorld, int bestRoom) =>
        IsOnOffer && (World < highestWorld || (World == highestWorld && bestRoom >= Stage));

    public override string ToString() => $"{World}-{Stage}";
}
