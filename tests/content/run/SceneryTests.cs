namespace Zephyrun.Tests;

public sealed class SceneryTests
{
    /// <summary>What a machine without a graphics card can fill at full frame rate, with room left for the fight.</summary>
    const float MostScreens = 4.3f;

    [Theory]
    [MemberData(nameof(ShippedRoomTests.Worlds), MemberType = typeof(ShippedRoomTests))]
    public void ADeckStaysWithinItsOverdraw(int world)
    {
        string[] rooms = ["airlock", "gangway", "shrine", "chapel"];
        var screens = rooms.Average(room => Overdraw(Rehearsal.Room(room, world).Step(60).Draw()));
        Assert.InRange(screens, 2, MostScreens);
    }

    /// <summary>The second room is built while the camera is still in the first, high up or low down.</summary>
    [Fact]
    public void TheBackdropDoesNotDependOnWhereTheCameraCameFrom()
    {
        static List<Vector2> Layers() => [.. Scene.All<Backdrop>().Select(layer => Vector2.Round(layer.Position))];

        Rehearsal.Room("chapel").Step(120);
        var direct = Layers();
        Rehearsal.Room("shaft", cast: "- - -").GoTo(new Cell(7, 15)).Step(60).Enter("chapel").Step(120);
        Assert.Equal(direct, Layers());
    }

    static float Overdraw(DrawList list)
    {
        static float Area(Box box) => Math.Max(0, box.Size.X) * Math.Max(0, box.Size.Y);
        var (clip, filled) = (list.Visible, 0f);
        foreach (var command in list.Commands)
        {
            if (command.Kind is DrawKind.Clip or DrawKind.Unclip) clip = new Box(command.Corners.A, command.Corners.C);
            if (command.Kind == DrawKind.Sprite)
                filled += Area(command.Sprite!.Frame.Transformed(command.Matrix).Intersection(clip));
        }

        return filled / Area(list.Visible);
    }
}
