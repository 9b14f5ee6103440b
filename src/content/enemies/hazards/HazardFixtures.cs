/*
 * Ties the names and symbols of room files to the hazard templates. Each fixture has its default
 * settings as text and a spawner made by At, which picks a point on the mark and builds a template
 * from the mark's settings. Those with a Danger function work out the area that can hurt from the
 * same mark and the hazard's own constants, so that it follows when a hazard changes size.
 */
namespace Zephyrun.Content;

/// <summary>The hazards and special platforms as room files name them.</summary>
public static class HazardFixtures
{
    public static IReadOnlyList<Fixture> All { get; } =
    [
        new("saw", "to=5,0 speed=7 bite=1", At(Middle, mark => Saw.Along(mark.Offset("to"), mark.Number("speed"), mark.Number("bite"))))
        {
            Symbol = 'O',
            Stretches = true,
            Danger = SawSweep,
        },
        new("spikes", "", At(Feet, mark => Spikes.Bed(mark.Strip.Length)))
        {
            Symbol = '^',
            Stretches = true,
            Danger = mark => Standing(mark, mark.Box.Size.X, Spikes.Height),
        },
        new("wheel", "radius=5 speed=65", At(Middle, mark => Spikes.Wheel(mark.Number("radius"), mark.Number("speed"))))
        {
            // Grows a point at the hub by the arm and one ball, which covers the balls at any
            // angle: 5 + 1.2 = 6.2 by default.
            Symbol = 'X',
            Danger = mark => Box.Around(Middle(mark), default).Grown(mark.Number("radius") + Spikes.BallRadius),
        },
        Shooter("shooter", '>', side: 1),
        Shooter("shooter-left", '<', side: -1),
        new("geyser", "", At(Feet, _ => Geyser.Template))
        {
            Symbol = '!',
            Danger = mark => Standing(mark, Geyser.Width, Geyser.Height),
        },
        new("snapper", "", At(Feet, _ => Snapper.Template))
        {
            Symbol = 'V',
            Danger = mark => Standing(mark, Snapper.CatchZone.X, Snapper.CatchZone.Y),
        },
        new("crumbling", "", At(mark => mark.Top, mark => CrumblingPlatform.Spanning(mark.Box.Size.X)))
        {
            Symbol = '~',
            Stretches = true,
            Carries = true,
        },
        new("pad", "", At(Feet, _ => BouncePad.Template)) { Symbol = 'J', Throw = _ => BouncePad.Throw },
        new("fan", "", At(Middle, _ => WallFan.Template)) { Symbol = '*' },
    ];

    /// <summary>
    /// The side is the direction of fire, 1 for right and -1 for left. It signs the reach, so the
    /// same positive setting serves both shooters.
    /// </summary>
    static Fixture Shooter(string name, char symbol, int side)
    {
        // Half a cell back from the centre, against the direction of fire.
        Vector2 Wall(Mark mark) => Middle(mark) - new Vector2(side * Cell.Size / 2, 0);
        float Reach(Mark mark) => side * mark.Number("reach");
        Template Make(Mark mark) => WallShooter.Across(Reach(mark), mark.Number("every"), isFlipped: mark.Word("wave") == "down");

        // The box is centred half the reach ahead of the wall. Its width needs the absolute value,
        // since the reach is negative for a left-hand shooter.
        return new Fixture(name, "reach=40 every=3.2 wave=up", At(Wall, Make))
        {
            Symbol = symbol,
            Danger = mark =>
                Box.Around(Wall(mark) + new Vector2(Reach(mark) / 2, 0), new(MathF.Abs(Reach(mark)), 2 * WallShooter.HalfLane)),
        };
    }

    /// <summary>
    /// Taking away the mark's feet turns a point in the room into an offset from the parent; for
    /// hazards placed at Feet it is zero.
    /// </summary>
    static Action<SceneObject, Mark, Deck> At(Func<Mark, Vector2> point, Func<Mark, Template> template) =>
        (place, mark, _) => template(mark).SpawnUnder(place).LocalPosition = point(mark) - mark.Feet;

    static Vector2 Feet(Mark mark) => mark.Feet;

    static Vector2 Middle(Mark mark) => mark.Box.Center;

    /// <summary>All that the blade covers on its way along the rail. It stands in the middle of its cells, one or two.</summary>
    static Box SawSweep(Mark mark)
    {
        var blade = Box.Around(Middle(mark), new Vector2(2 * Saw.Radius));
        // By default the blade is 3.6 across and travels 5, so the sweep is 8.6 wide and 3.6 high.
        return blade.Including(Box.Around(blade.Center + mark.Offset("to"), blade.Size));
    }

    static Box Standing(Mark mark, float width, float height) => Box.At(mark.Feet.X - width / 2, mark.Feet.Y, width, height);
}
