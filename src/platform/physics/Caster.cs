namespace Zephyrun.Platform;

/// <summary>Answers casts. It keeps the colliders by layer, so that a look at the ground never meets the shots.</summary>
sealed class Caster(List<Collider> colliders)
{
    /// <summary>Boxes are tried this much larger, so that rounding never rules out a graze.</summary>
    const float Leeway = 0.01f;

    readonly List<Collider>[] byLayer = [.. Enumerable.Range(0, LayerTable.Count).Select(_ => new List<Collider>())];
    bool isStale;

    /// <summary>A collider has come, gone or changed its layer.</summary>
    public void NoteChange() => isStale = true;

    /// <summary>The first collider in the probe's way; of two that are equally near, the older.</summary>
    public RayHit? Cast(in Shape probe, Vector2 travel, int mask)
    {
        if (isStale) Sort();
        var reach = probe.Bounds.Including(probe.Moved(travel).Bounds);
        var (padding, perUnit) = (probe.Bounds.Size / 2 + new Vector2(Leeway), Vector2.One / travel);
        (Collider? Collider, float Share, Vector2 Normal) first = (null, 1, default);
        for (var layers = (uint)mask; layers != 0; layers &= layers - 1)
        {
            foreach (var collider in byLayer[BitOperations.TrailingZeroCount(layers)])
            {
                if (!collider.IsRunning || collider.Bounds is var bounds && !reach.Overlaps(bounds)) continue;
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

    void Sort()
    {
        foreach (var layer in byLayer) layer.Clear();
        foreach (var collider in colliders) byLayer[collider.Object.Layer].Add(collider);
        isStale = false;
    }
}
