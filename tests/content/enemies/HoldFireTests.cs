namespace Zephyrun.Tests;

/// <summary>
/// Every enemy but the bosses holds its fire while the screen does not show all of it, so that no shot is the first that a
/// player sees of its shooter, and fires once it does. Each kind spars with the hero while the camera is held off it, over
/// its middle, and over all of it, and dies at the end of each.
/// </summary>
public sealed class HoldFireTests
{
    const int Second = Time.FramesPerSecond;

    /// <summary>The kinds that send anything at the hero: shots, bombs, beams or a sight line.</summary>
    static readonly HashSet<string> Shooters =
    [
        "mushroom", "walker", "snake", "sniperbot", "spiderbot", "drone", "gunship", "bomber", "lasereye", "cabbage", "ghostoom",
    ];

    /// <summary>How much of the enemy the screen shows.</summary>
    public enum Framing { Nothing, Part, All }

    public static TheoryData<string> Kinds => [.. Bestiary.Names.Where(name => !name.StartsWith("boss", StringComparison.Ordinal))];

    [Fact]
    public void Every_shooter_is_an_enemy_of_the_bestiary() => Assert.Subset(Bestiary.Names.ToHashSet(), Shooters);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_enemy_fires_only_while_the_screen_shows_all_of_it(string kind)
    {
        var fired = Enum.GetValues<Framing>().ToDictionary(framing => framing, framing => Spar(kind, framing));
        Assert.Equal((0, 0), (fired[Framing.Nothing], fired[Framing.Part]));
        Assert.Equal(Shooters.Contains(kind), fired[Framing.All] > 0);
    }

    /// <summary>
    /// How many things it sends at the hero, who stands in turn at several distances from it, while the camera frames it so,
    /// and as it dies.
    /// </summary>
    static int Spar(string kind, Framing framing)
    {
        float[] stands = [14, 3, 22, -5, 8];
        var bout = new Sparring(kind, stands[0]);
        var home = bout.Foe.Position.X;
        HashSet<Component> sent = [];
        for (var frame = 0; frame < 12 * Second; frame++)
        {
            if (frame % (2 * Second) == 0) bout.StandOff(stands[frame / (2 * Second) % stands.Length] + bout.Foe.Position.X - home);
            if (frame == 10 * Second && bout.Foe.Exists()) bout.Foe.Death();
            if (bout.Foe.Exists()) Frame(bout.Foe, framing);
            bout.Hero.hp = bout.Hero.FullHp;
            bout.Driver.Step();
            sent.UnionWith(Sent());
        }

        return sent.Count;
    }

    /// <summary>
    /// Holds the camera level with the enemy, with its right edge short of the body, a unit past its middle, or far past it.
    /// </summary>
    static void Frame(enemy foe, Framing framing)
    {
        var (body, half) = (foe.Get<Collider>().Bounds, Camera.Main!.HalfView);
        var edge = framing switch
        {
            Framing.Nothing => body.Min.X - 1,
            Framing.Part => body.Center.X + 1,
            _ => body.Center.X + half.X / 2,
        };
        Rehearsal.HoldCamera(new(edge - half.X, body.Center.Y));
    }

    static IEnumerable<Component> Sent() =>
        Scene.All<bullet>().Where(shot => shot.bulletOwner != bullet.Hero).Cast<Component>()
            .Concat(Scene.All<bomb>()).Concat(Scene.All<beam>());
}
