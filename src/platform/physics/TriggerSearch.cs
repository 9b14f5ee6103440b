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

    public void Find(List<Collider> colliders)
    {
        Enter(colliders);
        var all = CollectionsMarshal.AsSpan(entries);
        var sortedLefts = CollectionsMarshal.AsSpan(lefts);
        var sorted = CollectionsMarshal.AsSpan(order);
        sortedLefts.Sort(sorted);
        for (var i = 0; i < sorted.Length; i++)
        {
            ref var first = ref all[sorted[i]];
            var (right, meets) = (first.Reach.Max.X, layers.MaskOf(first.Layer));
            for (var j = i + 1; j < sorted.Length && sortedLefts[j] <= right; j++)
            {
                ref var second = ref all[sorted[j]];
                if ((meets & 1 << second.Layer) == 0 || !first.Reach.Overlaps(second.Reach)) continue;
                if (sorted[i] < sorted[j]) Test(first, second);
                else Test(second, first);
            }
        }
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
