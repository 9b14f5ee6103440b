namespace Zephyrun.Playtest;

/// <summary>A plain room with hazards and no enemies, which stays uncleared until it is told otherwise.</summary>
public static class ProvingGround
{
    const int Width = 30, Height = 14;

    /// <summary>The hero arrives in the third cell of the floor.</summary>
    /// <param name="rows">The lowest rows of the map from top to bottom, without walls and as short as they need be.</param>
    public static Driver Open(string[] rows, int world = 1)
    {
        var map = Enumerable.Repeat("", Height - rows.Length).Concat(rows).Select(row => row.PadRight(Width, '.')).ToArray();
        map[^1] = $"{map[^1][..2]}S{map[^1][3..^4]}F.P.";
        var wall = new string('#', Width + 2);
        var driver = Rehearsal.Room(string.Join('\n', [wall, .. map.Select(row => $"#{row}#"), wall]), world);

        Scene.Get<Portal>().isEnemiesEliminated = false;
        return driver;
    }

    /// <summary>Stands the hero at a point measured from the room's origin.</summary>
    public static void PutHero(float x, float y = 0) => test.Hero.Position = Rehearsal.Origin + new Vector2(x, y);
}
