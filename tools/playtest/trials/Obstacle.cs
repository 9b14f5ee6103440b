namespace Zephyrun.Playtest;

public enum ObstacleKind { Leap, Climb, Drop, Portal }

/// <summary>
/// A place on the way to the portal that takes a leap, with a dash if a jump alone is not enough, a jump on the way back
/// up after a fall, a drop through a thin platform, or the last stretch into the portal. Places are measured from the
/// room's origin.
/// </summary>
/// <param name="From">The footing that the run-up ends on.</param>
/// <param name="Edge">Where the run-up ends: the far side of that footing.</param>
/// <param name="Goal">The footings that count as over it.</param>
public sealed record Obstacle(ObstacleKind Kind, Cell From, int Direction, float Edge, IReadOnlySet<Cell> Goal)
{
    const int MostLedges = 50;

    public string Name => $"{Kind.ToString().ToLowerInvariant()} {(Direction > 0 ? "right" : "left")} from {From}";

    /// <summary>
    /// The obstacles that one meets who runs from the start towards the portal, leaps wherever the ledge ends and drops
    /// where the way leads down through a platform, the run into the portal, and the climbs out of every place that a
    /// miss can lead to. So every room has one at least.
    /// </summary>
    /// <exception cref="InvalidOperationException">The way runs out, or a fall has no way back without a dash.</exception>
    public static List<Obstacle> In(RoomLayout layout, Reach reach)
    {
        var found = new List<Obstacle>();
        var (cell, ledges) = (layout.Start, new HashSet<Cell>());
        for (var count = 0; ; count++)
        {
            var ledge = Ledge(reach, cell);
            ledges.UnionWith(ledge);
            if (ledge.Contains(layout.Portal))
            {
                found.Add(Arrival(cell, layout.Portal));
                break;
            }

            var direction = Math.Sign(layout.Portal.X - cell.X);
            var edge = direction > 0 ? ledge.MaxBy(footing => footing.X) : ledge.MinBy(footing => footing.X);
            var (next, kind, low) = Onwards(reach, edge, direction);
            if (count == MostLedges || next is not { } landing) throw new InvalidOperationException($"{layout.Name}: no way on from {edge}.");
            if (kind == ObstacleKind.Leap) found.Add(Leap(reach, edge, direction, ObstacleKind.Leap, low));
            else if (kind == ObstacleKind.Drop) found.Add(Drop(reach, edge, direction));
            cell = landing;
        }

        found.AddRange(Climbs(layout, reach, ledges));
        return found;
    }

    /// <summary>
    /// Where one goes on from the end of a ledge: up a step; else over a leap to higher ground than any fall would reach;
    /// else down, through the platform if it is a thin one.
    /// </summary>
    static (Cell?, ObstacleKind?, int Low) Onwards(Reach reach, Cell edge, int direction)
    {
        var ahead = reach.Moves(edge).Where(move => (move.To.X - edge.X) * direction > 0).ToList();
        if (Nearest(ahead.Where(move => move.Kind == MoveKind.Walk)) is { } step) return (step, null, 0);

        var falls = ahead.Where(move => move.Kind is MoveKind.Fall or MoveKind.Drop or MoveKind.Ride).ToList();
        var low = falls.Count == 0 ? int.MinValue : falls.Max(move => move.To.Y);
        var leap = Nearest(ahead.Where(move => move.Kind == MoveKind.Jump && move.To.Y > low));
        if (leap is not null) return (leap, ObstacleKind.Leap, low);

        var fall = falls.Count == 0 ? (Move?)null : falls.MinBy(move => Math.Abs(move.To.X - edge.X));
        return (fall?.To, fall is { Kind: MoveKind.Drop } ? ObstacleKind.Drop : null, 0);

        Cell? Nearest(IEnumerable<Move> moves) => moves.Select(move => (Cell?)move.To).MinBy(to => Math.Abs(to!.Value.X - edge.X));
    }

    /// <summary>Down through the thin platform at the end of a ledge: anywhere lower is through.</summary>
    static Obstacle Drop(Reach reach, Cell from, int direction) => new(
        ObstacleKind.Drop, from, direction, (from.X + 0.5f) * Cell.Size, reach.From(from).Where(cell => cell.Y < from.Y).ToHashSet());

    /// <summary>From where one comes onto the portal's ledge to the portal.</summary>
    static Obstacle Arrival(Cell from, Cell portal) =>
        new(ObstacleKind.Portal, from, portal.X >= from.X ? 1 : -1, portal.Feet.X, new HashSet<Cell> { portal });

    /// <param name="low">The highest row that a fall from there reaches: the leap must land above it.</param>
    static Obstacle Leap(Reach reach, Cell from, int direction, ObstacleKind kind, int low)
    {
        var edge = (from.X + (direction > 0 ? 1 : 0)) * Cell.Size;
        var back = Ledge(reach, from);
        var goal = reach.From(from).Where(cell => (cell.X - from.X) * direction > 0 && cell.Y > low && !back.Contains(cell));
        return new Obstacle(kind, from, direction, edge, goal.ToHashSet());
    }

    /// <summary>The leaps back up to the way from wherever a miss may land, by the fewest moves without a dash.</summary>
    static IEnumerable<Obstacle> Climbs(RoomLayout layout, Reach reach, HashSet<Cell> way)
    {
        var climbs = new Dictionary<Cell, Obstacle>();
        foreach (var fallen in reach.From(layout.Start).Where(cell => !way.Contains(cell)))
        {
            var path = WayBack(reach, fallen, way) ?? throw new InvalidOperationException($"{layout.Name}: no way back up from {fallen}.");
            foreach (var (from, move) in path.Where(step => step.Move.Kind == MoveKind.Jump))
            {
                // Whoever has fallen runs to the end of the ledge and jumps from there.
                var direction = move.To.X == from.X ? move.Direction : Math.Sign(move.To.X - from.X);
                var ledge = Ledge(reach, from);
                var edge = direction > 0 ? ledge.MaxBy(cell => cell.X) : ledge.MinBy(cell => cell.X);
                climbs.TryAdd(edge, Leap(reach, edge, direction, ObstacleKind.Climb, edge.Y) with
                {
                    Goal = reach.From(edge).Where(cell => cell.Y > edge.Y).ToHashSet(),
                });
            }
        }

        return climbs.Values;
    }

    static List<(Cell From, Move Move)>? WayBack(Reach reach, Cell start, HashSet<Cell> way)
    {
        var came = new Dictionary<Cell, (Cell, Move)?> { [start] = null };
        var open = new Queue<Cell>([start]);
        while (open.TryDequeue(out var cell))
        {
            if (way.Contains(cell))
            {
                var path = new List<(Cell, Move)>();
                for (var at = cell; came[at] is var (from, move); at = from) path.Insert(0, (from, move));
                return path;
            }

            foreach (var move in reach.Moves(cell).Where(move => !move.Dashes && came.TryAdd(move.To, (cell, move))))
            {
                open.Enqueue(move.To);
            }
        }

        return null;
    }

    /// <summary>The footings in a row with one, along which the hero walks without a step.</summary>
    public static HashSet<Cell> Ledge(Reach reach, Cell cell)
    {
        var ledge = new HashSet<Cell> { cell };
        foreach (var side in (int[])[-1, 1])
        {
            for (var next = cell.Moved(side, 0); reach.IsFooting(next); next = next.Moved(side, 0)) ledge.Add(next);
        }

        return ledge;
    }
}
