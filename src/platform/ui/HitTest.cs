namespace Zephyrun.Platform;

/// <summary>Answers what the pointer would meet.</summary>
public static class HitTest
{
    /// <summary>The topmost target, over all canvases, at a canvas point.</summary>
    public static PointerTarget? At(Vector2 point)
    {
        (PointerTarget? Target, int Order) top = (null, int.MinValue);
        foreach (var canvas in Scene.All<Canvas>())
        {
            if (!canvas.IsRunning || canvas.Order < top.Order) continue;
            if (Search(canvas.Object, point) is { } hit) top = (hit, canvas.Order);
        }

        return top.Target;
    }

    /// <summary>Where on the canvas the pointer was last seen, by hover or by touch, also after the finger has left.</summary>
    public static Vector2? LastPoint => World.Current.Service<Pointer>().LastPoint;

    /// <summary>A screen point at which the pointer meets the target; null while it is hidden, covered or out of sight.</summary>
    public static Vector2? Reach(PointerTarget target)
    {
        if (!target.IsRunning || target.TryGet<Rect>() is not { } rect) return null;
        rect.Settle();
        var screen = Box.Around(Vector2.Zero, Canvas.Size);

        // The middle may lie under another target, as that of a shade does under its window.
        ReadOnlySpan<Anchor> probes = [Anchor.Center, Anchor.Top, Anchor.Bottom, Anchor.Left, Anchor.Right];
        foreach (var probe in probes)
        {
            var point = target.Object.ToWorld(probe.Within(rect.Actual * 0.9f, Vector2.Zero));
            if (screen.Contains(point) && At(point) == target) return Canvas.ToScreen(point);
        }

        return null;
    }

    static PointerTarget? Search(SceneObject thing, Vector2 point)
    {
        if (!thing.Active) return null;
        var rect = thing.TryGet<Rect>();
        if (rect is { IsCulled: true } || thing.TryGet<WorldPin>() is not null) return null;
        if (rect is { Clips: true } && !Covers(rect, point)) return null;

        for (var i = thing.Children.Count - 1; i >= 0; i--)
        {
            if (Search(thing.Children[i], point) is { } hit) return hit;
        }

        var target = thing.TryGet<PointerTarget>();
        return rect is not null && target is { IsRunning: true } && !thing.IsDoomed && Covers(rect, point) ? target : null;
    }

    static bool Covers(Rect rect, Vector2 point) =>
        Matrix3x2.Invert(rect.Object.Matrix, out var inverse) && rect.Local.Contains(Vector2.Transform(point, inverse));
}
