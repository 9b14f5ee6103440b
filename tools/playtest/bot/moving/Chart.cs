using System.Runtime.CompilerServices;

namespace Zephyrun.Playtest;

/// <summary>A layout's <see cref="Reach"/>, worked out once and priced in seconds. Footings go by their number.</summary>
sealed class Chart
{
    const float WalkSeconds = 0.1f, AirSeconds = 0.7f, WaitForLift = 1, LiftSecondsACell = 0.35f;

    static readonly ConditionalWeakTable<RoomLayout, Lazy<Chart>> Known = [];

    readonly char[,] map;
    readonly Dictionary<Cell, int> numbers;

    Chart(RoomLayout layout)
    {
        var (reach, grid) = (new Reach(layout), layout.Grid);
        map = new char[grid.Width, grid.Height];
        foreach (var cell in grid.Cells()) map[cell.X, cell.Y] = grid[cell];

        Footings = [.. grid.Cells().Where(reach.IsFooting)];
        numbers = Footings.Index().ToDictionary(footing => footing.Item, footing => footing.Index);
        Moves = [.. Footings.Select(reach.Moves)];
        IsFirm = [.. Footings.Select(cell => grid[cell.Moved(0, -1)] is RoomGrid.Solid or RoomGrid.Plank)];

        var ways = Footings.Index()
            .SelectMany(from => Moves[from.Index].Select(move => (move.To, Way: (from.Index, Seconds(from.Item, move)))))
            .ToLookup(entry => entry.To, entry => entry.Way);
        WaysInto = [.. Footings.Select(cell => ways[cell].ToArray())];

        var hazards = layout.Marks.Where(mark => mark.Fixture.Danger is not null).ToList();
        Hazards = [.. hazards.Select(mark => mark.Box)];
        var dangers = hazards.Select(mark => mark.Fixture.Danger!(mark)).ToList();
        ExposedTo = [.. Footings.Select(cell => dangers.Index().Where(danger => danger.Item.Overlaps(Standing(cell)))
            .Select(danger => danger.Index).ToArray())];
    }

    public Cell[] Footings { get; }
    public IReadOnlyList<Move>[] Moves { get; }
    public (int From, float Seconds)[][] WaysInto { get; }

    /// <summary>Neither a lift nor a crumbling platform.</summary>
    public bool[] IsFirm { get; }

    /// <summary>Where each of the room's hazards stands.</summary>
    public Box[] Hazards { get; }

    /// <summary>For every footing, the hazards within whose reach it lies, by their number.</summary>
    public int[][] ExposedTo { get; }

    /// <summary>The map's symbol, looked up faster than in the grid.</summary>
    public char this[Cell cell] =>
        (uint)cell.X < map.GetLength(0) && (uint)cell.Y < map.GetLength(1) ? map[cell.X, cell.Y] : RoomGrid.Solid;

    public static Chart Of(RoomLayout layout) => Known.GetValue(layout, _ => new Lazy<Chart>(() => new Chart(layout))).Value;

    /// <summary>The room that a hero takes up in a footing.</summary>
    public static Box Standing(Cell cell) => cell.Box.Including(cell.Moved(0, 1).Box).Grown(-0.2f);

    public static float Seconds(Cell from, Move move) => WalkSeconds * Math.Abs(move.To.X - from.X) + move.Kind switch
    {
        MoveKind.Walk => 0,
        MoveKind.Ride => WaitForLift + LiftSecondsACell * Vector2.Distance(from.Feet, move.To.Feet) / Cell.Size,
        MoveKind.Fall or MoveKind.Drop => AirSeconds + Manoeuvre.DropEffort,
        MoveKind.Bounce => 2 * AirSeconds + Manoeuvre.JumpEffort,
        _ => AirSeconds + Manoeuvre.JumpEffort + (move.Dashes ? Manoeuvre.DashEffort : 0),
    };

    /// <summary>The footing under a pair of feet, which may stand on its very edge.</summary>
    public int? FootingAt(Vector2 feet)
    {
        var cell = Cell.At(feet + new Vector2(0, Cell.Size / 4));
        var beside = cell.Moved(feet.X < cell.Feet.X ? -1 : 1, 0);
        return numbers.TryGetValue(cell, out var number) || numbers.TryGetValue(beside, out number) ? number : null;
    }
}
