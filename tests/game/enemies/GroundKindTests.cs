/*
 * Checks the mushroom's lobbed ball, the wrecks of guard and dummy, the slime's split and the size
 * of a ring. The bouts are driven to the moment of attack or death, and the counters and effects
 * in the scene are read afterwards. The static counters enemiesCount and spawnedEnemiesCount are
 * shared by all enemies, so they are read while the bout is the only thing in the scene.
 */
namespace Zephyrun.Tests;

public sealed class GroundKindTests
{
    [Theory]
    [InlineData(18)]
    [InlineData(0)]
    public void A_mushrooms_ball_flies_an_arc_and_bursts_where_the_hero_stood(float distance)
    {
        var bout = new Sparring("mushroom", distance);
        bout.Driver.RunUntil(() => Scene.All<bullet>().Any(shot => shot.isMushroomBall));
        var ball = Scene.Get<bullet>();
        // Pins the goal to the hero's exact column, so that the burst can be measured against a
        // known point after the hero has moved away.
        ball.target = ball.target with { X = bout.Hero.Position.X };
        var (start, goal, highest) = (ball.Position, ball.target, 0f);
        bout.StandOff(28);

        // The ball is gone when it bursts, so its highest point has to be gathered frame by frame
        // inside the condition.
        bout.Driver.RunUntil(() =>
        {
            highest = Math.Max(highest, ball.Position.Y);
            return !ball.Exists();
        });

        Assert.True(highest > start.Y + 2);
        var burst = Scene.All<Effect>().Single(effect => effect.Object.Name == "SporeBurst(Clone)");
        Assert.InRange(Vector2.Distance(burst.Position, goal), 0, 1.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mushrooms_ball_is_tinted_only_when_it_is_lobbed_at_the_platform_under_the_hero(bool isStanding)
    {
        var bout = new Sparring("mushroom", 18);
        bout.Driver.RunUntil(() => bout.Foe.moveState == Mushroom.Attacking);
        // With gravity off, the hero hangs 6 units up and has no platform underfoot. It is lifted
        // after the attack begins but before the ball appears, so the tint must follow where the
        // hero is by then.
        if (!isStanding) (bout.Hero.Body.GravityScale, bout.Hero.Body.Position) = (0, bout.Hero.Position + new Vector2(0, 6));
        bout.Driver.RunUntil(() => Scene.All<bullet>().Any(shot => shot.isMushroomBall));

        var tint = isStanding ? bout.Foe.Get<Mushroom>().platformBallColor : Color.White;
        Assert.Equal(tint, Scene.Get<bullet>().Get<SpriteView>().Color);
    }

    [Theory]
    [InlineData("guard", Tags.Floor, "GuardWreck")]
    [InlineData("dummy", Tags.Floor, "DummyWreck")]
    [InlineData("walker", Tags.Untagged, null)]
    public void The_guard_and_the_dummy_fall_as_floor_and_leave_their_wreck(string kind, string tag, string? wreck)
    {
        var bout = new Sparring(kind, 20);
        bout.Driver.StepSeconds(0.5f);
        bout.Foe.Death();

        // Tag and counter change within Death itself, while the object lasts until the next step.
        Assert.Equal((tag, 0), (bout.Foe.Object.Tag, enemy.enemiesCount));
        // A null wreck only skips this check; it does not assert that no wreck was left.
        if (wreck is not null) Assert.Single(Scene.All<Effect>(), effect => effect.Object.Name == $"{wreck}(Clone)");
        bout.Driver.Step();
        Assert.False(bout.Foe.Exists());
    }

    [Fact]
    public void A_slime_splits_once_into_halves_that_face_apart()
    {
        var bout = new Sparring("slime", 20);
        bout.Foe.hp = 0;
        bout.Driver.Step(2);

        var halves = Scene.All<enemy>().ToList();
        Assert.Equal([false, true], halves.Select(half => half.FacesLeft));
        Assert.Equal((2, 2), (enemy.enemiesCount, enemy.spawnedEnemiesCount));

        halves.ForEach(half => half.hp = 0);
        bout.Driver.Step(2);
        // Halves that split again would leave new enemies here.
        Assert.Empty(Scene.All<enemy>());
    }

    /// <summary>
    /// A count of 8 gives 9 members. A count of 120 would give 121, but the hundredth is left out,
    /// so 120 remain.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(8, 9)]
    [InlineData(120, 120)]
    public void A_ring_has_one_member_more_than_its_count_but_never_the_hundredth(int count, int members) =>
        Assert.Equal(members, Ring.Bearings(count).Count());
}
