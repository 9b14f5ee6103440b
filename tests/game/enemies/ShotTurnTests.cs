/*
 * Compares the direction in which a shot flies with the angle at which it is drawn, for death
 * rings, boss attacks and two robots. Each test waits until the attack's bullets exist and then
 * reads direction and Root.Angle. AssertSameTurn makes nearly all of these comparisons.
 */
namespace Zephyrun.Tests;

/// <summary>Rings, arcs and the spiderbot's shots are turned by the bearing of their flight or place, not along it.</summary>
public sealed class ShotTurnTests
{
    [Theory]
    [InlineData("walker", true)]
    [InlineData("spiderbot", false)]
    public void A_shot_of_a_ring_or_of_the_spiderbot_is_turned_by_its_bearing(string kind, bool isDeathRing)
    {
        var bout = new Sparring(kind, distance: 14);
        // This ring is fired by the death, so the walker has to die before there is anything to
        // measure.
        if (isDeathRing) bout.Foe.hp = 0;
        bout.Driver.RunUntil(() => Scene.Find<bullet>() is not null);

        Assert.All(Scene.All<bullet>(), shot => AssertSameTurn(shot.direction.Bearing(), shot.Root.Angle));
    }

    /// <summary>The closing ring's charges fly inwards, from the far side of their place; the arc's spit flies outwards.</summary>
    [Theory]
    [InlineData("boss8", Boss8.PointCharge, 180)]
    [InlineData("boss9", Boss9.Spit, 0)]
    public void A_shot_of_a_closing_ring_or_of_a_spit_arc_is_turned_by_the_bearing_of_its_place(string boss, int attack, float turn)
    {
        var bout = new BossBout(boss).Await(attack);
        // Shots already in flight may belong to an earlier attack, so they are removed first. The
        // array is a copy, since destroying shots changes what the scene lists.
        foreach (var shot in Scene.All<bullet>().ToArray()) shot.Root.Destroy();
        bout.PlayUntil(() => Scene.All<bullet>().Count() >= 3);

        Assert.All(Scene.All<bullet>(), shot => AssertSameTurn(shot.direction.Bearing() + turn, shot.Root.Angle));
    }

    [Fact]
    public void The_sniperbots_shot_flies_along_its_locked_line_turned_at_where_the_hero_is_now()
    {
        var bout = new Sparring("sniperbot", distance: 20);
        bout.Driver.RunUntil(() => bout.Foe.moveState == Sniperbot.Shooting);
        // The line is locked by now, so lifting the hero by 6 separates the direction of flight
        // from the direction to the hero.
        bout.Hero.Position += new Vector2(0, 6);
        bout.Driver.RunUntil(() => Scene.Find<bullet>() is not null);

        var shot = Scene.Get<bullet>();
        AssertSameTurn((bout.Hero.Chest - bout.Foe.targetPos).Angle(), shot.Root.Angle, tolerance: 0.05f);
        Assert.NotEqual(shot.direction.Angle(), shot.Root.Angle, 1f);
    }

    /// <summary>
    /// Compares unit vectors instead of numbers, so 359.9 and 0.1 degrees count as close. A
    /// distance of 0.01 is about 0.6 degrees.
    /// </summary>
    static void AssertSameTurn(float expected, float actual, float tolerance = 0.01f) =>
        Assert.InRange(Vector2.Distance(Maths.Direction(expected), Maths.Direction(actual)), 0, tolerance);
}
