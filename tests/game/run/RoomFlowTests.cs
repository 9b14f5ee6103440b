/*
 * Checks how a run moves from room to room: the plan of thirty rooms, the waves of enemies and the
 * clearing that opens the portal. Some tests use the run's own rooms and set the portal's flag to
 * skip ahead, while others build a small room from text and step until its enemies appear or fall.
 * The enemy counts are static, and the drops and ignored physics layers also outlive a scene, so
 * one test makes sure that a fresh stage resets them.
 */
namespace Zephyrun.Tests;

public sealed class RoomFlowTests
{
    static Portal Portal => Scene.Get<Portal>();

    [Fact]
    public void A_run_follows_the_room_plan_and_ends_in_room_30()
    {
        var run = Rehearsal.Run();
        var (boosts, fruit, perks) = (new List<int>(), new List<int>(), new List<int>());
        while (Portal.nextLevel is not null)
        {
            var boost = Portal.boostNumber;
            // Setting the flag skips the fight and the walk; two frames then bring in the next
            // room.
            Portal.isEnteringPortal = true;
            run.Step(2);
            // boostNumber is a running count, so a rise since the last room marks the one just
            // entered as a boost room.
            if (Portal.boostNumber > boost) boosts.Add(Portal.levelNumber);
            if (Scene.Get<Level>().isBananaAppears) fruit.Add(Portal.levelNumber);
            if (Scene.Get<Level>().isPerkAppears) perks.Add(Portal.levelNumber);
        }

        Assert.Equal(30, Portal.levelNumber);
        Assert.Equal([4, 8, 11, 14, 18, 21, 24, 28], boosts);
        Assert.Equal([9, 19, 29], fruit);
        Assert.Equal([1, 3, 6, 8, 11, 13, 16, 18, 21, 23], perks);
    }

    [Fact]
    public void A_wait_that_ends_as_the_hero_leaves_does_not_clear_the_next_room()
    {
        var run = Rehearsal.Run();
        var old = Scene.Get<spawner>();
        // With no wait left, the old room's check falls due just as the hero leaves, and must not
        // mark room 1 as cleared.
        old.noEnemiesTime = 0;
        old.CheckForEnemies();
        Portal.isEnteringPortal = true;
        run.Step(2);
        Assert.Equal((1, false), (Portal.levelNumber, Portal.isEnemiesEliminated));
    }

    [Theory]
    [InlineData(4, 1, 0, 1)]
    [InlineData(0, 3, 0, 1)]
    [InlineData(4, 3, 1, 2)]
    [InlineData(2, 3, 0, 2)]
    public void The_first_wave_is_never_empty(int firstSpawn, int listed, int randomMin, int made)
    {
        var run = Rehearsal.Run();
        // A limit of 0 still makes one enemy, and a random range of 1 to 1 makes 2 of the 3
        // listed.
        Scene.Create("room", room => room.Add(new spawner
        {
            enemyList = [.. Enumerable.Repeat(Bestiary.Get("dummy"), listed)],
            spawnPoints = [.. Enumerable.Repeat(room.AddChild("point", new(30, 2)), listed)],
            maxEnemiesFirstSpawn = firstSpawn,
            randomMin = randomMin,
            randomMax = 1,
        }));
        run.Step();

        // The count covers the whole scene, so the run's own opening room must add no enemies.
        Assert.Equal(made, enemy.enemiesCount);
    }

    [Fact]
    public void An_enemy_waiting_to_appear_is_not_drawn_but_has_its_pictures_painted_ahead()
    {
        var run = Rehearsal.Room("order: a\n" + Rehearsal.BareFloor, cast: "dummy", number: 9);
        run.RunUntil(() => Scene.Find<enemy>() is { isUnappeared: true });
        var (waitingDrawn, waitingAhead) = Frame(run);
        run.RunUntil(() => Scene.Find<enemy>() is { isSpawnFinished: true });
        var (shownDrawn, shownAhead) = Frame(run);

        var foe = shownDrawn.Where(sprite => sprite.Name.StartsWith("enemies/dummy/")).ToHashSet();
        // Without this, an empty set would let the checks below pass and prove nothing.
        Assert.NotEmpty(foe);
        Assert.Empty(waitingDrawn.Intersect(foe));
        // Assert.Subset takes the larger set first: each picture of the shown enemy must already
        // be among those painted ahead.
        Assert.Subset(waitingAhead, foe);
        Assert.Empty(shownAhead.Intersect(foe));
    }

    /// <summary>The sprites that a frame draws, and those that it has painted ahead.</summary>
    static (HashSet<Sprite> Drawn, HashSet<Sprite> Ahead) Frame(Driver run)
    {
        var list = new DrawList();
        run.World.Draw(list);
        // OfType also drops the commands that carry no sprite.
        return ([.. list.Commands.ToArray().Select(command => command.Sprite).OfType<Sprite>()],
            [.. list.Hidden.ToArray().Select(each => each.Sprite)]);
    }

    [Fact]
    public void A_room_whose_last_body_lingers_pays_its_fruit_once()
    {
        // Puts a second spawn mark on the floor, for the dummy. Room 9 is one of the fruit rooms,
        // and a clearing counted twice would leave two fruits.
        var run = Rehearsal.Room("order: a b\n" + Rehearsal.BareFloor.Replace("a..", "a.b"), cast: "mushroom dummy", number: 9);
        run.RunUntil(() => Scene.All<enemy>().Count(foe => foe.isSpawnFinished) == 2);
        foreach (var foe in Scene.All<enemy>()) foe.hp = 0;
        run.StepSeconds(3);

        Assert.True(Portal.isPortalActive);
        Assert.Single(Scene.All<Fruit>());
    }

    [Fact]
    public void A_run_that_is_left_midway_leaves_nothing_to_the_next()
    {
        var run = new Sparring("slime", 20).Driver;
        Scene.Get<enemy>().hp = 0;
        TimelessTransponder.Current.AddStageDrop(Item.GetRandomItem());
        run.Hold(Key.Down).Step(3).Release(Key.Down);
        // Proves that the layers are ignored when the run is left; otherwise the later check could
        // pass without any reset.
        Assert.True(Physics.AreLayersIgnored(Layers.Player, Layers.PlatformJumpOff));

        Scene.Load(SceneNames.Stage);
        run.Step(2);

        Assert.Equal((0, 0), (enemy.enemiesCount, enemy.spawnedEnemiesCount));
        Assert.False(Physics.AreLayersIgnored(Layers.Player, Layers.PlatformJumpOff));
        Assert.Empty(TimelessTransponder.Current.stageDropItemsList);
    }

    [Fact]
    public void Coins_share_the_rooms_gold_and_fly_in_when_it_is_cleared()
    {
        var bout = new Sparring("snake", 20);
        var vault = Scene.Get<GoldVault>();
        // Read before the win, while the foe is surely there.
        var coins = bout.Foe.coinsFallNumber;
        bout.Win();
        bout.Driver.RunUntil(() => Scene.Find<coin>() is null);

        // Both divisions round down, and the remainder is not paid: 37 gold over 10 coins gives 3
        // each, 30 in all.
        Assert.Equal(GoldVault.GetWorldGoldReward() / 27 / coins * coins, vault.currentGold);
        // No coins must give a share of 0, not a division by zero.
        vault.CalcCoinsForMonster(0);
        Assert.Equal(0, vault.coinsForMonster);
    }

    [Fact]
    public void A_zone_spawner_waits_for_the_hero_and_then_clears_its_room()
    {
        // The zone marks lie to the right of the hero's start, so nothing spawns until he walks
        // there.
        var room = "spawner: zone\n" + Rehearsal.BareFloor.Replace("S......", "S...Z.Z");
        var run = Rehearsal.Room(room, cast: "dummy").StepSeconds(2);
        Assert.Equal(0, enemy.enemiesCount);

        run.Hold(Key.Right).RunUntil(() => enemy.enemiesCount == 1);
        run.Release(Key.Right).RunUntil(() => Portal.isEnemiesEliminated);
    }
}
