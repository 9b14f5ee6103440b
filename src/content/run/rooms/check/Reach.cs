namespace Zephyrun.Content;

public enum MoveKind { Walk, Fall, Drop, Jump, Bounce, Ride }

/// <summary>
/// One way from a cell that the hero can stand in to another. In the air the hero steers towards <see cref="Direction"/> from
/// <see cref="SteerFrom"/> seconds after leaving until it is over the goal, and a jump is held all the way up.
/// </summary>
public readonly record struct Move(MoveKind Kind, Cell To, int Direction = 0, float SteerFrom = 0, bool Dashes = false);

/// <summary>Where the hero can get to in a layout: the cells it can stand in, and the moves between them.</summary>
public sealed class Reach
{
    static readonly int[] Directions = [-1, 1];

    readonly Dictionary<Cell, List<Move>> moves = [];
    readonly Dictionary<Cell, Mark> carriers = [];
    readonly Dictionary<Cell, Cell> rides = [];
    readonly RoomLayout layout;

    public Reach(RoomLayout layout)
    {
        this.layout = layout;
        foreach (var mark in layout.Marks.Where(mark => mark.Fixture.Carries))
        {
            var travel = (mark.Fixture.Travel?.Invoke(mark) ?? default) / Cell.Size;
            foreach (var near in mark.Strip.Cells().Select(cell => cell.Moved(0, 1)))
            {
                var far = near.Moved((int)travel.X, (int)travel.Y);
                carriers[near] = carriers[far] = mark;
                if (far != near) (rides[near], rides[far]) = (far, near);
            }
        }
    }

    public RoomGrid Grid => layout.Grid;

    /// <summary>The hero, who is two cells tall, can stand in this cell. A lift counts at both ends of its track.</summary>
    public bool IsFooting(Cell cell) => HasRoom(cell) && (Grid.IsSolid(cell.Moved(0, -1)) || IsThin(cell));

    /// <summary>The moves out of a footing, the simplest to each goal.</summary>
    public IReadOnlyList<Move> Moves(Cell from) => moves.TryGetValue(from, out var known)
        ? known
        : moves[from] = [.. Explore(from).Where(move => move.To != from).DistinctBy(move => move.To)];

    /// <summary>Every footing that can be reached from one, itself included.</summary>
    public HashSet<Cell> From(Cell start) => [.. Routes(start).Keys];

    /// <summary>The easiest moves from one footing to another; null when there is no way.</summary>
    public IReadOnlyList<Move>? Route(Cell start, Cell goal) => Routes(start).GetValueOrDefault(goal);

    /// <summary>Walking is preferred to leaping, and short leaps to long ones.</summary>
    static float Effort(Cell from, Move move) =>
        move.Kind == MoveKind.Walk ? 1 : (move.Dashes ? 20 : 4) + MathF.Pow(Math.Abs(move.To.X - from.X), 1.5f);

    Dictionary<Cell, Move[]> Routes(Cell start)
    {
        Dictionary<Cell, Move[]> routes = [];
        PriorityQueue<(Cell, Move[]), float> open = new([((start, []), 0)]);
        while (open.TryDequeue(out var next, out var effort))
        {
            var (cell, route) = next;
            if (!routes.TryAdd(cell, route)) continue;
            foreach (var move in Moves(cell).Where(move => !routes.ContainsKey(move.To)))
            {
                open.Enqueue((move.To, [.. route, move]), effort + Effort(cell, move));
            }
        }

        return routes;
    }

    /// <summary>A running hero takes a step of one cell in its stride, where it has room to stand up.</summary>
    IEnumerable<Move> StepsUp(Cell from) => Grid.IsSolid(from.Moved(0, 2)) || test.StepHeight < Cell.Size
        ? []
        : Directions.Where(side => Grid.IsSolid(from.Moved(side, 0)) && IsFooting(from.Moved(side, 1)))
            .Select(side => new Move(MoveKind.Walk, from.Moved(side, 1), side));

    bool HasRoom(Cell cell) => !Grid.IsSolid(cell) && !Grid.IsSolid(cell.Moved(0, 1));

    bool IsThin(Cell footing) => Grid[footing.Moved(0, -1)] == RoomGrid.Plank || carriers.ContainsKey(footing);

    IEnumerable<Move> Explore(Cell from)
    {
        IEnumerable<Move> Flights(MoveKind kind, Cell start, float rise) => Flight.Landings(this, kind, start, rise);

        var neighbours = Directions.Select(direction => new Move(MoveKind.Walk, from.Moved(direction, 0), direction)).ToList();
        var found = neighbours.Where(step => IsFooting(step.To)).Concat(StepsUp(from));
        if (layout.Marks.FirstOrDefault(mark => mark.Fixture.Throw is not null && mark.Box.Contains(from.Box.Center)) is { } pad)
        {
            return found.Concat(Flights(MoveKind.Bounce, from, pad.Fixture.Throw!(pad)));
        }

        if (rides.TryGetValue(from, out var end) && IsFooting(end)) found = found.Append(new Move(MoveKind.Ride, end));
        foreach (var step in neighbours.Where(step => HasRoom(step.To) && !IsFooting(step.To)))
        {
            found = found.Concat(Flights(MoveKind.Fall, step.To, 0).Where(fall => fall.Direction == step.Direction));
        }

        if (IsThin(from)) found = found.Concat(Flights(MoveKind.Drop, from, 0));
        return found.Concat(Flights(MoveKind.Jump, from, Flight.JumpHeight));
    }
}
