namespace Zephyrun.Content;

/// <summary>Everything in a room that is only looked at.</summary>
public static class Scenery
{
    const float PoolLip = 1.15f, PoolDepth = 4.5f, WidestPool = 36;

    /// <summary>Pixels a unit. The ripples hide a coarse reflection, and every pixel of it is drawn a second time.</summary>
    const int PoolDetail = 18;

    public static void Build(SceneObject room, RoomLayout layout, Deck deck)
    {
        // A room always looks the same on a deck, and unlike the others.
        var seed = (layout.Name + deck.Name).Aggregate(0, (hash, letter) => hash * 31 + letter);
        var clutter = new Clutter(layout, deck, seed);
        Backdrop.Build(room, layout.Grid.Inside, deck, seed);

        var scenery = room.AddChild("Scenery");
        scenery.Add(new Mural(clutter.Props()) { Order = Depth.Props });
        scenery.Add(new Mural(new Tiling(layout.Grid, deck, seed).Stamps().Concat(clutter.Fringes())) { Order = Depth.Tiles });
        if (deck.Water is { } tint) Pool(scenery, layout.Grid, tint);
    }

    /// <summary>Sinks a pool into the face of the longest floor that has room for one, where nobody can fall into it.</summary>
    static void Pool(SceneObject scenery, RoomGrid grid, Color tint)
    {
        bool IsBank(Cell cell) => grid.IsFloor(cell) && grid.IsSolid(cell.Moved(0, -1)) && grid.IsSolid(cell.Moved(0, -2));
        var bank = grid.Strips(IsBank).MaxBy(strip => strip.Length).Box;
        var size = new Vector2(Math.Min(bank.Size.X - 2 * Cell.Size, WidestPool), PoolDepth);
        if (size.X < PoolDepth) return;

        var top = new Vector2(bank.Center.X, bank.Max.Y - PoolLip);
        var pool = scenery.AddChild("Pool", top - new Vector2(0, PoolDepth / 2));
        pool.Scale = size;
        var water = pool.Add(new SpriteView(Art.Sprite("rooms/parts/water")) { Order = Depth.Tiles + 1 });
        Water.Reflect(water, tint, squeeze: 1.6f, PoolLip).pixelsPerUnit = PoolDetail;

        scenery.Add(new Mural(Rim(Box.Around(pool.LocalPosition, size))) { Order = Depth.Tiles + 2 });
    }

    static IEnumerable<Stamp> Rim(Box pool)
    {
        var (side, sill) = (Art.Sprite("rooms/parts/pool-rim"), Art.Sprite("rooms/parts/pool-sill"));
        for (var x = pool.Min.X + Cell.Size / 2; x < pool.Max.X; x += Cell.Size) yield return new Stamp(sill, new(x, pool.Min.Y));
        yield return new Stamp(side, pool.Max with { X = pool.Min.X });
        yield return new Stamp(side, pool.Max, IsMirrored: true);
    }
}
