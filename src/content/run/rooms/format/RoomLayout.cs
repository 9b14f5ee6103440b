namespace Zephyrun.Content;

public enum SpawnerKind { List, Zone, Timer }

/// <summary>A room file as read: the map, what stands on it and how its enemies come. It belongs to no world.</summary>
public sealed partial class RoomLayout
{
    public const char StartSymbol = 'S', PortalSymbol = 'P', FruitSymbol = 'F', ZoneSymbol = 'Z';
    public const char FirstRole = 'a', LastRole = 'h';

    /// <summary>In a cast, leaves a role unplayed.</summary>
    public const string Nobody = "-";

    public string Name { get; }
    public RoomGrid Grid { get; }
    public Cell Start { get; }
    public Cell Portal { get; }
    public Cell Fruit { get; }
    public IReadOnlyList<Mark> Marks { get; }

    /// <summary>Who plays the roles a, b, c and so on, unless a world's plan says otherwise.</summary>
    public Cast Cast { get; private set; }

    /// <summary>The role and the place of each enemy, in the order they come.</summary>
    public IReadOnlyList<(char Role, Cell Cell)> Entrances { get; }

    public SpawnerKind Spawner { get; private set; }

    /// <summary>How many come at first, and again whenever none is left.</summary>
    public int Wave { get; private set; } = 4;

    /// <summary>The least and the most that come when one dies while others live.</summary>
    public (int Least, int Most) Refill { get; private set; }

    /// <summary>No more come while this many live. The size of a wave unless set.</summary>
    public int? Crowd { get; private set; }

    /// <summary>The seconds between the enemies of a timer spawner.</summary>
    public float Every { get; private set; } = 2;

    /// <summary>The most that the camera shows, as a height in world units.</summary>
    public float View { get; private set; } = 40;

    /// <summary>The area that sets a zone spawner off; without one it starts at once.</summary>
    public Box? Zone => Grid.Find(ZoneSymbol) is [var first, ..] cells
        ? cells.Aggregate(first.Box, (box, cell) => box.Including(cell.Box))
        : null;

    /// <summary>The enemies by name with their places, in the order they come.</summary>
    public List<(string Enemy, Cell Cell)> Enemies(Cast cast) =>
        [.. Entrances.Select(entrance => (Enemy: cast[entrance.Role], entrance.Cell)).Where(entry => entry.Enemy != Nobody)];
}

/// <summary>The names of the enemies that play a layout's roles, and the line that chose them.</summary>
public sealed record Cast(IReadOnlyList<string> Names, SourceLine Line)
{
    public string this[char role] =>
        Names.ElementAtOrDefault(role - RoomLayout.FirstRole) ?? throw Line.Fault($"the cast names nobody for the role '{role}'");
}
