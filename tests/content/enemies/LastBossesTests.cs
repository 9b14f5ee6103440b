/*
 * Plays bosses 7, 8 and 9 in the arena and measures what their attacks cost the hero. Opening,
 * where it is used, brings a bout to a chosen state and clears earlier shots, and StandAt then
 * sets the hero on a spot. The tests advance the bout with Step, Play or PlayUntil, and take what
 * Step and Play return as the health lost. Scene and Time.Scale are static and shared, so an
 * attack's objects can be looked up only once the bout has played far enough to create them.
 */
namespace Zephyrun.Tests;

/// <summary>The shapes of the last three bosses' attacks, and the gaps that they leave.</summary>
public sealed class LastBossesTests
{
    const int Second = Time.FramesPerSecond;

    /// <summary>In the first frame of an attack, with nothing left of earlier ones.</summary>
    static BossBout Opening(string boss, int state, int seed = 0)
    {
        // Clearing has to come after the wait, since the boss may attack on its way to the state.
        // Each ToArray takes a copy first, so that destroying objects cannot disturb the loop.
        var bout = new BossBout(boss, seed: seed).Await(state);
        foreach (var marker in Scene.All<DeleteMarker>().ToArray()) marker.Object.Destroy();
        foreach (var shot in Scene.All<bullet>().ToArray()) shot.Root.Destroy();
        return bout;
    }

    /// <summary>
    /// The hero is put at floor height and loses all speed, so that no earlier jump or push carries
    /// him off the spot.
    /// </summary>
    static void StandAt(BossBout bout, float x) =>
        (bout.Hero.Position, bout.Hero.Body.Velocity) = (new Vector2(x, ArenaPin.Inside.Min.Y), default);

    /// <summary>
    /// The sign by which a distance from the boss is multiplied to point into the room: -1 right of
    /// the centre, 1 left of it or exactly on it.
    /// </summary>
    static int TowardsTheMiddle(BossBout bout) => bout.Foe.Position.X > ArenaPin.Inside.Center.X ? -1 : 1;

    [Fact]
    public void The_leaping_toad_can_neither_be_shot_nor_touched_until_it_lands_on_the_hero()
    {
        var bout = Opening("boss7", Boss7.Airborne);
        bout.Play(1);
        StandAt(bout, bout.Foe.Position.X);
        // The checks follow the step, so even the frame that enters Landing must cost nothing and
        // still show neither a target nor a health bar.
        while (bout.Foe.moveState != Boss7.Landing)
        {
            Assert.Equal(0, bout.Step());
            Assert.False(bout.Foe.IsTargetable || bout.Foe.hpBar.Object.Active);
        }

        StandAt(bout, bout.Foe.Position.X);
        // The landing may hurt only once: a second hit within the half second would go past the
        // tolerance of 1.
        Assert.Equal(bout.Foe.Get<Boss7>().boss7LandDamage * bout.Foe.scaleMultiplier, bout.Play(0.5f), tolerance: 1);
        Assert.True(bout.Await(Boss7.Idle).Foe.IsTargetable && bout.Foe.hpBar.Object.Active);
    }

    [Fact]
    public void The_toad_hops_clean_over_a_hero_who_stands_halfway()
    {
        var bout = Opening("boss7", Boss7.Hops);
        // Multiplying by way makes distances towards the middle positive on either side. If the
        // toad starts at 40 with way -1, the hero stands at 33, and a toad at 26 has gone (26 -
        // 40) * -1 = 14, which passes.
        var (start, way) = (bout.Foe.Position.X, TowardsTheMiddle(bout));
        StandAt(bout, start + 7 * way);

        Assert.Equal(0, bout.Play(1.55f));
        Assert.True((bout.Foe.Position.X - start) * way > 13);
    }

    [Fact]
    public void Gravity_balls_turn_back_just_above_the_floor_and_leave_room_between_their_columns()
    {
        var bout = Opening("boss8", Boss8.GravityBalls);
        var middle = ArenaPin.Inside.Center.X;
        StandAt(bout, middle);
        bout.PlayUntil(() => Scene.Find<GravityBall>() is not null);
        var (first, lowest, lost) = (Scene.Get<GravityBall>(), float.MaxValue, 0f);
        StandAt(bout, middle + 3);
        // The height is read before each step, while the ball surely exists, and the loop ends
        // with the step that removes it. Losses are added up over the ball's whole life.
        for (; first.Exists(); lost += bout.Step()) lowest = Math.Min(lowest, first.Position.Y);

        Assert.InRange(lowest - ArenaPin.Inside.Min.Y, 0, 2.5f);
        Assert.Equal(0, lost);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2)]
    public void The_ring_has_one_hole_above_the_floor_and_waits_before_it_closes(int seed)
    {
        var bout = Opening("boss8", Boss8.PointCharge, seed);
        StandAt(bout, ArenaPin.Inside.Center.X);
        Assert.Equal(0, bout.Play(2));

        var captain = bout.Foe.Get<Boss8>();
        var (count, step) = (captain.boss8PointChargeNumber, 360f / captain.boss8PointChargeNumber);
        // Turns each shot's bearing from the hero into a numbered place on the ring. Adding 440,
        // which is 360 + 80, puts place 0 at a bearing of -80 and keeps the number positive even
        // at -180. With 36 shots the step is 10, so a bearing of 0 gives 44, and 44 % 36 is place
        // 8.
        var taken = Scene.All<bullet>()
            .Select(shot => (int)MathF.Round(((shot.Position - bout.Hero.Position).Bearing() + 440) / step));
        // The places without a shot must form one unbroken run, one longer than the hole number,
        // and end within the first half of the circle. A second hole would break the run.
        var empty = Enumerable.Range(0, count).Except(taken.Select(place => place % count)).ToArray();
        Assert.Equal(Enumerable.Range(empty[0], captain.boss8PointChargeRandomHoleNumber + 1), empty);
        Assert.True(empty[^1] < count / 2);
        Assert.True(bout.Play(1) > 0);
    }

    [Fact]
    public void A_captain_who_dies_over_his_bomb_lets_go_of_the_camera()
    {
        var bout = new BossBout("boss8").Await(Boss8.Bomb);
        // The helper is found before the death, so that the same object can be checked afterwards.
        var helper = Scene.All<CameraHelper>().Last(helper => helper.target is null);
        bout.Foe.hp = 0;
        bout.Play(5);
        Assert.False(helper.Exists());
    }

    [Fact]
    public void The_front_laser_warns_first_and_then_burns_a_hero_who_was_in_it_all_along()
    {
        var bout = Opening("boss9", Boss9.LaserOn);
        StandAt(bout, bout.Foe.Position.X);
        // Set before the beam exists, so that the hero needs no moving to stay in it.
        bout.Foe.Get<Boss9>().boss9SpiderbotLaserMoveSpeed = 0;
        bout.PlayUntil(() => Scene.Find<B8FrontBeam>() is not null);

        Assert.Equal(0, bout.Play(0.6f));
        Assert.True(bout.Play(0.6f) > 0);
    }

    [Fact]
    public void The_spider_backs_off_from_a_near_wall_and_her_laser_stops_short_of_it()
    {
        var bout = Opening("boss9", Boss9.LaserCheck);
        var wall = ArenaPin.Inside.Min.X;
        // The hero stands between the wall and the boss, 10 units from her. She must then gain
        // more than 15 units before the laser starts, and come to rest 3 to 6 units from his spot
        // without having hurt him.
        bout.Foe.Position = bout.Foe.Position with { X = wall + 15 };
        StandAt(bout, wall + 5);

        Assert.True(bout.Await(Boss9.LaserOn).Foe.Position.X > wall + 30);
        while (bout.Foe.moveState != Boss9.Idle) Assert.Equal(0, bout.Step());
        Assert.InRange(bout.Foe.Position.X - wall, 8, 11);
    }

    [Fact]
    public void The_scissors_sweep_by_a_step_fixed_at_their_making_and_stand_still_in_a_pause()
    {
        var bout = Opening("boss9", Boss9.DiagonalLasers);
        bout.PlayUntil(() => Scene.Find<B8FrontBeam>() is not null);
        var beams = Scene.All<B8FrontBeam>().ToList();
        // A sweep of 60 degrees in 2 seconds is 30 degrees a second, and dividing by the frames in
        // a second gives the step for one frame.
        Assert.All(beams, beam => Assert.Equal(Math.Abs(beam.startAngle - beam.endAngle) / beam.timeToTravel / Second, beam.step, 4));

        Time.Scale = 0;
        var angles = beams.Select(beam => beam.Object.LocalAngle).ToList();
        bout.Driver.Step(Second);
        Assert.Equal(angles, beams.Select(beam => beam.Object.LocalAngle));

        Time.Scale = 1;
        bout.Step();
        // One frame after the pause, each beam has turned by exactly one step, so the paused
        // second was not made up for. The absolute value allows either direction.
        Assert.All(beams.Zip(angles), pair => Assert.Equal(pair.First.step, Math.Abs(pair.First.Object.LocalAngle - pair.Second), 3));
    }

    [Theory]
    [InlineData(0, false), InlineData(5, true), InlineData(11, false), InlineData(21, true)]
    public void The_scissors_spare_the_middle_and_the_wedges_between_their_blades(float distance, bool isHurt)
    {
        var bout = Opening("boss9", Boss9.DiagonalLasers);
        StandAt(bout, bout.Foe.Position.X + distance * TowardsTheMiddle(bout));
        Assert.Equal(isHurt, bout.Play(4.2f) > 0);
        // With no beam left, the 4.2 seconds covered the whole sweep, so an unhurt hero was spared
        // by all of it.
        Assert.Null(Scene.Find<B8FrontBeam>());
    }
}
