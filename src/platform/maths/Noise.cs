/*
 * Hashes the four whole-numbered corners round a point into fixed heights and blends them, so
 * equal coordinates give equal values without stored state.
 */
namespace Zephyrun.Platform;

public static class Noise
{
    /// <summary>A value in 0..1 that wanders smoothly with both coordinates, about one hill to a unit.</summary>
    public static float Smooth(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        // The easing is flat at both ends, so neighbouring cells join without a crease.
        var across = Ease.Smooth.At(x - column);
        var below = float.Lerp(Height(column, row), Height(column + 1, row), across);
        var above = float.Lerp(Height(column, row + 1), Height(column + 1, row + 1), across);
        return float.Lerp(below, above, Ease.Smooth.At(y - row));
    }

    static float Height(int column, int row)
    {
        var hash = (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77 + 0x165667B1;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        // Keeps 24 bits, which a float holds exactly, so the result can reach 1.
        return (hash >> 8) / (float)0xFFFFFF;
    }
}
