namespace Zephyrun.Playtest;

/// <summary>
/// A thin platform that a map alone does not tell all about: a lift, a crumbling one or a bounce pad. It is known by what the
/// screen shows of it, a moment late: a lift by its dotted track and its motion, a crumbling one by its look.
/// </summary>
sealed class Ledge
{
    readonly Collider surface;
    readonly Vector2 origin;
    readonly movingPlatform? lift;
    readonly Skeleton? crumbling;

    /// <summary>How it looked in the frames that have not yet been noticed: where its top was, and whether it was whole.</summary>
    readonly Queue<(long Frame, Vector2 Top, bool IsWhole)> looks = [];

    Vector2 top;
    float along, heading = 1;

    /// <summary>The present frame, and the one of the look that it goes by.</summary>
    long frame, noticed;

    bool isWhole = true;

    public Ledge(Collider surface, Vector2 origin)
    {
        (this.surface, this.origin) = (surface, origin);
        lift = surface.Object.InChildren<movingPlatform>();
        crumbling = surface.TryGet<PlatformChoppy>() is null ? null : surface.Object.InChildren<Skeleton>();
        Kick = surface.TryGet<PlatformJump>()?.jumpForce ?? 0;
        HalfWidth = surface.Bounds.Size.X / 2;
        top = Top;
        if (lift is not null) (Near, Far) = (lift.pos1.Position - origin, lift.pos2.Position - origin);
        along = Vector2.Distance(Near, top);
    }

    public float HalfWidth { get; }

    /// <summary>The speed at which it throws up whoever lands on it.</summary>
    public float Kick { get; }

    /// <summary>The ends of a lift's track.</summary>
    public Vector2 Near { get; }
    public Vector2 Far { get; }

    public bool IsLift => lift is not null && Near != Far;

    public bool IsPlain => lift is null && crumbling is null && Kick == 0;

    Vector2 Top => surface.Bounds.Center with { Y = surface.Bounds.Max.Y } - origin;

    float Length => Vector2.Distance(Near, Far);

    /// <summary>
    /// Looks at it again, if it is on the screen, and notices what it looked like a reaction ago. Out of sight a lift is
    /// thought to go on as it went, and a platform to stay as it looked.
    /// </summary>
    public void Watch(Sight sight)
    {
        frame = sight.Frame;
        var local = new Box(surface.Bounds.Min - origin, surface.Bounds.Max - origin);

        // A platform that shudders is as good as gone: its countdown shows nowhere but in how it falls.
        if (sight.Shows(local)) looks.Enqueue((frame, Top, crumbling is null || crumbling.Current is "idle" or "show"));
        while (looks.TryPeek(out var look) && frame - look.Frame >= Sight.Reaction) Notice(looks.Dequeue());
    }

    public bool IsThere => isWhole;

    /// <summary>The middle of its top.</summary>
    public Vector2 TopAt(int frame) =>
        IsLift ? Vector2.Lerp(Far, Near, Math.Abs(Lap(frame) / Length - 1)) : top;

    /// <summary>How long a lift then still needs to each end of its track.</summary>
    public (float ToNear, float ToFar) SecondsAt(int frame)
    {
        var lap = Lap(frame);
        return ((2 * Length - lap) / lift!.speed, (3 * Length - lap) % (2 * Length) / lift.speed);
    }

    /// <summary>How far a lift has come on its way there and back.</summary>
    float Lap(int frame) =>
        ((heading > 0 ? along : 2 * Length - along) + lift!.speed * (frame + this.frame - noticed) * Time.Step) % (2 * Length);

    void Notice((long Frame, Vector2 Top, bool IsWhole) look)
    {
        var was = along;
        (noticed, top, isWhole) = look;
        along = Vector2.Distance(Near, top);
        if (along != was) heading = Math.Sign(along - was);
    }
}
