namespace Zephyrun.Content;

/// <summary>The map of a room. Everything outside it is solid.</summary>
public sealed class RoomGrid
{
    public const char Solid = '#', Plank = '=', Air = '.';

    readonly SourceLine[] rows;

    /// <param name="rows">The map from top to bottom, with its ring of outer walls.</param>
    public RoomGrid(SourceLine[] rows)
    {
        this.rows = rows;
        Width = rows[0].Text.Length - 2;
        Height = rows.Length - 2;
        foreach (var row in rows)
        {
            if (row.Text.Length != Width + 2) throw row.Fault($"this row has {row.Text.Length} cells, the first has {Width + 2}");
            var isClosed = row == rows[0] || row == rows[^1] ? row.Text.All(cell => cell == Solid) : row.Text[^1] == Solid;
            if (!isClosed) throw row.Fault("the outer wall has a gap");
        }
    }

    /// <summary>The size in cells inside the outer walls.</summary>
    public int Width { get; }
    public int Height { get; }

    /// <summary>The inside of the room in world units.</summary>
    public Box Inside => Box.At(0, 0, Width * Cell.Size, Height * Cell.Size);

    public char this[Cell cell] =>
        cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Height ? LineOf(cell).Text[cell.X + 1] : Solid;

    public SourceLine LineOf(Cell cell) => rows[Height - cell.Y];

    public bool IsSolid(Cell cell) => this[cell] == Solid;

    /// <summary>Solid, with room above it.</summary>
    public bool IsFloor(Cell cell) => IsSolid(cell) && !IsSolid(cell.Moved(0, 1));

    /// <summary>The cells inside the walls and in a margin round them, row by row from the top left.</summary>
    public IEnumerable<Cell> Cells(int margin = 0)
    {
        for (var y = Height + margin - 1; y >= -margin; y--)
        {
            for (var x = -margin; x < Width + margin; x++) yield return new Cell(x, y);
        }
    }

    /// <summary>The longest strips of cells that pass a test, the outer walls included.</summary>
    public IEnumerable<Strip> Strips(Func<Cell, bool> test)
    {
        foreach (var cell in Cells(1).Where(cell => test(cell) && (cell.X < 0 || !test(cell.Moved(-1, 0)))))
        {
            var length = 1;
            while (cell.X + length <= Width && test(cell.Moved(length, 0))) length++;
            yield return new Strip(cell, length);
        }
    }

    public IEnumerable<Strip> Strips(char symbol) => Strips(cell => this[cell] == symbol);

    /// <summary>The cells that hold a symbol, from left to right.</summary>
    public List<Cell> Find(char symbol) => [.. Cells().Where(cell => this[cell] == symbol).OrderBy(cell => cell.X)];
}
