namespace Zephyrun.Playtest;

/// <summary>
/// One way in which someone new to the game goes where no leap is needed: down through a thin platform, or along the last
/// ledge into the portal.
/// </summary>
/// <param name="Back">How far back from the obstacle's point the hero stands at the start, in units.</param>
/// <param name="Held">Seconds for which the key goes down: Down for a drop, the jump key for a hop on the way.</param>
/// <param name="HopAt">Seconds after the start at which a hop on the way to the portal begins; none at 0.</param>
/// <param name="Runs">The run key is held all along.</param>
public readonly record struct Passage(float Back, float Held, float HopAt = 0, bool Runs = true)
{
    static readonly float[] Backs = [0, 1, 2, 3];
    static readonly float[] DownHolds = [1 / 60f, 0.1f, 0.25f, 0.6f];
    static readonly float[] HopMoments = [0.2f, 0.5f, 1];
    static readonly float[] HopHolds = [0.1f, 0.3f, 0.45f];

    /// <summary>A tap of Down or a long press, from anywhere near the end of the platform, standing or running on.</summary>
    public static IEnumerable<Passage> Drops =>
        from back in Backs
        from held in DownHolds
        from runs in (bool[])[false, true]
        select new Passage(back, held, Runs: runs);

    /// <summary>A straight run into the portal, or one with a hop of any height early or late on the way, turning round after an overshoot.</summary>
    public static IEnumerable<Passage> Arrivals =>
        [new(0, 0), .. from moment in HopMoments from held in HopHolds select new Passage(0, held, moment)];

    public override string ToString() => (HopAt, Held) switch
    {
        ( > 0, _) => $"run with a hop of {Held:0.00} s at {HopAt:0.0} s",
        (_, 0) => "a straight run",
        _ => $"{(Runs ? "running, " : "")}Down for {Held:0.00} s at {Back:0.#} back",
    };
}
