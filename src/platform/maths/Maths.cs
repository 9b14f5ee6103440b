namespace Zephyrun.Platform;

/// <summary>The small sums that games need and the standard library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates, with <paramref name="share"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Unit() * step;

    /// <summary>Goes from 0 to <paramref name="length"/> and back as <paramref name="time"/> grows.</summary>
    public static float PingPong(float time, float length) => length - Math.Abs(time % (2 * length) - length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="seconds"/>.</summary>
    public static float Damp(float from, float to, ref float velocity, float seconds, float delta)
    {
        var omega = 2 / Math.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-omega * delta);
        var pull = (velocity + omega * (from - to)) * delta;
        velocity = (velocity - omega * pull) * decay;
        return to + (from - to + pull) * decay;
    }

    public static Vector2 Damp(Vector2 from, Vector2 to, ref Vector2 velocity, float seconds, float delta) =>
        new(Damp(from.X, to.X, ref velocity.X, seconds, delta), Damp(from.Y, to.Y, ref velocity.Y, seconds, delta));

    /// <summary>The unit vector at an angle counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix3x2 Place(Vector2 position, float degrees, Vector2 scale)
    {
        var x = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(x.X * scale.X, x.Y * scale.X, -x.Y * scale.Y, x.X * scale.Y, position.X, position.Y);
    }

    /// <summary>The angle counter-clockwise from the x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The angle clockwise from straight up.</summary>
    public static float Bearing(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Y));

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : default;

    public static Vector2 Turned(this Vector2 vector, float degrees) =>
        Vector2.TransformNormal(vector, Place(default, degrees, Vector2.One));

    public static float Cross(this Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;
}
