namespace Zephyrun.Playtest;

public readonly record struct Tally(int Passed, int Tried)
{
    public float Share => Tried == 0 ? 0 : Passed / (float)Tried;

    public override string ToString() => $"{Passed} of {Tried}, {Share:P0}";
}

/// <summary>How an obstacle fared: the jumps, and the jumps with a dash where those were needed.</summary>
public sealed record Verdict(Obstacle Obstacle, Tally Jumps, Tally? Dashes)
{
    public bool IsFair => (Dashes ?? Jumps).Share >= Newcomers.Least;

    public override string ToString() =>
        $"{Obstacle.Name}: {Jumps}{(Dashes is { } dashes ? $"; with a dash {dashes}" : "")}{(IsFair ? "" : "  SHORT")}";
}
