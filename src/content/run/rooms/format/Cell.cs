namespace Zephyrun.Content;

/// <summary>A square of a room's grid. Cell (0, 0) is the lower left one inside the outer walls; y counts upwards.</summary>
public readonly record struct Cell(int X, int Y)
{
    /// <summary>A cell's width and height in world units.</summary>
    public const float Size = 2;

    public Box Box => Box.At(X * Size, Y * Size, Size, Size);

    /// <summary>The middle of its lower edge, where something that stands in it has its feet.</summary>
    public Vector2 Feet => new((X + 0.5f) * Size, Y * Size);

    /// <summary>The cell that holds a point measured from the room's origin.</summary>
    public static Cell At(Vector2 point) => new((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Y / Size));

    public Cell Moved(int right, int up) => new(X + right, Y + up);

    public override string ToString() => $"({X}, {Y})";
}

/// <summary>Cells side by side in one row.</summary>
public readonly record struct Strip(Cell First, int Length)
{
    public Cell Last => First.Moved(Length - 1, 0);
    public Box Box => First.Box.Including(Last.Box);

    public IEnumerable<Cell> Cells()
    {
        for (var i = 0; i < Length; i++) yield return First.Moved(i, 0);
    }
}
