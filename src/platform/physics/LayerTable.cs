/*
 * Holds a mask of ignored layers for each layer, so a cleared table lets all of them meet.
 */
namespace Zephyrun.Platform;

/// <summary>Which physics layers meet which.</summary>
sealed class LayerTable
{
    public const int Count = 32;

    readonly int[] ignored = new int[Count];

    /// <summary>The layers that this one meets.</summary>
    public int MaskOf(int layer) => ~ignored[layer];

    public void Set(int first, int second, bool meet)
    {
        // Both rows change together: Set(1, 3, false) sets bit 3 in row 1 and bit 1 in row 3.
        ignored[first] = meet ? ignored[first] & ~(1 << second) : ignored[first] | 1 << second;
        ignored[second] = meet ? ignored[second] & ~(1 << first) : ignored[second] | 1 << first;
    }

    public void Reset() => Array.Clear(ignored);
}
