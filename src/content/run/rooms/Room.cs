namespace Zephyrun.Content;

/// <summary>Builds a layout into a room that can be played.</summary>
public static class Room
{
    /// <summary>How much of the walls the camera may show. A deep floor keeps the action off the screen's edge.</summary>
    static readonly Vector2 LowMargin = new(3, 5.5f), HighMargin = new(3, 2.5f);

    static readonly Vector2 EyeHeight = new(0, 3);

    public static Template Of(Booking booking, Deck deck) => new(booking.Layout.Name, room =>
    {
        var layout = booking.Layout;
        var inside = layout.Grid.Inside;
        room.Add(new Level
        {
            spawnPoint = room.AddChild("Spawn point", layout.Start.Feet),
            portalPoint = room.AddChild("Portal point", layout.Portal.Feet),
            cameraPoint = room.AddChild("Camera point", layout.Start.Feet + EyeHeight),
            bananaSpawnPoint = room.AddChild("Fruit point", layout.Fruit.Box.Center),
            cameraLimitBorder = new Box(inside.Min - LowMargin, inside.Max + HighMargin),
            maxOrthoSize = layout.View / 2,
        });
        room.Add(new Blueprint(layout));
        Terrain.Build(room, layout.Grid);
        Scenery.Build(room, layout, deck);
        foreach (var mark in layout.Marks) mark.Fixture.Build(room.AddChild(mark.Fixture.Name, mark.Feet), mark, deck);
        Spawners.Add(room, booking);
    });
}

/// <summary>On a built room: the layout that it came from.</summary>
public sealed class Blueprint(RoomLayout layout) : Component
{
    public RoomLayout Layout => layout;
    public Reach Reach => field ??= new Reach(layout);
}
