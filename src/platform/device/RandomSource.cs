namespace Zephyrun.Platform;

/// <summary>A seeded stream of random numbers, the same on every machine.</summary>
public sealed class RandomSource(int seed)
{
    ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>A value in 0..1, both ends included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    public Vector2 InUnitCircle => Maths.Direction(Value * 360) * MathF.Sqrt(Value);

    /// <summary>A value between the bounds, both included.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    public float Range(Interval range) => Range(range.Min, range.Max);

    /// <summary>An integer from the first bound towards the second, which is left out unless the two are equal.</summary>
    public int Range(int from, int to)
    {
        var span = (long)to - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
