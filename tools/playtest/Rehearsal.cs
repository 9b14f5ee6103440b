namespace Zephyrun.Playtest;

/// <summary>Opens a chosen room in a real run of the shipped game, with the shipped hero.</summary>
public static class Rehearsal
{
    /// <summary>A floor 80 units long under a ceiling 32 high, with the hero at 11 and one enemy at 41.</summary>
    public static readonly string BareFloor = string.Join('\n',
    [
        new string('#', 42),
        .. Enumerable.Repeat($"#{new string('.', 40)}#", 15),
        "#.....S..............a..........F....P...#",
        new string('#', 42),
    ]);

    /// <summary>Four steps of one cell each, from a floor 12 units long up to a landing at 38, with the hero at 11.</summary>
    public static readonly string Stairs = string.Join('\n',
    [
        new string('#', 32),
        .. Enumerable.Repeat($"#{new string('.', 30)}#", 10),
        "#........................F...P.#",
        "#...................############",
        "#.................##############",
        "#...............################",
        "#.....S.......##################",
        new string('#', 32),
    ]);

    /// <summary>The world position of the present room's lower left corner.</summary>
    public static Vector2 Origin => Scene.Get<Level>().Position;

    /// <summary>Stops the camera following the fight and puts the middle of its view here, until it is put elsewhere.</summary>
    public static void HoldCamera(Vector2 middle)
    {
        Scene.Get<CameraRig>().Enabled = false;
        Camera.Main!.Position = middle;
    }

    /// <summary>A run in its start room, without the way through the hub.</summary>
    /// <param name="world">Counted from 1.</param>
    /// <param name="save">Fills in saved keys, such as the equipment.</param>
    public static Driver Run(int world = 1, int seed = 0, Action<Preferences>? save = null, Vector2? screenSize = null)
    {
        var driver = Driver.Empty(seed, save, screenSize);
        Game.Start(driver.World);
        var state = GameState.Template.Spawn().Get<TimelessTransponder>();
        state.portalIndex = world - 1;
        state.UpdatePlayerStats();
        state.UpdateSkinId();
        state.UpdateWeaponStats();
        Scene.Load(SceneNames.Stage);
        return driver.Step(2);
    }

    /// <summary>A run in the first frame in which the hero can move in a room.</summary>
    /// <param name="room">A layout's name, or its whole text.</param>
    /// <param name="cast">Enemies' names with spaces between, in place of the layout's own cast.</param>
    /// <param name="number">The room's number, which decides its fruit. The boosts of earlier rooms are not added.</param>
    /// <inheritdoc cref="Run"/>
    public static Driver Room(
        string room, int world = 1, string? cast = null, int number = 2, int seed = 0, Action<Preferences>? save = null) =>
        Run(world, seed, save).Enter(room, cast, number);

    /// <summary>A room with the cast that a plan gives it.</summary>
    public static Driver Room(Booking booking, int world, int seed = 0) =>
        Room(booking.Layout.Name, world, booking.Cast.Names.Count > 0 ? string.Join(' ', booking.Cast.Names) : null, seed: seed);

    /// <summary>One enemy on a bare floor, 30 units to the right of the hero.</summary>
    public static Driver Against(string enemy, int world = 1, int seed = 0) => Room(BareFloor, world, enemy, seed: seed);

    /// <summary>Takes the hero of a run through the portal into a room.</summary>
    /// <inheritdoc cref="Room"/>
    public static Driver Enter(this Driver driver, string room, string? cast = null, int number = 2)
    {
        var layout = room.Contains('\n')
            ? new RoomLayout("rehearsal.txt", room)
            : RoomFiles.Layout(room) ?? throw new ArgumentException($"There is no room \"{room}\".", nameof(room));
        var booking = new Booking(layout, cast is null ? layout.Cast : layout.Cast with { Names = cast.Split(' ') });

        var portal = Scene.Get<Portal>();
        portal.nextLevel = Content.Room.Of(booking, RoomFiles.Plan(TimelessTransponder.Current.portalIndex + 1).Deck);
        portal.levelNumber = number - 1;
        portal.DestroyCameraHelper();
        portal.isEnteringPortal = true;
        driver.RunUntil(() => !portal.isEnteringPortal && Time.Scale > 0);
        return driver;
    }
}
