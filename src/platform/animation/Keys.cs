namespace Zephyrun.Platform;

/// <summary>A value to reach at a time, written <c>(0.3f, 40)</c> or <c>(0.3f, 40, Ease.Out)</c>; the ease leads to it.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A pair to reach at a time, written <c>(0.3f, 10, -4)</c> or <c>(0.3f, 10, -4, Ease.Out)</c>.</summary>
public readonly record struct PairKeyframe(float Time, float X, float Y, Ease Ease = Ease.Smooth)
{
    public static implicit operator PairKeyframe((float Time, float X, float Y) key) => new(key.Time, key.X, key.Y);

    public static implicit operator PairKeyframe((float Time, float X, float Y, Ease Ease) key) =>
        new(key.Time, key.X, key.Y, key.Ease);
}

/// <summary>What a motion can change about a bone.</summary>
public enum Channel { Turn, X, Y, ScaleX, ScaleY, Opacity }
