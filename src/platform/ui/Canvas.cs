using System.Runtime.InteropServices;

namespace Zephyrun.Platform;

/// <summary>
/// The root of a UI, on a top-level object. Positions under it are canvas pixels from the middle of the screen, with y
/// up. The <see cref="Reference"/> area is always wholly visible; a screen of another shape adds to it. Every
/// <see cref="Visual"/> below it, skeletons and particles too, is drawn in tree order.
/// </summary>
public sealed class Canvas : Overlay
{
    public static readonly Vector2 Reference = new(1920, 1080);

    readonly Standoff standoff = new();

    /// <summary>The numbers of hits and heals and other words over points of the world, over all pins.</summary>
    public FloatingWords Words { get; } = new();

    /// <summary>The solid parts of the trees of the canvas this frame, each after the index of its tree.</summary>
    readonly List<(int Tree, Box Part)> solids = [];

    /// <summary>Screen pixels to a canvas pixel.</summary>
    public static float Magnification =>
        Math.Min(World.Current.ScreenSize.X / Reference.X, World.Current.ScreenSize.Y / Reference.Y);

    public static Vector2 Size => World.Current.ScreenSize / Magnification;

    static Matrix3x2 View => Maths.Place(World.Current.ScreenSize / 2, 0, new Vector2(Magnification, -Magnification));

    public static Vector2 ToScreen(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, View);

    public static Vector2 FromScreen(Vector2 screenPoint) =>
        (screenPoint - World.Current.ScreenSize / 2) / new Vector2(Magnification, -Magnification);

    /// <summary>The point of the world that lies under a canvas point.</summary>
    public static Vector2 ToWorld(Vector2 canvasPoint) =>
        Camera.Main is { } camera ? camera.ScreenToWorld(ToScreen(canvasPoint)) : default;

    /// <summary>The canvas point that lies over a point of the world.</summary>
    public static Vector2 FromWorld(Vector2 worldPoint) =>
        Camera.Main is { } camera ? FromScreen(camera.WorldToScreen(worldPoint)) : default;

    public override void Draw(DrawList list)
    {
        Arranger.Arrange(Object);
        var (view, children) = (View, Object.Children);
        Words.Locate();
        standoff.Separate(children, static position => FromWorld(position) - position, Words);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].TryGet<WorldPin>() is null) continue;
            var position = children[i].Position;
            Paint(children[i], list, Matrix3x2.CreateTranslation(FromWorld(position) - position) * view, default);
        }

        Words.Draw(list, view);

        FindSolids(children);
        for (int i = 0, above = 0; i < children.Count; i++)
        {
            while (above < solids.Count && solids[above].Tree <= i) above++;
            if (children[i].TryGet<WorldPin>() is not null) continue;
            Paint(children[i], list, view, CollectionsMarshal.AsSpan(solids)[above..]);
        }
    }

    internal void FitScreen() => this.Sized(Size.X, Size.Y);

    protected internal override void OnCreate() => FitScreen();

    protected internal override void OnInput() => Object.World.Service<Pointer>().Advance();

    protected internal override void OnAnimate() => Words.Step();

    // A window's plate, once it has come in, hides what the windows and the hub beneath it have there.
    void FindSolids(IReadOnlyList<SceneObject> trees)
    {
        solids.Clear();
        for (var i = 0; i < trees.Count; i++)
        {
            if (!IsSteady(trees[i])) continue;
            var parts = trees[i].Children;
            for (var j = 0; j < parts.Count; j++)
            {
                if (!IsSteady(parts[j]) || parts[j].TryGet<Rect>() is not { SolidInset: { } inset } rect) continue;
                solids.Add((i, rect.Bounds.Grown(-inset)));
            }
        }
    }

    /// <summary>Shown in full, where its rectangle says.</summary>
    static bool IsSteady(SceneObject thing) => thing.Active
        && thing.TryGet<Rect>() is { IsCulled: false, Opacity: >= 1, Zoom: 1 } rect && rect.Nudge == default;

    /// <param name="above">The solid parts of later trees, which cover what this one has wholly beneath them.</param>
    static void Paint(SceneObject thing, DrawList list, Matrix3x2 view, ReadOnlySpan<(int Tree, Box Part)> above)
    {
        if (!thing.Active) return;
        var rect = thing.TryGet<Rect>();
        if (rect is { IsCulled: true } or { Opacity: <= 0 }) return;

        var opacity = list.Opacity;
        if (rect is not null)
        {
            list.Opacity *= rect.Opacity;
            if (rect.Zoom != 1 || rect.Nudge != default)
            {
                view = Matrix3x2.CreateScale(rect.Zoom, thing.Position) * Matrix3x2.CreateTranslation(rect.Nudge) * view;
                above = default;
            }
        }

        var bounds = rect is null || above.IsEmpty ? default(Box?) : rect.Bounds;
        for (var i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i] is not Visual { IsRunning: true, IsStarted: true, Visible: true } visual) continue;
            if (bounds is { } box && IsCovered(visual, box, above)) continue;
            visual.Draw(list, view);
        }

        if (rect is { Clips: true }) list.PushClip(rect.Bounds.Transformed(view));
        for (var i = 0; i < thing.Children.Count; i++) Paint(thing.Children[i], list, view, above);
        if (rect is { Clips: true }) list.PopClip();
        list.Opacity = opacity;
    }

    // Pictures and text keep to their rectangles, though text may reach out a little.
    static bool IsCovered(Visual visual, Box bounds, ReadOnlySpan<(int Tree, Box Part)> above)
    {
        var reach = visual switch
        {
            Image => bounds,
            Label label => bounds.Grown(label.Size),
            _ => default(Box?),
        };
        if (reach is not { } box) return false;
        foreach (var (_, part) in above)
        {
            if (part.Contains(box)) return true;
        }

        return false;
    }
}

/// <summary>
/// Marks a child of the canvas whose <see cref="SceneObject.Position"/> is a point of the world, such as a floating bar.
/// It is drawn over that point at the canvas's scale, beneath all windows, and never takes the pointer; the canvas's
/// <see cref="Canvas.Words"/> stand clear of it.
/// </summary>
public sealed class WorldPin : Component
{
}
