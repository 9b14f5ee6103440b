/*
 * Plays the hero's moves by key on the firing range and checks where they take it: running,
 * jumping, dashing, stepping onto blocks, dropping through planks, riding a lift and being thrown.
 * xUnit makes a new instance for each case, so the base constructor sets up the range and the hero
 * anew. A test then adds its blocks, places the hero and steps the driver before it reads Place,
 * Motion or the hero's flags. A key given to Hold stays down through later steps until it is
 * released.
 */
namespace Zephyrun.Tests;

public sealed class MovementTests : HeroTest
{
    [Fact]
    public void Running_speeds_up_turns_and_stops_by_fixed_steps()
    {
        Play.Hold(Key.Right).Step(20);
        Assert.Equal((20, "run"), (Hero.Body.Velocity.X, Motion));

        // Right is still down, yet one step takes the speed from 20 to -3.2: a turn drops the old
        // speed instead of working it off.
        Play.Hold(Key.Left).Step();
        Assert.Equal(-3.2f, Hero.speed, 0.001);
        Assert.True(Hero.FacesLeft);

        Play.Release(Key.Left, Key.Right).Step();
        Assert.Equal(0, Hero.speed);
        // The speed is gone after one step, but the state is given three more to reach idle.
        Play.Step(3);
        Assert.Equal("idle", Motion);
    }

    [Theory]
    [InlineData(1, 3, 3.8f)]
    [InlineData(26, 8.8f, 9.3f)]
    public void The_longer_the_key_is_held_the_higher_the_jump(int frames, float least, float most)
    {
        Play.Press(Key.Space, frames);
        Assert.InRange(PeakOfJump(), least, most);
        Assert.Equal("land", Motion);
    }

    [Fact]
    public void A_jump_under_a_low_ceiling_ends_and_leaves_the_hero_in_control()
    {
        StandAt(3);
        Play.Press(Key.Space).Hold(Key.Right).Step(30);

        Assert.False(Hero.isJumping);
        Assert.True(Place.X > 9);
    }

    [Fact]
    public void Space_dashes_once_a_jump_and_Z_again_and_again()
    {
        Play.Press(Key.Space, 20);
        var from = Place;
        Play.Press(Key.Space);
        // The height is read once the dash has begun, so the check below covers the dash and not
        // the rise before it.
        var height = Place.Y;
        Assert.Equal("dash", Motion);
        Play.RunUntil(() => !Hero.isDashing);
        Assert.InRange(Place.X - from.X, 9, 10.5f);
        Assert.Equal(height, Place.Y, Skin);

        Play.Press(Key.Space);
        Assert.False(Hero.isDashing);
        Play.Press(Key.Z);
        Assert.True(Hero.isDashing);
    }

    /// <summary>Blocks of any height stand on the range's floor from 14 to 18.</summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(1.25f, true)]
    [InlineData(1.5f, true)]
    [InlineData(Cell.Size, true)]
    [InlineData(2.5f, false)]
    public void A_running_hero_takes_a_low_step_in_its_stride_and_is_stopped_by_a_higher_one(float height, bool isTaken)
    {
        // The position is the block's centre, so half the height rests its base on the floor.
        var block = Scene.Get<Level>().Object.AddChild("Floor", new(16, height / 2));
        (block.Tag, block.Layer) = (Tags.Floor, Layers.Ground);
        block.Add(new BoxCollider { Size = new(4, height) });

        var slowest = float.MaxValue;
        // Six steps bring the hero to full speed first, or the run-up would count as the slowest
        // moment. Taking a step must cost no speed, so the minimum equals maxSpeed; a block that
        // stops the hero gives 0.
        Play.Hold(Key.Right).Step(6);
        for (var frame = 0; frame < 30; frame++, Play.Step()) slowest = Math.Min(slowest, Hero.Body.Velocity.X);

        Assert.Equal(isTaken, Place.X > 18);
        Assert.Equal(isTaken ? Hero.maxSpeed : 0, slowest);
        Assert.False(Hero.isJumping);
    }

    /// <summary>
    /// A block stands against the right end of the range's lower planks, from 32 to 42, two higher than the hero's footing.
    /// Down pressed while running drops through a plank and falls to the floor; on solid ground it changes nothing.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(0, 2)]
    public void Down_beside_a_step_drops_through_a_plank_but_not_off_solid_ground(float footing, float end)
    {
        var block = Scene.Get<Level>().Object.AddChild("Floor", new(37, (footing + 2) / 2));
        (block.Tag, block.Layer) = (Tags.Floor, Layers.Ground);
        // Both cases put the top two above the footing. From 6 the block is 8 high and the hero
        // ends on the floor at 0; from 0 it is 2 high and the hero runs up onto it.
        block.Add(new BoxCollider { Size = new(10, footing + 2) });
        StandAt(31, footing);

        Play.Hold(Key.Right, Key.Down).Step(30);
        Assert.Equal(end, Place.Y, Skin);
    }

    [Fact]
    public void A_step_under_a_low_ceiling_stops_the_hero()
    {
        StandAt(8);
        var block = Scene.Get<Level>().Object.AddChild("Floor", new(5, 0.5f));
        (block.Tag, block.Layer) = (Tags.Floor, Layers.Ground);
        // The block spans 4 to 6 and is 1 high, a step the hero takes in the open. Here its
        // position stops 0.8 short of the face, at 6.8.
        block.Add(new BoxCollider { Size = new(2, 1) });

        Play.Hold(Key.Left).Step(30);
        Assert.Equal(6.8f, Place.X, Skin);
        Assert.Equal(0, Place.Y, Skin);
    }

    [Fact]
    public void There_is_no_dash_after_walking_off_a_ledge()
    {
        StandAt(31, 12);
        Play.Hold(Key.Right).RunUntil(() => !Hero.isGrounded);
        Play.Press(Key.Space).Press(Key.Z);

        Assert.False(Hero.isDashing);
        Assert.Equal("fall", Motion);
    }

    [Fact]
    public void The_side_of_a_block_neither_holds_nor_grounds_the_hero()
    {
        StandAt(66);
        Play.Hold(Key.Right).Press(Key.Space, 3).Press(Key.Z);
        Play.RunUntil(() => Hero.isGrounded, maxFrames: 45);

        // The ground must be the floor: if the block's side counted, the wait would end higher up
        // and this would fail.
        Assert.True(Place.Y < 0.5f);
        Assert.Equal((true, 0), (Hero.isWallRight, Hero.speed));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void The_hero_jumps_up_through_planks_and_drops_through_one_at_a_time(int framesOfDown)
    {
        // The planks lie at 6 and 12. A jump held this long rises about 9, which clears the next
        // plank but not the one after it.
        StandAt(26);
        foreach (var height in new[] { 6, 12 })
        {
            Play.Press(Key.Space, 25);
            PeakOfJump();
            Assert.Equal(height, Place.Y, Skin);
        }

        Play.Press(Key.Down, framesOfDown).Step(60);
        Assert.Equal(6, Place.Y, Skin);
        Assert.False(Hero.isJumpedOff);
    }

    [Fact]
    public void A_lift_carries_the_hero_there_and_back_and_lets_it_drop_through()
    {
        var lift = Scene.Get<movingPlatform>();
        Hero.Position = lift.Position + new Vector2(0, 1);
        Play.Step(30);
        // The settled offset from the lift is the measure, and it must hold for 200 frames
        // whichever way the lift moves.
        var seat = Hero.Position - lift.Position;
        for (var frame = 0; frame < 200; frame++)
        {
            Play.Step();
            Assert.Equal(0, Vector2.Distance(seat, Hero.Position - lift.Position), Skin);
            Assert.True(Hero.isGrounded && Hero.isOnMovingPlatform);
        }

        Play.Press(Key.Down).Step(60);
        Assert.Null(Hero.Object.Parent);
        Assert.Equal(0, Place.Y, Skin);
    }

    [Fact]
    public void Keys_pressed_while_the_game_is_paused_do_nothing()
    {
        Play.Press(Key.Escape).Press(Key.Left).Press(Key.Space);

        Assert.Equal(0, Time.Scale);
        Assert.False(Hero.isJumping || Hero.FacesLeft);
    }

    [Fact]
    public void A_thrown_hero_cannot_be_steered_until_it_lands()
    {
        var from = Place.X;
        Hero.Throw(new(0, 33));
        // The throw has no sideways part, so a drift before landing would come from the held key.
        // The same key must steer again afterwards without a new press.
        Play.Hold(Key.Right).RunUntil(() => !Hero.isThrowed);
        Assert.Equal(from, Place.X, 0.5);

        Play.Step(10);
        Assert.True(Place.X > from + 2);
    }
}
