namespace Zephyrun.Content;

/// <summary>Dresses a map's solid cells and thin platforms in a deck's tiles.</summary>
public sealed class Tiling(RoomGrid grid, Deck deck, int seed)
{
    /// <summary>The cells drawn round the room: a little more than the camera can show.</summary>
    const int Margin = 5;

    /// <summary>This many cells from the air, a wall has faded wholly into the deck's gloom.</summary>
    const int GloomDepth = 3;

    const float DecalChance = 0.22f;

    /// <summary>From a cell's corner to the middle of the knot that covers it.</summary>
    const float KnotInset = 0.32f;

    static readonly string[] Walls = ["wall1", "wall1", "wall1", "wall1", "wall2", "wall2", "wall3"];
    static readonly int[] Sides = [-1, 1];

    readonly RandomSource random = new(seed);

    /// <summary>Back to front. Thin platforms come first, so that the walls they touch cover their ends.</summary>
    public IEnumerable<Stamp> Stamps()
    {
        var solid = grid.Cells(Margin).Where(grid.IsSolid).ToList();
        IEnumerable<Stamp>[] passes =
        [
            grid.Strips(RoomGrid.Plank).SelectMany(Plank),
            solid.Select(cell => At(random.Pick(Walls), cell) with { Tint = Shade(cell) }),
            Decals(solid),
            solid.SelectMany(cell => Sides.Where(side => IsOpen(cell, side, 0)).Select(side => At("side", cell, side))),
            solid.Where(cell => IsOpen(cell, 0, -1)).Select(cell => At("under", cell)),
            solid.Where(grid.IsFloor).Select(cell => At("top", cell)),
            solid.Where(cell => Burial(cell) == 1).SelectMany(Corners),
        ];
        foreach (var stamp in passes.SelectMany(pass => pass)) yield return stamp;
    }

    IEnumerable<Stamp> Plank(Strip strip) =>
        [.. strip.Cells().Select(cell => At("plank", cell)), At("plank-end", strip.First), At("plank-end", strip.Last, side: 1)];

    IEnumerable<Stamp> Decals(List<Cell> solid)
    {
        var taken = new List<Cell>();
        foreach (var cell in solid)
        {
            var right = cell.Moved(1, 0);
            var isClear = Math.Min(Burial(cell), Burial(right)) == 2 && !taken.Exists(other => Distance(cell, other) < 5);
            if (!isClear || random.Value > DecalChance) continue;
            taken.Add(cell);
            yield return new Stamp(deck.Tile(random.Pick(deck.Decals)), (cell.Box.Center + right.Box.Center) / 2);
        }
    }

    IEnumerable<Stamp> Corners(Cell cell)
    {
        foreach (var (side, up) in Sides.SelectMany(side => Sides.Select(up => (side, up))))
        {
            var isOuter = IsOpen(cell, side, 0) && IsOpen(cell, 0, up);
            var isInner = !IsOpen(cell, side, 0) && !IsOpen(cell, 0, up) && IsOpen(cell, side, up);
            var corner = cell.Box.Center + new Vector2(side, up) * (Cell.Size / 2 - KnotInset);
            if (isOuter && up > 0) yield return At("top-end", cell, side);
            else if (isOuter || isInner) yield return new Stamp(deck.Tile("knot"), corner);
        }
    }

    /// <summary>Tiles are drawn for the left side and mirrored for the right.</summary>
    Stamp At(string tile, Cell cell, int side = -1) => new(deck.Tile(tile), cell.Box.Center, IsMirrored: side > 0);

    bool IsOpen(Cell cell, int right, int up) => !grid.IsSolid(cell.Moved(right, up));

    Color Shade(Cell cell) => Color.Lerp(Color.White, deck.Gloom, (Burial(cell) - 1f) / (GloomDepth - 1));

    /// <summary>How many cells away the air is, up to <see cref="GloomDepth"/>.</summary>
    int Burial(Cell cell)
    {
        for (var reach = 0; reach < GloomDepth; reach++)
        {
            for (var along = -reach; along <= reach; along++)
            {
                if (IsOpen(cell, along, reach) || IsOpen(cell, along, -reach)) return reach;
                if (IsOpen(cell, reach, along) || IsOpen(cell, -reach, along)) return reach;
            }
        }

        return GloomDepth;
    }

    static int Distance(Cell one, Cell other) => Math.Max(Math.Abs(one.X - other.X), Math.Abs(one.Y - other.Y));
}
