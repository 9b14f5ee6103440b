namespace Zephyrun.Playtest;

public enum DashKey { None, Z, Space }

/// <summary>One way in which someone new to the game tries to get past an obstacle.</summary>
/// <param name="TakeOff">How far the hero's leading side is from the edge when the jump key goes down, in units.</param>
/// <param name="Held">Seconds for which the jump key is held, unless a dash by the same key cuts it short.</param>
/// <param name="DashAt">Seconds after the take-off at which the dash key goes down.</param>
/// <param name="LetsGo">The run key is let go at the dash, or at the top of a jump without one.</param>
/// <param name="Standing">The hero stands at the take-off, and the run key goes down with the jump key.</param>
public readonly record struct Attempt(
    float TakeOff, float Held, DashKey Dash = DashKey.None, float DashAt = 0, bool LetsGo = false, bool Standing = false)
{
    /// <summary>From the middle of the hero over the edge to a good way back.</summary>
    public static readonly float[] TakeOffs = [-0.8f, 0, 1, 2, 3];

    /// <summary>What a jump that takes the hero out of a fall is held for.</summary>
    public const float ClimbingHold = 0.25f;

    static readonly float[] Holds = Steps(0.1f, 0.45f);
    static readonly float[] DashMoments = Steps(0.05f, 0.6f);
    static readonly bool[] Both = [false, true];

    /// <summary>Every try at a leap, from a run or from a standing start: with a dash by either key at any moment of the jump, or without one.</summary>
    public static IEnumerable<Attempt> Grid(bool dashes) => dashes
        ? from takeOff in TakeOffs
          from held in Holds
          from key in (DashKey[])[DashKey.Z, DashKey.Space]
          from moment in DashMoments
          from letsGo in Both
          from standing in Both
          select new Attempt(takeOff, held, key, moment, letsGo, standing)
        : from takeOff in TakeOffs
          from held in Holds
          from letsGo in Both
          from standing in Both
          select new Attempt(takeOff, held, LetsGo: letsGo, Standing: standing);

    /// <summary>Every try at the way out of a fall, with a jump of middling height.</summary>
    public static IEnumerable<Attempt> Climbs =>
        from takeOff in TakeOffs
        from letsGo in Both
        from standing in Both
        select new Attempt(takeOff, ClimbingHold, LetsGo: letsGo, Standing: standing);

    static float[] Steps(float first, float last) =>
        [.. Enumerable.Range(0, (int)MathF.Round((last - first) / 0.05f) + 1).Select(i => first + 0.05f * i)];

    public override string ToString() =>
        $"jump {Held:0.00} s at {TakeOff:0.#} before the edge"
        + (Dash == DashKey.None ? "" : $", {Dash} dash at {DashAt:0.00} s") + (LetsGo ? ", run let go" : "")
        + (Standing ? ", from a standing start" : "");
}
