namespace Zephyrun.Platform;

/// <summary>Chained calls that place a UI element, given by its object or by any of its components.</summary>
public static class Placing
{
    /// <summary>The element's rectangle, which is added if it has none yet.</summary>
    public static Rect Rect(this INode node) => node.Object.TryGet<Rect>() ?? node.Object.Add<Rect>();

    /// <summary>Puts its centre this far right of and above its parent's centre.</summary>
    public static T At<T>(this T node, float x, float y) where T : INode => node.At(Anchor.Center, x, y);

    /// <summary>Pushes it into a corner or against an edge of its parent, then moves it right by x and up by y.</summary>
    public static T At<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : INode
    {
        var rect = node.Rect();
        (rect.Anchor, rect.Offset) = (anchor, new Vector2(x, y));
        rect.MoveTo(rect.Object.LocalPosition);
        return Placed(node, rect);
    }

    /// <summary>Gives it a size. A side of 0 follows the content.</summary>
    public static T Sized<T>(this T node, float width, float height) where T : INode
    {
        var rect = node.Rect();
        rect.Size = new Vector2(width, height);
        return Placed(node, rect);
    }

    public static T Sized<T>(this T node, float side) where T : INode => node.Sized(side, side);

    /// <summary>Makes it cover its parent, less a margin.</summary>
    public static T Fill<T>(this T node, float margin = 0) where T : INode => Stretched(node, Axes.Both, margin);

    public static T Fill<T>(this T node, float left, float top, float right, float bottom) where T : INode =>
        Stretched(node, Axes.Both, new Margins(left, top, right, bottom));

    public static T FillWidth<T>(this T node, float margin = 0) where T : INode =>
        Stretched(node, Axes.Horizontal, new Margins(margin, 0, margin, 0));

    public static T FillHeight<T>(this T node, float margin = 0) where T : INode =>
        Stretched(node, Axes.Vertical, new Margins(0, margin, 0, margin));

    /// <summary>Takes it out of its parent's row, column or grid: for a background or a badge.</summary>
    public static T Loose<T>(this T node) where T : INode
    {
        var rect = node.Rect();
        rect.IgnoresLayout = true;
        return Placed(node, rect);
    }

    public static T Named<T>(this T node, string name) where T : INode
    {
        node.Object.Name = name;
        return node;
    }

    /// <summary>Leaves it inactive, for a rule to show later.</summary>
    public static T Hidden<T>(this T node) where T : INode
    {
        node.Object.Active = false;
        return node;
    }

    static T Stretched<T>(T node, Axes axes, Margins margins) where T : INode
    {
        var rect = node.Rect();
        (rect.Stretch, rect.Margins) = (axes, margins);
        return Placed(node, rect);
    }

    static T Placed<T>(T node, Rect rect)
    {
        if (rect.IsCreated) rect.Place();
        return node;
    }
}
