namespace Zephyrun.Playtest;

/// <summary>What a room owes someone new to the game.</summary>
public static class Newcomers
{
    /// <summary>The share of a newcomer's tries that must get over each obstacle.</summary>
    public const float Least = 0.8f;

    /// <summary>
    /// A layout with nobody in it, in a real run, with a hero who cannot die of a miss. The room is soon cleared, so only
    /// the hazards that go on in a cleared room, such as the tutorial's saw, still hurt.
    /// </summary>
    public static Driver Open(string layout)
    {
        var names = RoomFiles.Layout(layout)!.Cast.Names;
        var driver = Rehearsal.Room(layout, cast: names.Count == 0 ? null : string.Join(' ', names.Select(_ => RoomLayout.Nobody)));
        test.Hero.maxHp = test.Hero.hp = 1_000_000;
        return driver;
    }
}
