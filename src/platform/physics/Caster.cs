using System.Runtime.InteropServices;

namespace Zephyrun.Platform;

/// <summary>
/// Answers casts. It keeps the colliders by layer, so that a look at the ground never meets the shots, and keeps each
/// layer's boxes in a table of their own until anything moves: a run of casts with nothing moving in between, such as a
/// look at every enemy, then reads plain boxes.
/// </summary>
sealed class Caster
{
    /// <summary>Boxes are tried this much larger, so that rounding never rules out a graze.</summary>
    const float Leeway = 0.01f;

    readonly Layer[] byLayer = [.. Enumerable.Range(0, LayerTable.Count).Select(_ => new Layer())];

    /// <summary>Counts the changes of place, scale or form of anything; a table is good for one count.</summary>
    int moves;

    public void Add(Collider collider) => byLayer[collider.Object.Layer].Add(collider);

    /// <summary>Lets go of the colliders that are destroyed.</summary>
    public void Prune()
    {
        foreach (var layer in byLayer) layer.Prune();
    }

    /// <summary>Takes the colliders of an object over to its new layer.</summary>
    public void Relayer(SceneObject thing, int from, int to)
    {
        foreach (var component in thing.Components)
        {
            if (component is Collider collider && byLayer[from].Remove(collider)) byLayer[to].Add(collider);
        }
    }

    /// <summary>An object has moved, or a collider has changed its form.</summary>
    public void NoteMove() => moves++;

    /// <summary>The first collider in the probe's way; of two that are equally near, the older.</summary>
    public RayHit? Cast(in Shape probe, Vector2 travel, int mask)
    {
        var reach = probe.Bounds.Including(probe.Moved(travel).Bounds);
        var (padding, perUnit) = (probe.Bounds.Size / 2 + new Vector2(Leeway), Vector2.One / travel);
        (Collider? Collider, float Share, Vector2 Normal) first = (null, 1, default);
        for (var layers = (uint)mask; layers != 0; layers &= layers - 1)
        {
            var layer = byLayer[BitOperations.TrailingZeroCount(layers)];
            var boxes = layer.BoxesAt(moves);
            for (var i = 0; i < boxes.Length; i++)
            {
                var bounds = boxes[i];
                if (!reach.Overlaps(bounds)) continue;
                var collider = layer.Colliders[i];
                if (!collider.IsRunning) continue;
                Vector2 min = bounds.Min - padding - probe.Center, max = bounds.Max + padding - probe.Center;
                if (!Crosses(min, max, perUnit, first.Share) || collider.Body is { IsLive: false }) continue;
                if (!probe.Sweep(travel, collider.Shape, out var share, out var normal) || share > first.Share) continue;
                if (share == first.Share && collider.Id > first.Collider?.Id) continue;
                first = (collider, share, normal);
            }
        }

        if (first.Collider is null) return null;
        var stopped = probe.Moved(travel * first.Share);
        var point = stopped.Nearest(first.Collider.Shape.Nearest(stopped.Center));
        return new RayHit(first.Collider, point, first.Normal, travel.Length() * first.Share);
    }

    /// <summary>Whether a ray from the origin can be inside the box before that share of its way.</summary>
    static bool Crosses(Vector2 min, Vector2 max, Vector2 perUnit, float before)
    {
        Vector2 toMin = min * perUnit, toMax = max * perUnit;
        Vector2 enters = Vector2.MinNative(toMin, toMax), leaves = Vector2.MaxNative(toMin, toMax);
        return !(enters.X > leaves.Y || enters.Y > leaves.X || enters.X > before || enters.Y > before);
    }

    /// <summary>The colliders of one layer, and their boxes as they were at one count of moves.</summary>
    sealed class Layer
    {
        readonly List<Box> boxes = [];
        int? measuredAt;

        public List<Collider> Colliders { get; } = [];

        public void Add(Collider collider)
        {
            Colliders.Add(collider);
            measuredAt = null;
        }

        public bool Remove(Collider collider)
        {
            measuredAt = null;
            return Colliders.Remove(collider);
        }

        public void Prune()
        {
            if (Colliders.RemoveAll(static collider => collider.IsDestroyed) > 0) measuredAt = null;
        }

        public ReadOnlySpan<Box> BoxesAt(int moves)
        {
            if (measuredAt != moves)
            {
                // Measuring brings every object on the way up to date, so the next change of any of them is counted.
                boxes.Clear();
                foreach (var collider in Colliders) boxes.Add(collider.Bounds);
                measuredAt = moves;
            }

            return CollectionsMarshal.AsSpan(boxes);
        }
    }
}
