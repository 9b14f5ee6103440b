namespace Zephyrun.Playtest;

/// <summary>A thin platform that a map alone does not tell all about: a lift, a crumbling one or a bounce pad.</summary>
sealed class Ledge
{
    readonly Collider surface;
    readonly Vector2 origin;
    readonly movingPlatform? lift;
    readonly PlatformChoppy? crumbling;

    Vector2 top;
    float along, heading = 1;
    int goneFrom, goneUntil;

    public Ledge(Collider surface, Vector2 origin)
    {
        (this.surface, this.origin) = (surface, origin);
        (lift, crumbling) = (surface.Object.InChildren<movingPlatform>(), surface.TryGet<PlatformChoppy>());
        Kick = surface.TryGet<PlatformJump>()?.jumpForce ?? 0;
        HalfWidth = surface.Bounds.Size.X / 2;
        if (lift is not null) (Near, Far) = (lift.pos1.Position - origin, lift.pos2.Position - origin);
    }

    public float HalfWidth { get; }

    /// <summary>The speed at which it throws up whoever lands on it.</summary>
    public float Kick { get; }

    /// <summary>The ends of a lift's track.</summary>
    public Vector2 Near { get; }
    public Vector2 Far { get; }

    public bool IsLift => lift is not null && Near != Far;

    public bool IsPlain => lift is null && crumbling is null && Kick == 0;

    float Length => Vector2.Distance(Near, Far);

    /// <summary>Looks at it again. Frames count from the latest look.</summary>
    public void Watch()
    {
        var box = surface.Bounds;
        top = box.Center with { Y = box.Max.Y } - origin;
        var was = along;
        along = Vector2.Distance(Near, top);
        if (along != was) heading = Math.Sign(along - was);

        (goneFrom, goneUntil) = crumbling switch
        {
            { isTriggered: true } => (Frames(crumbling.disappearanceTime - crumbling.timer), int.MaxValue),
            { isReseting: true } => (0, Frames(crumbling.resettingTime - crumbling.timer) + 1),
            _ => (0, 0),
        };
    }

    public bool IsThere(int frame) => frame < goneFrom || frame >= goneUntil;

    /// <summary>The middle of its top.</summary>
    public Vector2 TopAt(int frame) => IsLift ? Vector2.Lerp(Far, Near, Math.Abs(Lap(frame) / Length - 1)) : top;

    /// <summary>How long a lift then still needs to each end of its track.</summary>
    public (float ToNear, float ToFar) SecondsAt(int frame)
    {
        var lap = Lap(frame);
        return ((2 * Length - lap) / lift!.speed, (3 * Length - lap) % (2 * Length) / lift.speed);
    }

    static int Frames(float seconds) => (int)(seconds * Time.FramesPerSecond);

    /// <summary>How far a lift has come on its way there and back.</summary>
    float Lap(int frame) => ((heading > 0 ? along : 2 * Length - along) + lift!.speed * frame * Time.Step) % (2 * Length);
}
