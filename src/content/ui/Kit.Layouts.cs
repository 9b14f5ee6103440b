namespace Zephyrun.Content;

// Rows, columns, grids and lists. Each is as large as its children until it is given a size.
public static partial class Kit
{
    public static LineLayout Row(this INode parent, float spacing = 16, Anchor align = default) =>
        parent.Group("Row").Add(new LineLayout(Axes.Horizontal) { Spacing = spacing, Align = align });

    public static LineLayout Column(this INode parent, float spacing = 16, Anchor align = default) =>
        parent.Group("Column").Add(new LineLayout(Axes.Vertical) { Spacing = spacing, Align = align });

    /// <param name="columns">With 0, as many as fit the width that the grid is given.</param>
    public static GridLayout Grid(this INode parent, float cellWidth, float cellHeight, int columns = 0, float spacing = 16) =>
        parent.Group("Grid")
            .Add(new GridLayout(new(cellWidth, cellHeight)) { Columns = columns, Spacing = spacing, Align = Anchor.Top });

    /// <summary>A scroll view whose <see cref="ScrollView.Content"/> is bare: give that a length, and fill it.</summary>
    public static ScrollView Scroll(this INode parent, Axes axis)
    {
        const float Thickness = 10, Gap = 3;
        var view = parent.Group("Scroll");
        var content = view.Group("Content");
        var thumb = view.Image(UiArt.Rounded, Hue.Muted.Faded(0.8f)).Sized(Thickness).Hidden();
        if (axis == Axes.Vertical)
        {
            content.FillWidth().At(Anchor.Top);
            thumb.At(Anchor.TopRight, -Gap);
        }
        else
        {
            content.FillHeight().At(Anchor.Left);
            thumb.At(Anchor.BottomLeft, 0, Gap);
        }

        return view.Add(new ScrollView(axis) { Content = content.Rect(), Thumb = thumb.Rect() });
    }

    /// <summary>A scrolling row or column; add the entries to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollList(this INode parent, Axes axis, float spacing = 16, float padding = 20) =>
        parent.Scroll(axis)
            .With(view => view.Content.Object.Add(new LineLayout(axis) { Spacing = spacing, Padding = padding }));

    /// <summary>A grid that scrolls downwards; add the cells to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollGrid(
        this INode parent, float cellWidth, float cellHeight, float spacing = 16, float padding = 20)
    {
        var grid = new GridLayout(new(cellWidth, cellHeight)) { Spacing = spacing, Padding = padding, Align = Anchor.Top };
        return parent.Scroll(Axes.Vertical).With(view => view.Content.Object.Add(grid));
    }
}
