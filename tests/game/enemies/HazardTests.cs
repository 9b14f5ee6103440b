/*
 * Tests the room hazards: saws, spikes, geysers, wall shooters, snappers, crumbling platforms and
 * bounce pads. ProvingGround.Open builds a room from rows of map characters, PutHero places the
 * hero at a distance along the floor, and the driver plays until something happens. Damage is read
 * through Lost, so tests that need a fresh measure refill the hero's life first. Several tests
 * call LevelCleared on the portal to see which hazards go on afterwards.
 */
namespace Zephyrun.Tests;

public class HazardTests
{
    /// <summary>The middle of the ninth cell of the floor, where these rooms have their hazard.</summary>
    const float Spot = 17;

    static test Hero => test.Hero;

    /// <summary>
    /// Recomputed at each reading from the hero's present life, so setting hp to FullHp brings it
    /// back to zero.
    /// </summary>
    static float Lost => Hero.FullHp - Hero.hp;

    /// <summary>
    /// A slash separates map rows from top to bottom, so "........X//" hangs its hazard above two
    /// empty rows. The last column covers two rules at once: a tamed hazard scales its damage with
    /// the world and stops on clearing, while the shooter does neither.
    /// </summary>
    [Theory]
    [InlineData("........O", 70, true)]
    [InlineData(".......^^^", 55, true)]
    [InlineData("........X//", 55, true)]
    [InlineData("........!", 75, true)]
    [InlineData(">/", 1500, false)]
    public void A_hazard_hurts_by_its_world_and_stops_on_clearing_unless_it_is_a_shooter(string map, float damage, bool isTamed)
    {
        var driver = ProvingGround.Open(map.Split('/'), world: 2).StepSeconds(1);
        ProvingGround.PutHero(Spot);
        driver.RunUntil(() => Lost > 0);
        Assert.Equal(damage * (isTamed ? TimelessTransponder.Current.GetWorldScaleAtk() : 1), Lost, tolerance: 0.5f);

        Scene.Get<Portal>().LevelCleared();
        Hero.hp = Hero.FullHp;
        driver.StepSeconds(10);
        // Works in both directions: after ten seconds a tamed hazard must have done no harm, and
        // the shooter must have hurt the hero again.
        Assert.Equal(isTamed, Lost == 0);
    }

    [Theory]
    [InlineData(".......^^^", 3)]
    [InlineData("........!", 1.3f)]
    public void A_hero_just_clear_of_the_picture_is_safe_and_one_who_stays_in_it_is_hurt_again(string map, float halfWidth)
    {
        var driver = ProvingGround.Open([map]);
        // Half the hazard plus half the hero's collider makes their edges just touch. For three
        // spikes of 2 units each, the first half is 3.
        ProvingGround.PutHero(Spot - halfWidth - Hero.heroCollider.Bounds.Size.X / 2);
        driver.StepSeconds(8);
        Assert.Equal(0, Lost);

        // The hero's centre is now on the hazard's edge, so half of its body overlaps.
        ProvingGround.PutHero(Spot - halfWidth);
        driver.RunUntil(() => Lost > 0);
        var first = Lost;
        driver.RunUntil(() => Lost > first);
    }

    [Fact]
    public void A_geyser_shows_its_outline_for_a_second_before_it_hurts()
    {
        var driver = ProvingGround.Open(["........!"]);
        ProvingGround.PutHero(Spot);
        // While FX is null the comparison yields false, so the wait simply goes on until the
        // effect exists.
        driver.RunUntil(() => Scene.Get<gaiser>().FX?.Get<Skeleton>().Bone("warning").Opacity > 0);

        // RunUntil returns the frames played; about 60 of them make the second of warning.
        Assert.InRange(driver.RunUntil(() => Lost > 0), 55, 65);
        Assert.Equal(1, Scene.Get<gaiser>().FX!.Get<Skeleton>().Bone("column").Opacity);
    }

    [Theory]
    [InlineData("tutorial4", true)]
    [InlineData(null, false)]
    public void A_saw_shuttles_and_only_the_tutorials_goes_on_in_a_cleared_room(string? room, bool goesOn)
    {
        var driver = room is null ? ProvingGround.Open(["........O"]) : Rehearsal.Room(room, cast: RoomLayout.Nobody);
        var saw = Scene.Get<SawTrap>();
        // The saw must reach pos2 and then pos1, which proves a full return trip. Arrival is a
        // distance under 0.01, as exact equality might not occur on any frame.
        driver.StepSeconds(saw.delayDamageTime).RunUntil(() => Vector2.Distance(saw.Position, saw.pos2.Position) < 0.01f);
        driver.RunUntil(() => Vector2.Distance(saw.Position, saw.pos1.Position) < 0.01f);

        Scene.Get<Portal>().LevelCleared();
        var place = saw.Position;
        // The hero is put right on the saw, so a blade that is still active has to show itself as
        // lost life.
        Hero.Position = place;
        driver.StepSeconds(0.5f);

        Assert.Equal((goesOn, goesOn), (Lost > 0, saw.fxDummy.Exists()));
        if (!goesOn) Assert.Equal(place, saw.Position);
    }

    [Fact]
    public void The_tutorials_saw_hurts_a_newcomer_who_lingers_in_its_pit_but_leaves_most_of_a_life()
    {
        var driver = Rehearsal.Room("tutorial4", cast: RoomLayout.Nobody);
        var saw = Scene.Get<SawTrap>();
        // Waits out the saw's initial delay, so that all three seconds in the pit count.
        driver.StepSeconds(saw.delayDamageTime);
        Hero.Position = saw.Position;
        driver.StepSeconds(3);

        Assert.InRange(Lost / Hero.FullHp, 0.02f, 0.2f);
    }

    [Fact]
    public void Wall_shots_keep_to_their_lane_end_at_a_wall_and_do_not_outlive_their_room()
    {
        var driver = ProvingGround.Open(["..........#..................<", "", "", ""]);
        driver.RunUntil(() => Scene.Find<TrapBullet>() is not null);
        var shot = Scene.Get<TrapBullet>();
        var path = Box.Around(shot.Position - Rehearsal.Origin, default);
        // The box grows by the shot's place on every frame, since the shot no longer exists once
        // the flight is over.
        driver.RunUntil(() =>
        {
            path = path.Including(shot.Position - Rehearsal.Origin);
            return !shot.Exists();
        });
        // The wall is the eleventh cell and spans 20 to 22. The shot comes from the right, so it
        // ends at the face at 22.
        Assert.Equal(22, path.Min.X, tolerance: 0.5f);
        // The lower bound demands that the shot sways as it flies, the upper one that it stays
        // inside its lane. The lane's centre at 7 is the middle of the fourth row up: 3 * 2 + 1.
        Assert.InRange(path.Size.Y, 2.5f, 2 * WallShooter.HalfLane);
        Assert.Equal(7, path.Center.Y, tolerance: 0.4f);

        driver.RunUntil(() => Scene.Find<TrapBullet>() is not null);
        driver.Enter("airlock");
        Assert.Null(Scene.Find<TrapBullet>());
    }

    [Fact]
    public void A_snapper_misses_a_runner_and_sleeps_in_a_cleared_room()
    {
        var driver = ProvingGround.Open(["........V"]).Hold(Key.Right);
        var snapper = Scene.Get<trap>();
        driver.RunUntil(() => snapper.Get<Skeleton>().Current == "miss");
        Assert.False(Hero.isMovementBlocked);

        Scene.Get<Portal>().LevelCleared();
        // The hero has to come to rest first, or it could run off the snapper after being placed.
        driver.Release(Key.Right).Step(20);
        ProvingGround.PutHero(Spot);
        driver.StepSeconds(1);
        Assert.False(snapper.isTriggered);
    }

    [Theory]
    [InlineData(Key.Right, 108)]
    [InlineData(Key.Space, 39)]
    public void A_snapper_holds_the_hero_still_and_unarmed_and_space_shortens_the_hold(Key held, int frames)
    {
        var driver = ProvingGround.Open(["........V"]);
        var snapper = Scene.Get<trap>();
        ProvingGround.PutHero(Spot - 2);
        // The hero waits beside the snapper until its timer has almost run out and only then steps
        // in, so that it is caught and does not run past.
        driver.RunUntil(() => snapper.isTriggered && snapper.timer < 0.05f);
        driver.Hold(Key.Right).RunUntil(() => snapper.isPlayerTrapped);

        // Right stays held in both cases, so the hero would leave as soon as it could. Four frames
        // before the expected end it must still be stuck, and 26 frames after it must be free and
        // over 3 units away.
        driver.Hold(held).Step(frames - 4);
        Assert.Equal(snapper.Position.X, Hero.Position.X, tolerance: 0.05f);
        Assert.True(Hero.Get<autofire>().isShootingBlocked);

        driver.Step(30);
        Assert.True(Hero.Position.X > snapper.Position.X + 3);
        Assert.False(Hero.isJumpingBlocked || Hero.Get<autofire>().isShootingBlocked);
        Assert.Equal(0, Lost);
    }

    [Fact]
    public void A_crumbling_platform_bears_a_jump_through_it_drops_a_hero_who_stands_and_returns()
    {
        var driver = ProvingGround.Open([".......~~~", "", ""]);
        var platform = Scene.Get<PlatformChoppy>();
        ProvingGround.PutHero(Spot);
        // A fall faster than 5 means that the rise through the platform is over, and that alone
        // must not have triggered it.
        driver.Step(10).Hold(Key.Space).RunUntil(() => Hero.Body.Velocity.Y < -5);
        Assert.False(platform.isTriggered);

        driver.RunUntil(() => platform.isTriggered);
        // Counts the frames from the trigger to the drop, about 0.8 to 1 second.
        Assert.InRange(driver.RunUntil(() => Hero.Position.Y < platform.Position.Y), 48, 60);

        driver.RunUntil(() => !platform.isReseting);
        Assert.False(platform.isTriggered);
        Assert.True(platform.Get<BoxCollider>().Enabled);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(20, false)]
    [InlineData(0, true)]
    public void A_pad_throws_to_one_height_however_the_hero_comes_down_on_it(float drop, bool holdsJump)
    {
        var driver = ProvingGround.Open(["........J"]).Step(10);
        ProvingGround.PutHero(Spot, drop);
        if (holdsJump) driver.Step(5).Hold(Key.Space);
        // The pad's animation marks the throw. The first downward speed after it marks the top of
        // the flight, where the height is measured.
        driver.RunUntil(() => Scene.Get<PlatformJump>().Get<Skeleton>().Current == "jump");
        driver.RunUntil(() => Hero.Body.Velocity.Y < 0);

        // One narrow window serves a short fall, a long fall and a held jump, so neither landing
        // speed nor the jump key may add to the throw.
        Assert.InRange(Hero.Position.Y - Rehearsal.Origin.Y, BouncePad.Throw + 0.5f, BouncePad.Throw + 2);
    }
}
