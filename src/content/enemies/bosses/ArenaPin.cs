namespace Zephyrun.Content;

/// <summary>Keeps one of a boss's anchors at a place in the room, however the boss moves and turns.</summary>
/// <param name="place">Picks the point from the box of the room's inside.</param>
public sealed class ArenaPin(Func<Box, Vector2> place) : Component
{
    /// <summary>The inside of the present room, in the world.</summary>
    public static Box Inside
    {
        get
        {
            var room = Scene.Get<Blueprint>();
            var inside = room.Layout.Grid.Inside;
            return new Box(room.Position + inside.Min, room.Position + inside.Max);
        }
    }

    public static SceneObject On(enemy foe, string name, Func<Box, Vector2> place) =>
        foe.Object.AddChild(name).Add(new ArenaPin(place)).Object;

    protected override void OnFrame() => Position = place(Inside);

    protected override void OnLateFrame() => Position = place(Inside);
}
