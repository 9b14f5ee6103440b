using System.Runtime.InteropServices;

namespace Zephyrun.Platform;

/// <summary>
/// Finds what the triggers touch. A trigger meets solids and other triggers alike, provided that one of the two has a
/// body and that it is not the same body. Newcomers are sought along the whole of their last move, so nothing is
/// fast enough to skip over a trigger.
/// </summary>
sealed class TriggerSearch(LayerTable layers, ContactBook contacts)
{
    readonly List<Entry> entries = [];
    readonly List<float> lefts = [];
    readonly List<int> order = [];

    /// <summary>By layer, the entries that the sweep from left to right has come to and not yet found behind it.</summary>
    readonly List<(Box Reach, int Index)>[] open = [.. Enumerable.Range(0, LayerTable.Count).Select(_ => new List<(Box, int)>())];

    public void Find(List<Collider> colliders)
    {
        Enter(colliders);
        var all = CollectionsMarshal.AsSpan(entries);
        CollectionsMarshal.AsSpan(lefts).Sort(CollectionsMarshal.AsSpan(order));
        var layersSeen = 0;
        foreach (var index in order)
        {
            ref var entry = ref all[index];
            for (var met = layers.MaskOf(entry.Layer) & layersSeen; met != 0; met &= met - 1)
                TestAgainst(open[BitOperations.TrailingZeroCount(met)], all, index);
            open[entry.Layer].Add((entry.Reach, index));
            layersSeen |= 1 << entry.Layer;
        }

        foreach (var layer in open) layer.Clear();
    }

    void TestAgainst(List<(Box Reach, int Index)> layer, ReadOnlySpan<Entry> all, int index)
    {
        var others = CollectionsMarshal.AsSpan(layer);
        var (reach, kept) = (all[index].Reach, 0);
        foreach (var other in others)
        {
            if (other.Reach.Max.X < reach.Min.X) continue;
            others[kept++] = other;
            if (reach.Overlaps(other.Reach)) Test(all[Math.Min(index, other.Index)], all[Math.Max(index, other.Index)]);
        }

        CollectionsMarshal.SetCount(layer, kept);
    }

    static bool TouchesOnRebound(in Entry mover, in Entry other) =>
        mover.Collider.Owner?.Rebound is { } rebound && mover.Start.Moved(rebound).Overlaps(other.Shape);

    void Enter(List<Collider> colliders)
    {
        entries.Clear();
        lefts.Clear();
        order.Clear();
        foreach (var collider in colliders)
        {
            var (shape, travel) = (collider.Shape, collider.Owner?.Travel ?? default);
            var start = shape.Moved(-travel);
            var reach = shape.Bounds.Including(start.Bounds);
            if (collider.Owner?.Rebound is { } rebound) reach = reach.Including(start.Moved(rebound).Bounds);
            order.Add(entries.Count);
            lefts.Add(reach.Min.X);
            entries.Add(new Entry(collider, collider.Object.Layer, shape, travel, reach));
        }
    }

    void Test(in Entry older, in Entry younger)
    {
        var (first, second) = (older.Collider, younger.Collider);
        if (!(first.IsTrigger || second.IsTrigger) || first.Owner == second.Owner || first.Ignores(second)) return;

        var share = 0f;
        var touches = contacts.WereTouching(first, second)
            ? older.Shape.Overlaps(younger.Shape)
            : older.Start.Sweep(older.Travel - younger.Travel, younger.Start, out share, out _);
        if (touches || TouchesOnRebound(older, younger) || TouchesOnRebound(younger, older))
        {
            contacts.Add(new Contact(first, second, IsTrigger: true) { Share = Math.Min(share, 1) });
        }
    }

    readonly record struct Entry(Collider Collider, int Layer, Shape Shape, Vector2 Travel, Box Reach)
    {
        public Shape Start => Shape.Moved(-Travel);
    }
}
