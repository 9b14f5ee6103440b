namespace Zephyrun.Content;

/// <summary>Turns a map's solid cells and thin platforms into as few colliders as will do.</summary>
public static class Terrain
{
    /// <summary>The cells of solid round the room: more than anything can cross in one step.</summary>
    const int WallThickness = 4;

    const float PlankThickness = 0.5f;

    public static void Build(SceneObject room, RoomGrid grid)
    {
        foreach (var (box, isFloor) in Blocks(grid))
        {
            var (tag, layer) = isFloor ? (Tags.Floor, Layers.Ground) : (Tags.Wall, Layers.Wall);
            var block = room.AddChild(tag, box.Center);
            (block.Tag, block.Layer) = (tag, layer);
            block.Add(new BoxCollider { Size = box.Size });
        }

        foreach (var box in grid.Strips(RoomGrid.Plank).Select(strip => strip.Box))
        {
            MakeThin(room.AddChild("Platform", box.Center with { Y = box.Max.Y }), box.Size.X, Layers.PlatformJumpOff);
        }
    }

    /// <summary>Makes an object a platform that can be jumped through, with its origin in the middle of its top.</summary>
    public static void MakeThin(SceneObject platform, float width, int layer)
    {
        (platform.Tag, platform.Layer) = (Tags.Floor2, layer);
        platform.Add(new BoxCollider { Size = new(width, PlankThickness), Offset = new(0, -PlankThickness / 2), OneWay = true });
    }

    /// <summary>
    /// Each stretch of floor is one block, reaching as far down as it can: there is no seam to trip on, and a guard can tell
    /// that the hero stands where it does. What is left becomes walls, cut upright so that they have no seams either.
    /// </summary>
    public static IEnumerable<(Box Box, bool IsFloor)> Blocks(RoomGrid grid)
    {
        var left = grid.Cells(WallThickness).Where(grid.IsSolid).ToHashSet();
        bool Take(IEnumerable<Cell> cells) => cells.All(left.Contains) && cells.All(left.Remove);

        foreach (var floor in grid.Strips(grid.IsFloor))
        {
            var depth = 0;
            while (Take(floor.Cells().Select(cell => cell.Moved(0, -depth)))) depth++;
            yield return (floor.Box.Including(floor.First.Moved(0, 1 - depth).Box), true);
        }

        foreach (var corner in grid.Cells(WallThickness).OrderBy(cell => cell.X).Where(left.Contains))
        {
            var (width, height) = (0, 0);
            while (left.Contains(corner.Moved(0, -height))) height++;
            while (!left.Contains(corner.Moved(width, -height)) && Take(Column(corner.Moved(width, 0), height))) width++;
            yield return (corner.Box.Including(corner.Moved(width - 1, 1 - height).Box), false);
        }
    }

    static IEnumerable<Cell> Column(Cell top, int height) => Enumerable.Range(0, height).Select(down => top.Moved(0, -down));
}
