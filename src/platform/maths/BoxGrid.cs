using System.Runtime.InteropServices;

namespace Zephyrun.Platform;

/// <summary>
/// Boxes filed by the square cells of a grid that they cover, so that asking whether a box meets any of them looks only
/// at its neighbours. Once its tables have grown to a frame's need, filling it again allocates nothing.
/// </summary>
public sealed class BoxGrid(float cell)
{
    /// <summary>A box wider than this many cells is kept aside and asked every time.</summary>
    const int MostCells = 64;

    readonly List<Box> boxes = [];
    readonly List<int> wide = [];

    /// <summary>The first link of each cell that holds any box.</summary>
    readonly Dictionary<long, int> heads = [];

    /// <summary>The box of each link, and the next link of the same cell, or -1.</summary>
    readonly List<(int Box, int Next)> links = [];

    public int Count => boxes.Count;

    /// <summary>The greatest top among the boxes.</summary>
    public float Top { get; private set; } = float.NegativeInfinity;

    public void Clear()
    {
        boxes.Clear();
        wide.Clear();
        heads.Clear();
        links.Clear();
        Top = float.NegativeInfinity;
    }

    public void Add(Box box)
    {
        var index = boxes.Count;
        boxes.Add(box);
        Top = Math.Max(Top, box.Max.Y);
        var (low, high) = (CellOf(box.Min), CellOf(box.Max));
        if ((long)(high.X - low.X + 1) * (high.Y - low.Y + 1) > MostCells)
        {
            wide.Add(index);
            return;
        }

        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                ref var head = ref CollectionsMarshal.GetValueRefOrAddDefault(heads, Key(x, y), out var isKnown);
                links.Add((index, isKnown ? head : -1));
                head = links.Count - 1;
            }
        }
    }

    /// <summary>Whether the box overlaps, or touches, any box of the grid.</summary>
    public bool Meets(Box box)
    {
        foreach (var index in wide)
        {
            if (boxes[index].Overlaps(box)) return true;
        }

        var (low, high) = (CellOf(box.Min), CellOf(box.Max));
        if ((long)(high.X - low.X + 1) * (high.Y - low.Y + 1) > MostCells) return MeetsAny(box);
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                if (!heads.TryGetValue(Key(x, y), out var link)) continue;
                for (; link >= 0; link = links[link].Next)
                {
                    if (boxes[links[link].Box].Overlaps(box)) return true;
                }
            }
        }

        return false;
    }

    bool MeetsAny(Box box)
    {
        foreach (var other in boxes)
        {
            if (other.Overlaps(box)) return true;
        }

        return false;
    }

    (int X, int Y) CellOf(Vector2 point) => (Index(point.X), Index(point.Y));

    int Index(float along) => (int)Math.Clamp(MathF.Floor(along / cell), int.MinValue / 2, int.MaxValue / 2);

    static long Key(int x, int y) => ((long)x << 32) | (uint)y;
}
