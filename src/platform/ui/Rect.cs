namespace Zephyrun.Platform;

/// <summary>Content that knows how much room it wants.</summary>
public interface IMeasured
{
    /// <summary>The wanted size, given the sides that are already settled; an open side is 0.</summary>
    Vector2 Measure(Vector2 settled);
}

/// <summary>
/// The rectangle of a UI element, centred on its object, in canvas pixels with y up. It keeps its place against an
/// <see cref="Anchor"/> of its parent's rectangle. Moving the object by hand is fine: the offset follows.
/// </summary>
public sealed class Rect : Component
{
    Vector2 placedAt;

    /// <summary>This point of the rectangle lies on the same point of its parent, moved by <see cref="Offset"/>.</summary>
    public Anchor Anchor { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>The wanted size. A side of 0 is as long as the content: the text, the picture or the laid-out children.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The shortest that a side which follows the content may become.</summary>
    public Vector2 Least { get; set; }

    /// <summary>The axes on which it fills its parent, less the <see cref="Margins"/>.</summary>
    public Axes Stretch { get; set; }

    public Margins Margins { get; set; }

    /// <summary>Keeps its own place inside a <see cref="Layout"/>.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Nothing below it is drawn, or takes the pointer, outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Its picture covers the rectangle, less this margin, without a gap, so that pictures and text of earlier trees of the
    /// canvas that lie wholly beneath that part need not be drawn. Null for one that can be seen through.
    /// </summary>
    public float? SolidInset { get; set; }

    /// <summary>Fades it and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Scales its picture only, so that an entrance moves no position and no target of the pointer.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Shifts its picture only; see <see cref="Zoom"/>.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>The size that it has come to.</summary>
    public Vector2 Actual { get; private set; }

    /// <summary>The rectangle in its object's own coordinates.</summary>
    public Box Local => Box.Around(Vector2.Zero, Actual);

    /// <summary>The upright box round it on the canvas.</summary>
    public Box Bounds => Local.Transformed(Object.Matrix);

    /// <summary>Scrolled out of sight, so that nothing below it needs any work.</summary>
    internal bool IsCulled { get; set; }

    /// <summary>Lays the whole canvas out now, for code that reads sizes or positions right after changing them.</summary>
    public void Settle() => Arranger.Arrange(Object.Root);

    protected internal override void OnCreate()
    {
        Place();
        TryGet<Layout>()?.Arrange(this);
    }

    /// <summary>Takes its place against its parent, unless that is a layout's business.</summary>
    internal void Place()
    {
        if (!IgnoresLayout && Object.Parent?.TryGet<Layout>() is not null) return;
        PlaceIn(Object.Parent?.TryGet<Rect>()?.Actual ?? Vector2.Zero);
    }

    internal void PlaceIn(Vector2 room)
    {
        Resize(room);
        var anchored = Anchor.Within(room - Margins.Total, Actual) + Margins.Shift;
        if (Object.LocalPosition != placedAt) Offset = Object.LocalPosition - anchored;
        MoveTo(anchored + Offset);
    }

    internal void MoveTo(Vector2 localPosition) => Object.LocalPosition = placedAt = localPosition;

    internal Vector2 Resize(Vector2 room)
    {
        var free = Vector2.Max(Vector2.Zero, room - Margins.Total);
        var size = new Vector2(
            (Stretch & Axes.Horizontal) != 0 ? free.X : Size.X,
            (Stretch & Axes.Vertical) != 0 ? free.Y : Size.Y);
        if (size.X > 0 && size.Y > 0) return Actual = size;

        var wanted = Vector2.Max(Least, (TryGet<Layout>() ?? TryGet<IMeasured>())?.Measure(size) ?? Vector2.Zero);
        return Actual = new Vector2(size.X > 0 ? size.X : wanted.X, size.Y > 0 ? size.Y : wanted.Y);
    }
}
