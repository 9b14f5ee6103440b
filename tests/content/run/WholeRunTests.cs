/*
 * Plays whole stretches of the game, the tutorial by key presses and the worlds with their fights
 * skipped, and checks that one room leads to the next. The tests that skip fights hand
 * IsClearedBySmiting to RunUntil as the condition, so the smiting is repeated whenever the
 * condition is asked. Progress is read from the portal: its active flag, its level number and its
 * completed flag.
 */
namespace Zephyrun.Tests;

public sealed class WholeRunTests
{
    [Fact]
    public void ANewPlayerGetsThroughTheTutorialByKeysAlone()
    {
        var driver = Driver.StartGame();
        driver.RunUntil(() => Scene.Find<TutorialGuide>() is not null);
        driver.Step(60).Press(Key.Enter).RunUntil(() => Scene.Find<TutorialGuide>() is null);

        var portal = Scene.Get<Portal>();
        for (var room = 1; room <= 5; room++)
        {
            var layout = Scene.Get<Blueprint>().Layout;
            // Checked before the room is played, so a portal that skips or repeats a room fails
            // here: the third round expects "tutorial3(Clone)".
            Assert.Equal($"tutorial{room}(Clone)", portal.lastLevel!.Name);
            driver.GoTo(layout.Fruit.Moved(0, -1)).RunUntil(() => portal.isPortalActive, maxFrames: 1200);
            driver.LeaveRoom();
        }

        Assert.NotNull(Scene.Find<Angel>());
        Assert.Equal((int)TutorialStep.LearnTalent, Prefs.GetInt(SavedKeys.Tutorial));
    }

    /// <summary>Every room of a plan builds, fills, clears and leads on. The fights are not played.</summary>
    [Theory]
    [MemberData(nameof(ShippedRoomTests.Worlds), MemberType = typeof(ShippedRoomTests))]
    public void AWorldLeadsToItsLastRoom(int world)
    {
        var driver = Rehearsal.Run(world);
        var portal = Scene.Get<Portal>();
        while (!portal.isWorldCompleted)
        {
            // The hero skips the portal's door, where a perk fruit that was left behind would be taken.
            Scene.Find<FruitPerk>()?.Object.Destroy();
            // The step after this flag takes the portal onward, so the Blueprint is fetched after
            // it and belongs to the new room.
            portal.isEnteringPortal = true;
            driver.Step();
            var room = Scene.Get<Blueprint>();
            if (room.Layout.Zone is { } zone) test.Hero.Position = room.Position + zone.Center;
            driver.RunUntil(() => IsClearedBySmiting(portal), maxFrames: 3000, what: $"{room.Layout.Name} is cleared");
        }

        Assert.Equal(RoomPlan.LastRoom, portal.levelNumber);
    }

    [Theory]
    [InlineData("spawner: zone", 2)]
    [InlineData("spawner: timer\nevery: 0.5\norder: a a a", 3)]
    public void AZoneWaitsForTheHeroAndThenClearsItsRoom(string header, int enemies)
    {
        // All rows must be equally wide: 1 + 44 + 1 = 46 cells, the length of the hand-written row
        // below.
        var (wall, air) = (new string('#', 46), $"#{new string('.', 44)}#");
        string[] map = [wall, .. Enumerable.Repeat(air, 12), "#..S.....Z..........a...a............F...P...#", wall];
        var driver = Rehearsal.Room(string.Join('\n', ["cast: dummy", header, .. map])).Step(120);
        // The hero has stood left of the zone for all 120 steps, so nothing may have spawned yet.
        Assert.Equal(0, enemy.enemiesCount);

        var (portal, seen) = (Scene.Get<Portal>(), new HashSet<enemy>());
        driver.Press(Key.Right, 45).RunUntil(() =>
        {
            // Foes are collected before they are smitten, and in a set, because they need not be
            // alive together and one foe may be met in several frames.
            seen.UnionWith(Scene.All<enemy>());
            return IsClearedBySmiting(portal);
        });
        Assert.Equal(enemies, seen.Count);
    }

    /// <summary>
    /// A condition with side effects: it heals the hero and drains the foes before it answers.
    /// </summary>
    internal static bool IsClearedBySmiting(Portal portal)
    {
        test.Hero.hp = test.Hero.FullHp;
        foreach (var foe in Scene.All<enemy>()) foe.hp = 0;
        // The scale is checked too, so that the next action does not start while the game's time
        // stands still.
        return portal.isEnemiesEliminated && Time.Scale > 0;
    }
}
