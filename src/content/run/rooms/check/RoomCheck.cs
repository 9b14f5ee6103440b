/*
 * Checks a parsed layout, and separately the cast booked for it, and yields a fault tied to a line
 * for each problem. The layout check floods out from the arrival cell with Reach and tests portal,
 * fruit and enemies against the cells it found. The cast check compares the names with the roles
 * that the layout offers. Both are lazy, so nothing is checked until the result is enumerated.
 */
namespace Zephyrun.Content;

/// <summary>Finds what would make a room that reads well unfair or impossible to play.</summary>
public static class RoomCheck
{
    /// <summary>How close to the arrival point an enemy may appear, and a hazard reach, in world units.</summary>
    const float EnemyBerth = 14, HazardBerth = 4;

    /// <summary>An enemy counts as reachable when the hero can stand this close with a clear line of fire.</summary>
    const float FiringRange = 20;

    const int PortalWidth = 3, PortalHeight = 4, FruitReach = 4;

    /// <summary>In cells. A smaller room cannot fill the camera's view, and a taller one outgrows the backdrops.</summary>
    static readonly Box Sizes = new(new Vector2(26, 11), new Vector2(70, 22));

    /// <summary>Where a timer spawner puts its enemies, measured from the room's origin.</summary>
    static readonly Box TimerArea = new(new Vector2(18, 4), new Vector2(78, 19));

    /// <summary>
    /// Raises a point from the feet by one cell, for the arrival point and for the hero's line of
    /// fire.
    /// </summary>
    static readonly Vector2 Chest = new(0, Cell.Size);

    public static IEnumerable<RoomFault> Faults(RoomLayout layout)
    {
        var (grid, reach) = (layout.Grid, new Reach(layout));
        var arrival = layout.Start.Feet + Chest;
        RoomFault At(Cell cell, string problem) => grid.LineOf(cell).Fault($"'{grid[cell]}' in column {cell.X + 2}: {problem}");

        if (!Sizes.Contains(new Vector2(grid.Width, grid.Height)))
            yield return At(new Cell(0, grid.Height), $"the inside is {grid.Width} by {grid.Height}, not in {Sizes}");
        if (!reach.IsFooting(layout.Start)) yield return At(layout.Start, "the hero cannot stand here");

        // Holds the start even when it is no footing, so the later checks still run.
        var reached = reach.From(layout.Start);
        // Dead ends are looked for only once the portal is reachable; otherwise each reached cell
        // would count as one.
        if (!reached.Contains(layout.Portal)) yield return At(layout.Portal, "the portal cannot be reached");
        else if (DeadEnd(reach, reached, layout.Portal) is { } trap)
            yield return At(trap, "from here the portal cannot be reached");
        if (!PortalFits(layout))
            yield return At(layout.Portal, $"the portal needs {PortalWidth} cells of floor and {PortalHeight} of height");
        // Accepts a footing in the fruit's own cell or up to three cells below it.
        if (!Enumerable.Range(0, FruitReach).Any(down => reached.Contains(layout.Fruit.Moved(0, -down))))
            yield return At(layout.Fruit, "the fruit cannot be reached");

        // Entrances that share a cell are checked once, so a fault is not repeated.
        foreach (var cell in layout.Entrances.Select(entrance => entrance.Cell).Distinct())
        {
            if (Vector2.Distance(cell.Feet, layout.Start.Feet) < EnemyBerth)
                yield return At(cell, "too close to the arrival point");
            if (!reached.Any(footing => IsInLineOfFire(grid, footing, cell)))
                yield return At(cell, "the enemy cannot be reached");
        }

        foreach (var mark in layout.Marks)
        {
            // A fixture without a Danger gives null here, which is not true, and is passed over.
            if (mark.Fixture.Danger?.Invoke(mark).Grown(HazardBerth).Contains(arrival) == true)
                yield return At(mark.Strip.First, "too close to the arrival point");
        }

        if (layout.Spawner != SpawnerKind.Timer) yield break;
        // Shrinking the cell keeps a wall that merely touches the area's edge from counting. One
        // fault stands for the whole wall.
        foreach (var cell in grid.Cells(1).Where(cell => grid.IsSolid(cell) && cell.Box.Grown(-0.1f).Overlaps(TimerArea)).Take(1))
            yield return At(cell, "a timer spawner would put enemies into this wall");
    }

    /// <summary>The faults of a cast. <paramref name="isKnown"/> tells whether there is an enemy of that name.</summary>
    public static IEnumerable<RoomFault> Faults(Booking booking, Func<string, bool> isKnown)
    {
        var (layout, cast) = booking;
        foreach (var name in cast.Names.Where(name => name != RoomLayout.Nobody && !isKnown(name)))
            yield return cast.Line.Fault($"there is no enemy \"{name}\"");

        var roles = layout.Entrances.Select(entrance => entrance.Role).ToHashSet();
        // Names go to consecutive roles, so three names end at FirstRole + 2. An empty cast ends
        // just before FirstRole: each role in the layout is then a fault, and the loop below does
        // not run.
        var lastPlayed = (char)(RoomLayout.FirstRole + cast.Names.Count - 1);
        foreach (var role in roles.Where(role => role > lastPlayed))
            yield return cast.Line.Fault($"the cast names nobody for '{role}'");
        for (var role = RoomLayout.FirstRole; role <= lastPlayed; role++)
        {
            if (!roles.Contains(role))
                yield return cast.Line.Fault($"too few spawn points: {layout.Name} has no '{role}' for {cast[role]}");
        }
    }

    /// <summary>
    /// Works backwards from the portal: each round adds the reached cells with a move into the safe
    /// set, until a round adds none. If A leads to B and B to the portal, B joins first and A next;
    /// a cell left over is a trap. The cast to Cell? makes "none left" null instead of a default
    /// cell.
    /// </summary>
    static Cell? DeadEnd(Reach reach, HashSet<Cell> reached, Cell portal)
    {
        HashSet<Cell> safe = [portal];
        while (reached.Except(safe).Where(cell => reach.Moves(cell).Any(move => safe.Contains(move.To))).ToList() is [_, ..] more)
        {
            safe.UnionWith(more);
        }

        return reached.Except(safe).Cast<Cell?>().FirstOrDefault();
    }

    /// <summary>
    /// The strip starts one cell left of the portal (-3 / 2 is -1), so it covers the portal's
    /// column and one on each side. Each needs solid or plank beneath and four cells free of solid,
    /// counted from the portal's row.
    /// </summary>
    static bool PortalFits(RoomLayout layout) =>
        new Strip(layout.Portal.Moved(-PortalWidth / 2, 0), PortalWidth).Cells().All(cell =>
            layout.Grid[cell.Moved(0, -1)] is RoomGrid.Solid or RoomGrid.Plank
            && !Enumerable.Range(0, PortalHeight).Any(up => layout.Grid.IsSolid(cell.Moved(0, up))));

    /// <summary>
    /// Samples the line at points less than one unit apart, from the hero's chest towards the
    /// middle of the enemy's cell. Planks do not block it. Because steps is the whole part of the
    /// distance plus one, 19.5 gives 20 and passes, while exactly 20 gives 21 and fails.
    /// </summary>
    static bool IsInLineOfFire(RoomGrid grid, Cell footing, Cell enemy)
    {
        var (from, to) = (footing.Feet + Chest, enemy.Box.Center);
        var steps = (int)Vector2.Distance(from, to) + 1;
        return steps <= FiringRange
            && !Enumerable.Range(0, steps).Any(i => grid.IsSolid(Cell.At(Vector2.Lerp(from, to, (float)i / steps))));
    }
}
