namespace Zephyrun.Playtest;

/// <summary>
/// What the screen shows of the room: the camera's view in this frame, and when each cell of the map was last in it.
/// Places are measured from the room's origin.
/// </summary>
sealed class Sight(Vector2 origin, RoomGrid grid)
{
    /// <summary>How many frames it takes for something that has come into view, or changed, to be noticed.</summary>
    public const int Reaction = 15;

    /// <summary>The frame in which each cell was last on the screen; 0 for never.</summary>
    readonly long[,] shown = new long[grid.Width, grid.Height];

    public long Frame { get; private set; }

    /// <summary>The part of the room on the screen.</summary>
    public Box View { get; private set; }

    /// <summary>Takes in the present frame. A room's first frame may come before any camera has framed it.</summary>
    public void Watch()
    {
        Frame++;
        if (Camera.Main is not { } camera) return;
        View = new Box(camera.Bounds.Min - origin, camera.Bounds.Max - origin);
        var (low, high) = (Cell.At(View.Min), Cell.At(View.Max));
        for (var x = Math.Max(low.X, 0); x <= Math.Min(high.X, grid.Width - 1); x++)
        {
            for (var y = Math.Max(low.Y, 0); y <= Math.Min(high.Y, grid.Height - 1); y++) shown[x, y] = Frame;
        }
    }

    public bool Shows(Box box) => View.Overlaps(box);

    public bool Shows(Vector2 point) => View.Contains(point);

    /// <summary>Whether the screen has shown a cell since a frame; cells outside the map count as shown.</summary>
    public bool HasShown(Cell cell, long since = 1) =>
        (uint)cell.X >= grid.Width || (uint)cell.Y >= grid.Height || shown[cell.X, cell.Y] >= since;
}
