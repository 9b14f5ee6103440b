/*
 * Checks how bodies land on, pass through, slide along and bounce off solid colliders. Most tests
 * place a floor whose top is at y = 0 and a walker whose position is its feet, so a resting walker
 * should read 0. Entries show whether contact was made once, lost or avoided, which a position
 * alone would not tell. Frames last 1/60 s, and the step counts below rest on that.
 */
namespace Zephyrun.Tests;

public sealed class SolidTests : PhysicsTest
{
    /// <summary>
    /// The tolerance for a resting height, as a body may settle slightly above or within the
    /// surface.
    /// </summary>
    const float Skin = 0.03f;

    [Fact]
    public void A_fall_from_any_height_ends_on_a_thin_platform_with_one_collision()
    {
        Block(-5, -0.2f, 1000, 0.2f).OneWay = true;
        // Walkers 2 wide stand 3 apart and so do not touch each other. Their heights, 0.31 to 62,
        // make them reach the thin platform at many speeds and at different points within a frame.
        var walkers = Enumerable.Range(1, 200).Select(i => Walker(i * 3, i * 0.31f)).ToList();
        Step(90);

        Assert.All(walkers, walker =>
        {
            Assert.Equal(0, walker.Position.Y, Skin);
            Assert.Equal(["hit block"], Entries(walker));
            Assert.Equal(1, walker.Get<Diary>().Normal.Y, 0.001);
        });
    }

    [Fact]
    public void Passing_close_by_is_no_collision()
    {
        // The walker's side is at x = 1 and the wall's face at 1.08, so it falls past with a gap
        // of 0.08.
        Block(1.08f, -20, 1, 20);
        var walker = Walker(0, 0);
        Step(30);

        Assert.Empty(Entries(walker));
    }

    [Fact]
    public void Mass_and_gravity_scale_do_not_depend_on_the_colliders()
    {
        Body[] bodies = [Walker(0, 0), Shot(new(20, 0), default)];
        foreach (var body in bodies)
        {
            (body.Mass, body.GravityScale) = (2, 3);
            body.AddImpulse(new(10, 0));
            // The impulse adds 10 / 2 = 5 at once. The force acts for one frame and adds 120 / 2 /
            // 60 = 1, so x ends at 6, while gravity, scaled by 3, acts for the full second.
            body.AddForce(new(120, 0));
        }

        Step(60);
        Assert.All(bodies, body => Assert.Equal(0, Vector2.Distance(new(6, 3 * Physics.Gravity.Y), body.Velocity), 0.01));
    }

    [Fact]
    public void A_one_way_platform_lets_a_jump_through_and_catches_the_fall()
    {
        Block(-5, 5, 10, 1).OneWay = true;
        // The platform's top is at 6. The faster walker gets its feet above that and lands; the
        // slower one pushes its head through, falls back, and must not notice the platform at all.
        var (high, low) = (Walker(-3, 0), Walker(3, 0));
        (high.Velocity, low.Velocity) = (new(0, 45), new(0, 32));
        Step(90);

        Assert.Equal(6, high.Position.Y, Skin);
        Assert.True(low.Position.Y < 0);
        Assert.Empty(Entries(low));
    }

    [Theory]
    [InlineData("layers")]
    [InlineData("pair")]
    [InlineData("collider")]
    [InlineData("layer of the floor")]
    public void Switches_act_at_once_on_a_body_at_rest_and_can_be_undone(string what)
    {
        var floor = Block(-5, -1, 10, 1);
        var walker = Walker(0, 0);
        // Walkers ignore layer 9 from the start, so moving the floor there is one more way to
        // switch the contact off.
        Physics.IgnoreLayers(Walkers, 9);
        Action<bool> pass = what switch
        {
            "layers" => off => Physics.IgnoreLayers(Platforms, Walkers, off),
            "pair" => off => Physics.IgnorePair(floor, walker.Get<Collider>(), off),
            "collider" => off => floor.Enabled = !off,
            _ => off => floor.Object.Layer = off ? 9 : Platforms,
        };
        // The walker has long been at rest, so the switch itself has to set it moving again within
        // one step.
        Step(200);
        pass(true);
        Step();
        Assert.True(walker.Velocity.Y < 0);
        Assert.Equal(["hit block", "leave block"], Entries(walker));

        pass(false);
        // The walker has already begun to sink, so the restored floor must also lift it back to
        // its surface.
        Step(30);
        Assert.Equal(0, walker.Position.Y, Skin);
    }

    [Fact]
    public void Seams_in_a_floor_or_wall_trip_nobody()
    {
        for (var x = -2; x < 200; x++) Block(x, -1, 1, 1);
        for (var y = -200; y < 5; y++) Block(-11, y, 1, 1);
        // The runner covers about 161 units, within the 200 of floor. The slider starts 0.1 from
        // the wall, is pressed against it and falls about 59 units, clear of the floor, which
        // begins at x = -2.
        var (runner, slider) = (Walker(0, 0.5f), Walker(-8.9f, 0));
        for (var frame = 0; frame < 500; frame++)
        {
            // Speeds are set afresh each frame, so what is read after the step shows the loss of
            // that step alone.
            runner.Velocity = runner.Velocity with { X = 19.37f };
            slider.Velocity = new(-20, -7.13f);
            Step();
            Assert.Equal(19.37f, runner.Velocity.X, 0.01);
            Assert.True(slider.Velocity.Y < -7);
        }
    }

    [Fact]
    public void Turning_round_keeps_contacts_and_mirrors_the_colliders()
    {
        Block(-5, -1, 10, 1);
        Zone(-3, 1, 6, 1);
        var walker = Walker(0, 0);
        var collider = walker.Get<BoxCollider>();
        collider.Offset = new(0.5f, 2);
        Step(10);
        // An odd number of turns leaves the walker mirrored, which moves the collider's centre
        // from 0.5 to -0.5. The contacts must last through every turn, without a second hit or
        // enter.
        for (var turn = 0; turn < 5; turn++)
        {
            walker.Object.Scale *= new Vector2(-1, 1);
            Step();
        }

        Assert.Equal(["hit block", "enter zone"], Entries(walker));
        Assert.Equal(-0.5f, collider.Bounds.Center.X, 0.001);
        Assert.Equal(0, walker.Position.Y, Skin);
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(0, 9)]
    [InlineData(-6, -12)]
    public void A_child_of_a_moving_platform_rides_it_without_jitter(float x, float y)
    {
        var platform = Block(-5, -1, 10, 1);
        platform.OneWay = true;
        var rider = Walker(0, 0);
        // The rider has to settle before it is attached, or its landing would count as drift from
        // the seat.
        Step(30);
        rider.Object.SetParent(platform.Object);
        var seat = rider.Object.LocalPosition;
        for (var frame = 0; frame < 200; frame++)
        {
            platform.Position += new Vector2(x, y) * Time.Step;
            Step();
            Assert.Equal(0, Vector2.Distance(seat, rider.Object.LocalPosition), 0.005);
        }

        Assert.Equal(["hit block"], Entries(rider));
    }

    [Fact]
    public void A_bouncy_ball_rebounds_and_then_settles()
    {
        Block(-5, -1, 10, 1);
        var ball = Shot(new(0, 10), default);
        ball.GravityScale = 10;
        // The shot's own collider is a trigger and would fall through the floor; this added circle
        // is what bounces.
        ball.Object.Add(new CircleCollider { Material = new(0.4f, 0.6f) });
        Step(32);
        Assert.True(ball.Velocity.Y > 10);

        Step(300);
        Assert.Equal(0, ball.Velocity.Y, 0.01);
    }

    /// <summary>
    /// The slow fall of 0.5 must rebound as fully as the fast one, and not be taken for a body
    /// coming to rest. In 150 frames the ball travels 30 units, well within a floor that ends at x
    /// = 55.
    /// </summary>
    [Theory]
    [InlineData(-6)]
    [InlineData(-0.5f)]
    public void A_weightless_elastic_ball_leaves_a_floor_as_steeply_as_it_met_it(float fall)
    {
        Block(-5, -1, 60, 1);
        var ball = Shot(new(0, 1), new(12, fall));
        ball.GravityScale = 0;
        ball.Object.Add(new CircleCollider { Material = PhysicsMaterial.Elastic });
        Step(150);

        Assert.Equal(12, ball.Velocity.X, 0.01);
        Assert.Equal(-fall, ball.Velocity.Y, 0.01);
    }

    [Fact]
    public void A_body_that_is_not_simulated_neither_moves_nor_is_met()
    {
        var zone = Zone(-3, 1, 6, 1);
        var walker = Walker(0, 0);
        walker.Simulated = false;
        Step(10);
        Assert.Equal(Vector2.Zero, walker.Position);
        // The ray at y = 3 would cross the walker, which spans 0 to 4, if it took part in the
        // simulation.
        Assert.Null(Physics.Raycast(new(-5, 3), Vector2.UnitX, 10, 1 << Walkers));
        Assert.Empty(Entries(zone));

        // Nothing has moved, so the overlap with the zone must be found from the switch alone.
        walker.Simulated = true;
        Step();
        Assert.Equal(["enter walker"], Entries(zone));
    }
}
