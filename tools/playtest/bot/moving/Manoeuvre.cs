namespace Zephyrun.Playtest;

/// <summary>The keys that are down in one frame.</summary>
readonly record struct Controls(int Side, bool Jump, bool Down, bool Dash)
{
    public void SendTo(InputState input)
    {
        input.SendKey(Key.Left, Side < 0);
        input.SendKey(Key.Right, Side > 0);
        input.SendKey(Key.Space, Jump);
        input.SendKey(Key.Down, Down);
        input.SendKey(Key.Z, Dash);
    }
}

/// <summary>
/// About a second of play: make for a place, perhaps with a jump, a dash or a drop. Times are frames from its beginning.
/// The same manoeuvre works the keys of a <see cref="Puppet"/> and then, if it did best, those of the hero.
/// </summary>
/// <param name="ToX">Where to stop, measured from the room's origin; null to leave the arrow keys alone.</param>
readonly record struct Manoeuvre(float? ToX)
{
    public const int Never = -1, WholeJump = 1000;

    /// <summary>What a jump, a dash and a drop cost beyond their time, in seconds: nobody hops where a walk will do.</summary>
    public const float JumpEffort = 0.6f, DashEffort = 0.6f, DropEffort = 0.2f;

    const float NearEnough = 0.15f;

    public int JumpAt { get; init; } = Never;

    /// <summary>The jump key stays down until this frame.</summary>
    public int HoldUntil { get; init; }

    public int SteerFrom { get; init; }
    public int DashAt { get; init; } = Never;
    public bool Drops { get; init; }

    /// <summary>The effort of what is still to come in a frame.</summary>
    public float EffortFrom(int frame) =>
        (JumpAt >= frame ? JumpEffort : 0) + (DashAt >= frame ? DashEffort : 0) + (Drops && frame == 0 ? DropEffort : 0);

    public Controls At(int frame, in Puppet hero) =>
        new(frame < SteerFrom ? 0 : SideFor(hero), frame >= JumpAt && frame < HoldUntil, Drops && frame == 0, frame == DashAt);

    int SideFor(in Puppet hero)
    {
        var way = ToX - hero.Feet.X ?? 0;
        var slide = way * hero.Speed > 0 ? hero.StoppingDistance : 0;
        return Math.Abs(way) > slide + NearEnough ? Math.Sign(way) : 0;
    }
}
