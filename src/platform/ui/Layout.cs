namespace Zephyrun.Platform;

/// <summary>Places its object's active children that have a <see cref="Rect"/>, in their order.</summary>
public abstract class Layout : Component, IMeasured
{
    readonly List<Rect> cells = [];

    public float Spacing { get; set; }
    public Margins Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align { get; set; }

    public Vector2 Measure(Vector2 settled) => Extent(Cells(), Room(settled)) + Padding.Total;

    internal void Arrange(Rect rect) => Arrange(Cells(), Room(rect.Actual));

    /// <summary>The size that the cells take up together.</summary>
    private protected abstract Vector2 Extent(List<Rect> cells, Vector2 room);

    private protected abstract void Arrange(List<Rect> cells, Vector2 room);

    /// <summary>The top left corner of a block of cells.</summary>
    private protected Vector2 Corner(Vector2 room, Vector2 extent) =>
        Padding.Shift + Align.Within(room, extent) + new Vector2(-extent.X, extent.Y) / 2;

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    Vector2 Room(Vector2 size) => Vector2.Max(Vector2.Zero, size - Padding.Total);

    List<Rect> Cells()
    {
        cells.Clear();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // A list that is rebuilt holds its old cells until the frame ends.
            if (children[i] is not { Active: true, IsDoomed: false } child) continue;
            if (child.TryGet<Rect>() is { IgnoresLayout: false } cell) cells.Add(cell);
        }

        return cells;
    }
}

/// <summary>A row, left to right, or a column, top to bottom. Each child keeps its own size.</summary>
public sealed class LineLayout(Axes axis) : Layout
{
    private protected override Vector2 Extent(List<Rect> cells, Vector2 room)
    {
        Vector2 sum = new(Gaps(cells.Count)), largest = default;
        foreach (var cell in cells)
        {
            var size = cell.Resize(room);
            sum += size;
            largest = Vector2.Max(largest, size);
        }

        return axis == Axes.Horizontal ? new(sum.X, largest.Y) : new(largest.X, sum.Y);
    }

    private protected override void Arrange(List<Rect> cells, Vector2 room)
    {
        var pen = Corner(room, Extent(cells, room));
        foreach (var cell in cells)
        {
            var size = cell.Actual;
            var across = Padding.Shift + Align.Within(room, size);
            cell.MoveTo(axis == Axes.Horizontal ? new(pen.X + size.X / 2, across.Y) : new(across.X, pen.Y - size.Y / 2));
            pen += new Vector2(size.X + Spacing, -size.Y - Spacing);
        }
    }
}

/// <summary>Rows of equal cells, filled left to right and then downwards, with each child centred in its cell.</summary>
public sealed class GridLayout(Vector2 cell) : Layout
{
    /// <summary>The cells in a row; with 0, as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>A first row that is not full is only as wide as its children, so that a few of them can be centred.</summary>
    public bool Hugs { get; set; }

    private protected override Vector2 Extent(List<Rect> cells, Vector2 room)
    {
        var columns = ColumnsIn(room, cells.Count);
        var rows = (cells.Count + columns - 1) / columns;
        return new Vector2(columns * cell.X + Gaps(columns), rows * cell.Y + Gaps(rows));
    }

    private protected override void Arrange(List<Rect> cells, Vector2 room)
    {
        var columns = ColumnsIn(room, cells.Count);
        var first = Corner(room, Extent(cells, room)) + new Vector2(cell.X, -cell.Y) / 2;
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Resize(cell);
            cells[i].MoveTo(first + new Vector2(i % columns, -(i / columns)) * (cell + new Vector2(Spacing)));
        }
    }

    int ColumnsIn(Vector2 room, int count)
    {
        var columns = Columns > 0 ? Columns : (int)((room.X + Spacing) / (cell.X + Spacing) + 0.001f);
        return Math.Max(1, Hugs ? Math.Min(columns, count) : columns);
    }
}
