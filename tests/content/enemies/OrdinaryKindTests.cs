namespace Zephyrun.Tests;

/// <summary>Every ordinary kind, as it is shipped, against the shipped hero.</summary>
public sealed class OrdinaryKindTests
{
    const int Patience = 40 * Time.FramesPerSecond;

    /// <summary>
    /// A kind, how far from it the hero waits, whether it hurts and with which kind of hit, and the states it must go through.
    /// </summary>
    public static TheoryData<string, float, bool, DamageType, int[]> Kinds => new()
    {
        // On the ground.
        { "slime", -6, true, DamageType.Melee, [Slime.Idle, Slime.Gathering, Slime.Hopping] },
        { "mushroom", 15, true, DamageType.Melee, [Mushroom.Hidden, Mushroom.Showing, Mushroom.Attacking, Mushroom.Hiding] },
        { "walker", 10, true, DamageType.Melee, [LedgeWalker.Idle, LedgeWalker.Turning, LedgeWalker.Walking] },
        { "oldwalker", 10, true, DamageType.Boss, [LedgeWalker.Idle, LedgeWalker.Turning, LedgeWalker.Walking] },
        { "snake", 15, true, DamageType.Ranged, [Snake.Waking, Snake.Attacking] },
        { "hive", -8, true, DamageType.Melee, [Hive.Idle, Hive.Spawning] },
        { "dummy", 1, false, DamageType.None, [0] },

        // Robots and guards.
        { "guard", 25, true, DamageType.Melee, [(int)MeleeState.Detect, (int)MeleeState.Run, (int)MeleeState.Charge] },
        { "sniperbot", 25, true, DamageType.Ranged, [Sniperbot.Idle, Sniperbot.Walking, Sniperbot.Aiming, Sniperbot.Shooting] },
        { "spiderbot", 20, true, DamageType.Ranged, [Spiderbot.Idle, Spiderbot.Walking, Spiderbot.Attacking] },
        {
            "macebot", 15, true, DamageType.Melee,
            [Macebot.Patrolling, Macebot.Bracing, Macebot.Charging, Macebot.Striking, Macebot.Stunned, Macebot.GettingUp]
        },

        // In the air.
        { "drone", 15, true, DamageType.Ranged, [Skirmisher.Hovering, Skirmisher.Drifting] },
        { "gunship", 15, true, DamageType.Ranged, [Skirmisher.Hovering, Skirmisher.Drifting] },
        { "wasp", 15, true, DamageType.Melee, [Skirmisher.Flying, Wasp.WindingUp, Wasp.Charging] },
        { "biter", 15, true, DamageType.Melee, [Biter.Hovering, Biter.Chasing, Biter.Biting] },
        { "bomber", 15, true, DamageType.Ranged, [Bomber.Resting, Bomber.Patrolling, Bomber.Dropping] },
        { "lasereye", 15, true, DamageType.Ranged, [Lasereye.Resting, Lasereye.Drifting, Lasereye.Beaming, Lasereye.Closing] },
        { "radioactive", 15, true, DamageType.Melee, [Radioactive.Homing] },
        { "cabbage", 15, true, DamageType.Ranged, [Wanderer.Appearing, Wanderer.Hopping, Wanderer.Attacking, Wanderer.Resting] },
        { "ghostoom", 15, true, DamageType.Ranged, [Wanderer.Appearing, Wanderer.Hopping, Wanderer.Attacking, Wanderer.Resting] },
        { "eleballbot", 1, true, DamageType.Melee, [Eleballbot.Bouncing] },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_appears_acts_hurts_and_can_be_shot_dead(string kind, float distance, bool hurts, DamageType type, int[] states)
    {
        // The first flyer of a run switches these pairs off for good, and no kind may depend on them.
        var run = Rehearsal.Run();
        foreach (var layer in (int[])[Layers.MovingPlatform, Layers.Player, Layers.PlatformJumpOff])
        {
            Physics.IgnoreLayers(Layers.Enemy, layer);
        }
        var bout = new Sparring(run, kind, distance);
        ArmourAgainst(bout.Hero, type);
        var (unseen, losses) = (states.ToHashSet(), new List<float>());

        for (var frame = 0; frame < Patience && (unseen.Count > 0 || losses.Count == 0); frame++)
        {
            unseen.Remove(bout.Foe.moveState);
            bout.Driver.Step();
            if (bout.IsHeroHurt) losses.Add(bout.Hero.FullHp - bout.Hero.hp);
            bout.Hero.hp = bout.Hero.FullHp;
        }

        Assert.Empty(unseen);
        Assert.Equal(hurts, losses.Count > 0);

        // Only the defence against its own kind of hit is raised, and so high that each hit takes the least a hit can.
        Assert.All(losses, loss => Assert.Equal(1, loss, 3));
        bout.Hero.damage *= 4;
        bout.Win();
        Assert.Equal((0, 0), (enemy.enemiesCount, enemy.spawnedEnemiesCount));
    }

    static void ArmourAgainst(test hero, DamageType type)
    {
        const float Wall = 1_000_000;
        (hero.defRanged, hero.defMelee, hero.defBoss) = type switch
        {
            DamageType.Ranged => (Wall, 0, 0),
            DamageType.Melee => (0, Wall, 0),
            DamageType.Boss => (0, 0, Wall),
            _ => (0f, 0f, 0f),
        };
        (hero.defBossPercent, hero.defGroundPercent, hero.defFlyingPercent, hero.dodgeChance) = (0, 0, 0, 0);
    }

    [Fact]
    public void The_table_leaves_no_kind_out()
    {
        Assert.Equal(Bestiary.OrdinaryNames.Order(), Kinds.Select(row => (string)row[0]).Order());
    }
}
