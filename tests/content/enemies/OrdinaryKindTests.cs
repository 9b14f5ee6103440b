namespace Zephyrun.Tests;

/// <summary>Every ordinary kind, as it is shipped, against the shipped hero.</summary>
public sealed class OrdinaryKindTests
{
    const int Patience = 40 * Time.FramesPerSecond;

    /// <summary>A kind, how far from it the hero waits, whether it hurts, and the states it must go through.</summary>
    public static TheoryData<string, float, bool, int[]> Kinds => new()
    {
        // On the ground.
        { "slime", -6, true, [Slime.Idle, Slime.Gathering, Slime.Hopping] },
        { "mushroom", 15, true, [Mushroom.Hidden, Mushroom.Showing, Mushroom.Attacking, Mushroom.Hiding] },
        { "walker", 10, true, [LedgeWalker.Idle, LedgeWalker.Turning, LedgeWalker.Walking] },
        { "oldwalker", 10, true, [LedgeWalker.Idle, LedgeWalker.Turning, LedgeWalker.Walking] },
        { "snake", 15, true, [Snake.Waking, Snake.Attacking] },
        { "hive", -8, true, [Hive.Idle, Hive.Spawning] },
        { "dummy", 1, false, [0] },

        // Robots and guards.
        { "guard", 25, true, [(int)MeleeState.Detect, (int)MeleeState.Run, (int)MeleeState.Charge] },
        { "sniperbot", 25, true, [Sniperbot.Idle, Sniperbot.Walking, Sniperbot.Aiming, Sniperbot.Shooting] },
        { "spiderbot", 20, true, [Spiderbot.Idle, Spiderbot.Walking, Spiderbot.Attacking] },
        {
            "macebot", 15, true,
            [Macebot.Patrolling, Macebot.Bracing, Macebot.Charging, Macebot.Striking, Macebot.Stunned, Macebot.GettingUp]
        },

        // In the air.
        { "drone", 15, true, [Skirmisher.Hovering, Skirmisher.Drifting] },
        { "gunship", 15, true, [Skirmisher.Hovering, Skirmisher.Drifting] },
        { "wasp", 15, true, [Skirmisher.Flying, Wasp.WindingUp, Wasp.Charging] },
        { "biter", 15, true, [Biter.Hovering, Biter.Chasing, Biter.Biting] },
        { "bomber", 15, true, [Bomber.Resting, Bomber.Patrolling, Bomber.Dropping] },
        { "lasereye", 15, true, [Lasereye.Resting, Lasereye.Drifting, Lasereye.Beaming, Lasereye.Closing] },
        { "radioactive", 15, true, [Radioactive.Homing] },
        { "cabbage", 15, true, [Wanderer.Appearing, Wanderer.Hopping, Wanderer.Attacking, Wanderer.Resting] },
        { "ghostoom", 15, true, [Wanderer.Appearing, Wanderer.Hopping, Wanderer.Attacking, Wanderer.Resting] },
        { "eleballbot", 1, true, [Eleballbot.Bouncing] },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_appears_acts_hurts_and_can_be_shot_dead(string kind, float distance, bool hurts, int[] states)
    {
        // The first flyer of a run switches these pairs off for good, and no kind may depend on them.
        var run = Rehearsal.Run();
        foreach (var layer in (int[])[Layers.MovingPlatform, Layers.Player, Layers.PlatformJumpOff])
        {
            Physics.IgnoreLayers(Layers.Enemy, layer);
        }
        var bout = new Sparring(run, kind, distance);
        var (unseen, wasHurt) = (states.ToHashSet(), false);

        for (var frame = 0; frame < Patience && (unseen.Count > 0 || !wasHurt); frame++)
        {
            unseen.Remove(bout.Foe.moveState);
            bout.Driver.Step();
            wasHurt |= bout.IsHeroHurt;
            bout.Hero.hp = bout.Hero.FullHp;
        }

        Assert.Empty(unseen);
        Assert.Equal(hurts, wasHurt);
        bout.Hero.damage *= 4;
        bout.Win();
        Assert.Equal((0, 0), (enemy.enemiesCount, enemy.spawnedEnemiesCount));
    }

    [Fact]
    public void The_table_leaves_no_kind_out()
    {
        Assert.Equal(Bestiary.OrdinaryNames.Order(), Kinds.Select(row => (string)row[0]).Order());
    }
}
