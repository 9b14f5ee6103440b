namespace Zephyrun;

/// <summary>The sum behind a lobbed shot.</summary>
public sealed class ballistictest : Component
{
    /// <summary>The launch velocity that takes a falling body from the origin to the target in that many seconds.</summary>
    public static Vector2 CalcVelocity(Vector2 target, Vector2 origin, float time) =>
        (target - origin) / time - new Vector2(0, 0.5f * Physics.Gravity.Y * time);
}

/// <summary>A ball that is pushed along a line for as long as Space is held.</summary>
public sealed class paraBall : Component
{
    public required SceneObject target;
    public Vector2 startPos, targetPos;
    public float height, speed;

    /// <summary>One push towards a point <see cref="height"/> below the target.</summary>
    public void Fire() => Get<Body>().AddImpulse(0.1f * (target.Position - Position - new Vector2(0, height)));

    protected override void OnFrame()
    {
        if (!Input.IsHeld(Key.Space)) return;
        var impulse = (targetPos - startPos).Unit() * speed;
        Get<Body>().AddImpulse(impulse);
        Log.Write(FormattableString.Invariant($"f ({impulse.X:0.00}, {impulse.Y:0.00})"));
    }
}
