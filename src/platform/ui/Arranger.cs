namespace Zephyrun.Platform;

/// <summary>Gives every rectangle of a tree its size and place, parents first. A second pass changes nothing.</summary>
static class Arranger
{
    /// <summary>How far a cell's glow or badge may reach beyond it and still be seen at the edge of a list.</summary>
    const float Overhang = 80;

    /// <param name="skipsPins">Leaves out the root's children that stand over the world, which never take the pointer.</param>
    public static void Arrange(SceneObject root, bool skipsPins = false)
    {
        root.TryGet<Canvas>()?.FitScreen();
        Arrange(root, root.TryGet<Rect>(), clip: null, skipsPins);
    }

    /// <summary>A scroll view keeps some of what lies beyond its ends, so that its pictures are ready when it comes in.</summary>
    static Box Sight(SceneObject parent, Box clip) => parent.TryGet<ScrollView>()?.Ahead(clip) ?? clip;

    static void Arrange(SceneObject parent, Rect? rect, Box? clip, bool skipsPins = false)
    {
        var children = parent.Children;
        if (children.Count == 0) return;
        var layout = rect is null ? null : parent.TryGet<Layout>();
        layout?.Arrange(rect!);
        if (rect is { Clips: true }) clip = Sight(parent, rect.Bounds.Grown(Overhang));

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Active || (skipsPins && child.TryGet<WorldPin>() is not null)) continue;
            var inner = child.TryGet<Rect>();
            if (inner is not null)
            {
                var isCell = layout is not null && !inner.IgnoresLayout;
                if (!isCell) inner.PlaceIn(rect?.Actual ?? Vector2.Zero);
                inner.IsCulled = isCell && clip is { } view && !view.Overlaps(inner.Bounds);
                if (inner.IsCulled) continue;
            }

            Arrange(child, inner, clip);
        }
    }
}
