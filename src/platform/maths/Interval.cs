namespace Zephyrun.Platform;

/// <summary>A closed range to draw from, written as <c>(0.2f, 0.5f)</c> or as one number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);
}
