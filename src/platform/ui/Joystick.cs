namespace Zephyrun.Platform;

/// <summary>An on-screen stick that a finger pushes from the centre of its rectangle.</summary>
public sealed class Joystick : PointerTarget
{
    Vector2 push;

    /// <summary>Follows the finger.</summary>
    public SceneObject? Knob { get; set; }

    /// <summary>The distance of a full push.</summary>
    public float Reach { get; set; } = 90;

    /// <summary>An axis pushed less than this reads 0, so that a push straight down does not also walk.</summary>
    public float DeadZone { get; set; } = 0.2f;

    /// <summary>From -1, left, to 1.</summary>
    public float Horizontal => Read(push.X);

    /// <summary>From -1, down, to 1.</summary>
    public float Vertical => Read(push.Y);

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point) => Push(Maths.MoveTowards(Vector2.Zero, Object.ToLocal(point) / Reach, 1));

    internal override void OnRelease(bool isOverIt) => Push(Vector2.Zero);

    protected internal override void OnDisable() => Push(Vector2.Zero);

    float Read(float axis) => Math.Abs(axis) < DeadZone ? 0 : axis;

    void Push(Vector2 share)
    {
        push = share;
        Knob?.LocalPosition = share * Reach;
    }
}
