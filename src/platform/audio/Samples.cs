using System.Runtime.InteropServices;

namespace Zephyrun.Platform;

/// <summary>Sums of samples, many at a stroke.</summary>
static class Samples
{
    /// <summary>Adds the source, scaled, to as much of the target as it covers.</summary>
    public static void AddScaled(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        int count = Math.Min(source.Length, target.Length), done = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var from = MemoryMarshal.Cast<float, Vector<float>>(source[..count]);
            var to = MemoryMarshal.Cast<float, Vector<float>>(target[..count]);
            for (int i = 0; i < from.Length; i++) to[i] += from[i] * gain;
            done = from.Length * Vector<float>.Count;
        }
        for (int i = done; i < count; i++) target[i] += source[i] * gain;
    }
}
