/*
 * Checks when triggers report bodies entering, staying and leaving, including shots fast enough to
 * cross several colliders in one frame. Zones and shots from the base class write their contacts
 * into diaries, and the tests compare those entries in order. A shot's trigger reaches 0.15 ahead
 * of its position, which enters into the distances below.
 */
namespace Zephyrun.Tests;

public sealed class TriggerTests : PhysicsTest
{
    [Fact]
    public void A_trigger_made_over_a_body_at_rest_sees_it_but_not_the_floor()
    {
        Block(-5, -1, 10, 1);
        Walker(0, 0);
        Step(300);
        var zone = Zone(-2, -2, 4, 4);
        Step(4);

        Assert.Equal(["enter walker"], Entries(zone));
        // The first of the four steps brings the enter and the other three a stay each.
        Assert.Equal(3, zone.Get<Diary>().Stays);
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("shrunk")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    [InlineData("ignored")]
    public void A_trigger_is_left_when_it_is(string how)
    {
        // The zone spans x from -9 to 1 and holds the shot at the origin. Halved about its centre
        // at -4 it ends at -1.5, which leaves the shot outside.
        var zone = Zone(-9, -1, 10, 2);
        var shot = Shot(default, default);
        shot.Kind = BodyKind.Kinematic;
        Step();
        switch (how)
        {
            case "moved": zone.Position = new(50, 0); break;
            case "shrunk": zone.Object.Scale = new(0.5f); break;
            case "disabled": zone.Enabled = false; break;
            case "destroyed": zone.Object.Destroy(); break;
            default: Physics.IgnoreLayers(0, Platforms); break;
        }

        // The exit must be reported, with the zone's name, even when the zone has been disabled or
        // destroyed.
        Step(2);
        Assert.Equal(["enter zone", "exit zone"], Entries(shot));
    }

    [Fact]
    public void A_fast_shot_meets_thin_triggers_in_the_order_of_its_flight()
    {
        // The far zone is made first, so order of creation would give the wrong answer. At 130 /
        // 60, about 2.17 units a frame, the sixth frame runs from 10.83 to 13 and crosses both.
        Zone(11.6f, -1, 0.05f, 2, "far");
        Zone(11.1f, -1, 0.05f, 2, "near");
        var shot = Shot(default, new(130, 0));
        Step(60);

        Assert.Equal(["enter near", "enter far", "exit near", "exit far"], Entries(shot));
        Assert.Equal(130, shot.Position.X, 0.01);
    }

    [Fact]
    public void A_spent_shot_ends_where_it_hit_and_hits_nothing_more()
    {
        var behind = Zone(11.6f, -1, 1, 2);
        Block(11.2f, -1, 0.1f, 2);
        var shot = Shot(default, new(130, 0));
        shot.Get<Diary>().IsFragile = true;
        Step(10);

        // The block's face is at 11.2 and the tip reaches 0.15 ahead, so the shot stops at 11.05.
        // The zone at 11.6 lies on the same frame's path and must stay untouched.
        Assert.Equal(11.05f, shot.Position.X, 0.01);
        Assert.Empty(Entries(behind));
    }

    [Fact]
    public void A_rebounding_shot_notices_each_wall_once_and_keeps_its_speed()
    {
        Block(10, -5, 1, 10, "right");
        Block(-11, -5, 1, 10, "left");
        var shot = Shot(default, new(100, 0));
        shot.Object.Add(new CircleCollider { Radius = 0.1f, Material = PhysicsMaterial.Elastic });
        // The circle turns at 9.9 either side, so walls are met after 9.9, 29.7 and 49.5 units. In
        // 35 frames it flies about 58.3, short of a fourth at 69.3.
        Step(35);

        // The enters come from the shot's trigger; the solid circle adds hits of its own, which
        // are filtered out.
        Assert.Equal(["enter right", "enter left", "enter right"], Entries(shot).Where(entry => entry.StartsWith("enter")));
        Assert.Equal(-100, shot.Velocity.X, 0.1);
    }

    [Fact]
    public void A_turned_beam_touches_only_along_its_length()
    {
        var beam = Zone(-25, -0.5f, 50, 1);
        beam.Object.Angle = 45;
        // The beam lies along y = x and is 0.5 thick to each side. The first shot is about 1.41
        // from that line, outside the beam though inside its bounding box, and the second about
        // 0.35.
        var (beside, within) = (Shot(new(10, 8), default), Shot(new(10, 10.5f), default));
        Step();

        Assert.Empty(Entries(beside));
        Assert.Single(Entries(within));
    }
}
