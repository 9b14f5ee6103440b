/*
 * Plays flying enemies against the hero and checks their charges, beams, broods, bounces and
 * drifts. Most tests start a Sparring bout, run the driver until moveState reaches the phase of
 * interest, then move a fighter or empty the foe's life and look at the scene. The drift tests
 * share BehindPillar, which puts a block between flyer and hero. They then overwrite the flyer's
 * position, state and timer to start it in a chosen phase, on the hidden side of the block or
 * above it.
 */
namespace Zephyrun.Tests;

public sealed class FlyerTests
{
    [Theory]
    [InlineData(12, 0, "attackfly")]
    [InlineData(0, 14, "attackfly_down")]
    public void A_wasp_charges_at_where_the_hero_was_when_it_began_to_wind_up(float across, float above, string pose)
    {
        var bout = new Sparring("wasp", 0);
        // The bout starts at distance 0, so this offset alone decides whether the wasp attacks
        // from the side or from above.
        bout.Foe.Position += new Vector2(across, above);
        bout.Driver.RunUntil(() => bout.Foe.moveState == Wasp.WindingUp);
        // The line must be taken before the hero changes sides below. A wasp that aimed again at
        // the charge would fly the other way, while a dot product above 0.99 allows only about 8
        // degrees of error.
        var line = (bout.Hero.Position - bout.Foe.Position).Unit();
        bout.StandOff(-20);

        bout.Driver.RunUntil(() => bout.Foe.moveState == Wasp.Charging);
        bout.Driver.Step(3);
        Assert.Equal(pose, bout.Foe.sa.Current);
        Assert.True(Vector2.Dot(line, bout.Foe.rb.Velocity.Unit()) > 0.99f);
        Assert.Single(Scene.All<meleeDamage>());
    }

    [Fact]
    public void A_biters_two_children_cannot_be_shot_once_lit_and_their_blasts_outlive_them()
    {
        var bout = new Sparring("biter", 10);
        bout.Foe.hp = 0;
        bout.Driver.Step(2);
        var children = Scene.All<enemy>().ToList();
        // The parent would count as an enemy too, so two means that it is already gone.
        Assert.Equal(2, children.Count);

        bout.Driver.RunUntil(() => children[0].moveState == Biter.Fused);
        Assert.False(children[0].IsTargetable);
        // The blast is looked for only after the child has ceased to exist, so an effect that died
        // with its owner would fail here.
        bout.Driver.RunUntil(() => !children[0].Exists());
        Assert.Contains(Scene.All<Effect>(), effect => effect.Object.Name == "BiterlingBlast(Clone)");

        // Both fuses need time to burn down, so the hero's wounds are checked only when the portal
        // reports no enemies left.
        bout.Driver.RunUntil(() => Scene.Get<Portal>().isEnemiesEliminated);
        Assert.True(bout.IsHeroHurt);
    }

    [Fact]
    public void A_lasereyes_beams_warn_before_they_hurt_and_die_with_it()
    {
        var bout = new Sparring("lasereye", 20);
        bout.Driver.RunUntil(() => Scene.Find<beam>() is not null);
        bout.Hero.Position = bout.Hero.Position with { X = bout.Foe.Position.X };

        // The beams appeared just before this, so the two waits bracket their warning: no harm by
        // 0.7 seconds, harm by 1.1.
        bout.Driver.StepSeconds(0.7f);
        Assert.Equal(4, Scene.All<beam>().Count());
        Assert.False(bout.IsHeroHurt);
        bout.Driver.StepSeconds(0.4f);
        Assert.True(bout.IsHeroHurt);

        bout.Foe.hp = 0;
        bout.Driver.Step(2);
        Assert.Empty(Scene.All<beam>());
    }

    [Fact]
    public void A_hive_under_a_low_roof_hatches_its_wasps_in_the_open()
    {
        var rows = Rehearsal.BareFloor.Split('\n');
        // The roof is two rows thick and covers text columns 16 to 26 of 42, with open space on
        // both sides. Its pieces must add up to the full row width: 1 + 15 + 11 + 14 + 1.
        rows[^5] = rows[^6] = $"#{new string('.', 15)}{new string('#', 11)}{new string('.', 14)}#";
        var driver = Rehearsal.Room(string.Join('\n', rows), cast: "hive");
        // A firing hero could kill the hive or its wasps before the four broods are out.
        test.Hero.SetShootingPossibility(false);

        for (var brood = 1; brood <= 4; brood++)
        {
            // The condition also refills the hero's life whenever it is tested, so the wasps
            // cannot end the run. The comparison with zero only lets the assignment stand inside
            // the condition.
            driver.RunUntil(() => (test.Hero.hp = test.Hero.FullHp) > 0 && enemy.spawnedEnemiesCount == brood);
            var wasp = Scene.All<enemy>().Single(foe => foe.moveState == Wasp.Hatching);
            Assert.Equal("spawn", wasp.sa.Current);
            // Position plus collider height gives the wasp's upper edge, measured from the room's
            // origin. The limit of 6.2 keeps the whole body under the roof, not just its lower
            // end.
            Assert.InRange(wasp.Position.Y + wasp.Get<BoxCollider>().Size.Y - Rehearsal.Origin.Y, 0, 6.2f);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_eleballbot_keeps_its_speed_however_often_it_bounces(int seed)
    {
        var bout = new Sparring("eleballbot", 25, seed: seed);
        // Speed is sampled once a second for 40 seconds, so a small loss or gain at each bounce
        // would add up and leave the tolerance. The hero is healed each time to outlast the run.
        for (var second = 0; second < 40; second++)
        {
            bout.Driver.StepSeconds(1);
            bout.Hero.hp = bout.Hero.FullHp;
            Assert.Equal(bout.Foe.Get<Eleballbot>().eleballbotSpeed, bout.Foe.rb.Velocity.Length(), tolerance: 0.5f);
        }
    }

    [Theory]
    [InlineData("drone", Skirmisher.Drifting)]
    [InlineData("lasereye", Lasereye.Drifting)]
    public void A_flyer_that_drifts_into_a_block_glances_off_it_and_hangs_in_the_open(string kind, int drifting)
    {
        var (driver, foe, blockSide) = BehindPillar(kind);
        // Height 14 is within the block's 10 to 24, and the direction points at it from 3 units
        // away. The timer of 3 seconds outlasts the 1.5 played, so the turn cannot come from the
        // drift simply ending.
        foe.Position = new Vector2(blockSide + 3, Rehearsal.Origin.Y + 14);
        (foe.moveState, foe.moveTimer, foe.moveDir) = (drifting, 3, new Vector2(-1, 0.1f));
        driver.StepSeconds(1.5f);

        Assert.True(foe.moveDir.X > 0);
        // Being farther off than the 3 units it started with shows that it really flew away, not
        // only that its direction was flipped.
        Assert.True(foe.Position.X > blockSide + 4);
    }

    [Theory]
    [InlineData("drone", Skirmisher.Drifting, Skirmisher.Hovering)]
    [InlineData("lasereye", Lasereye.Drifting, Lasereye.Beaming)]
    public void A_flyer_ends_its_drift_only_where_it_sees_the_hero(string kind, int drifting, int stopped)
    {
        var (driver, foe, blockSide) = BehindPillar(kind);
        // At 14 the block, which ends at 24, stands between flyer and hero; at 27 the flyer looks
        // over it.
        foreach (var (height, isHidden) in new[] { (14f, true), (27f, false) })
        {
            foe.Position = new Vector2(blockSide + 3, Rehearsal.Origin.Y + height);
            (foe.moveState, foe.moveTimer, foe.moveDir) = (drifting, 0.01f, Vector2.Zero);
            // The timer of 0.01 is shorter than one step, so the drift is due to end at once and
            // only the view of the hero decides whether it does.
            driver.Step(2);
            Assert.Equal(isHidden ? drifting : stopped, foe.moveState);
        }
    }

    [Fact]
    public void A_drone_that_a_block_hides_from_the_hero_soon_flies_to_where_it_sees_it()
    {
        var (driver, foe, blockSide) = BehindPillar("drone");
        // The hover has 4 seconds left and only one is played, so a change of state comes from
        // being hidden and not from the timer.
        foreach (var (height, isHidden) in new[] { (14f, true), (27f, false) })
        {
            foe.Position = new Vector2(blockSide + 3, Rehearsal.Origin.Y + height);
            (foe.moveState, foe.moveTimer, foe.rb.Velocity) = (Skirmisher.Hovering, 4, Vector2.Zero);
            driver.StepSeconds(1);
            Assert.Equal(isHidden ? Skirmisher.Drifting : Skirmisher.Hovering, foe.moveState);
        }

        // A drift that has stalled behind the block is given up as soon as a hover would be.
        foe.Position = new Vector2(blockSide + 3, Rehearsal.Origin.Y + 14);
        (foe.moveState, foe.moveTimer, foe.moveDir) = (Skirmisher.Drifting, 4, Vector2.Zero);
        driver.StepSeconds(1);
        // The drift was started with no direction at all, so any direction here means that the
        // flyer chose a new course before its 4 seconds were over.
        Assert.NotEqual(Vector2.Zero, foe.moveDir);

        foe.Position = new Vector2(blockSide + 3, Rehearsal.Origin.Y + 14);
        (foe.moveState, foe.moveTimer) = (Skirmisher.Hovering, 4);
        driver.RunUntil(() => foe.moveState == Skirmisher.Drifting);
        driver.RunUntil(() => foe.moveState == Skirmisher.Hovering, maxFrames: 600);
        var waist = test.Hero.Position + new Vector2(0, 2);
        // No hit on the solid layers between the drone and a point 2 units above the hero's
        // position means that the new place has a clear view.
        Assert.Null(Physics.Linecast(foe.targetPos, waist, Layers.SolidMask));
    }

    [Fact]
    public void A_lasereye_whose_drift_ends_behind_a_block_drifts_on_to_where_it_sees_the_hero_and_beams_there()
    {
        // The screen follows it, as the camera would.
        var (driver, foe, blockSide) = BehindPillar("lasereye");
        // Four rounds from the same place make it unlikely that one lucky course passes the test.
        for (var time = 0; time < 4; time++)
        {
            foe.Position = new Vector2(blockSide + 3, Rehearsal.Origin.Y + 22);
            (foe.moveState, foe.moveTimer, foe.moveDir) = (Lasereye.Drifting, 0.01f, Vector2.Zero);
            driver.Step(2);
            Assert.Equal(Lasereye.Drifting, foe.moveState);
            // The camera is moved inside the condition because that runs on every frame of the
            // wait. Any state other than drifting ends the wait, and the check below then demands
            // that it is beaming.
            driver.RunUntil(
                () =>
                {
                    Rehearsal.HoldCamera(foe.targetPos);
                    return foe.moveState != Lasereye.Drifting;
                },
                maxFrames: 300);
            Assert.Equal(Lasereye.Beaming, foe.moveState);
        }
    }

    /// <summary>
    /// A flyer of the kind, and a block between it and the hero from 10 to 24 units up, whose far side is given. The screen
    /// shows the block and what is beside it, wherever the flyer is put.
    /// </summary>
    static (Driver Driver, enemy Foe, float BlockSide) BehindPillar(string kind)
    {
        var rows = Rehearsal.BareFloor.Split('\n');
        // Replaces text columns 27 and 28 in seven rows, keeping the row length. Seven rows of 2
        // units make the 14 units between heights 10 and 24.
        for (var row = 5; row < 12; row++) rows[row] = $"{rows[row][..27]}##{rows[row][29..]}";
        var driver = Rehearsal.Room(string.Join('\n', rows), cast: kind);
        test.Hero.SetShootingPossibility(false);
        // Callers overwrite the flyer's state and timer, so its spawning has to be over before
        // they get it.
        driver.RunUntil(() => Scene.Find<enemy>() is { isSpawnFinished: true });
        // The block ends 29 text columns from the left, but the first of these is the wall outside
        // the origin, which leaves 28 cells.
        var blockSide = Rehearsal.Origin.X + 28 * Cell.Size;
        Rehearsal.HoldCamera(new(blockSide, Rehearsal.Origin.Y + 18));
        return (driver, Scene.Get<enemy>(), blockSide);
    }
}
