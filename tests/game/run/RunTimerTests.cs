namespace Zephyrun.Tests;

/// <summary>
/// Every wait on the way out of a room and out of a run, timed in a real run from the moment it starts: it must end
/// within two frames of its time, and the game must stand still or go on as each wait wants, before and after.
/// </summary>
public sealed class RunTimerTests
{
    const int Slack = 2;

    static Portal Portal => Scene.Get<Portal>();

    // The seconds are those of the rules and of the shipped tuning; a change of either is a change of this table. The
    // result window ends a pause that the last room's wait ran through, so that the win can be collected.
    public static TheoryData<string, float, bool, bool> Timers => new()
    {
        // what, seconds, the game goes on before, and after
        { "the last room's wait", 2, true, true },
        { "the last room's wait in a pause", 2, false, true },
        { "an ordinary room's wait", 0.5f, true, true },
        { "the walk into the portal", 0.7f, false, false },
        { "the walk out of it", 0.6f, false, true },
        { "a fall, to the revive offer", 1.3f * 0.99f, true, false },
        { "a fall in the tutorial, to the result", 1.3f * 0.99f, true, true },
        { "the revive offer", 9, false, true },
        { "the victory, to the result", 2.8f, true, true },
        { "the count of rooms, to the account bar", 0.35f + 0.8f, true, true },
        { "a fill of the account bar, to the level-up", 0.55f, true, true },
        { "a reward tile, to the next", 0.18f, true, true },
    };

    [Theory]
    [MemberData(nameof(Timers))]
    public void EachWaitEndsOnTime(string what, float seconds, bool goesOnBefore, bool goesOnAfter)
    {
        var (driver, isOver) = Starts[what]();
        Assert.Equal(goesOnBefore, Time.Scale > 0);
        Assert.False(isOver(), what);

        var frames = driver.RunUntil(isOver, maxFrames: 1200);
        var due = (int)MathF.Round(seconds * Time.FramesPerSecond);
        Assert.InRange(frames, due - Slack, due + Slack);
        driver.Step();
        Assert.Equal(goesOnAfter, Time.Scale > 0);
    }

    /// <summary>Each brings a run to the moment at which its wait starts, and says how to tell that the wait is over.</summary>
    static readonly Dictionary<string, Func<(Driver, Func<bool>)>> Starts = new()
    {
        ["the last room's wait"] = () => LastRoom(paused: false),
        ["the last room's wait in a pause"] = () => LastRoom(paused: true),
        ["an ordinary room's wait"] = () =>
        {
            var driver = Rehearsal.Room(Rehearsal.BareFloor, cast: "dummy", number: 7);
            StrikeDownTheLastEnemy(driver);
            return (driver, () => Portal.isEnemiesEliminated);
        },
        ["the walk into the portal"] = () =>
        {
            var driver = Rehearsal.Run().Step(30);
            test.Hero.Position = Portal.Position;
            driver.RunUntil(() => test.Hero.isEnteringPortal);
            return (driver, () => Portal.levelNumber == 1);
        },
        ["the walk out of it"] = () =>
        {
            var driver = Rehearsal.Run().Step(30);
            test.Hero.Position = Portal.Position;
            driver.RunUntil(() => Portal.levelNumber == 1);
            return (driver, () => !test.Hero.isEnteringLevel);
        },
        ["a fall, to the revive offer"] = () =>
        {
            var driver = Rehearsal.Run().Step(30);
            RunEndings.StrikeHeroDown();
            return (driver, () => Scene.Find<ResurectWindow>() is not null);
        },
        ["a fall in the tutorial, to the result"] = () =>
        {
            var driver = Driver.StartGame();
            driver.RunUntil(() => Scene.Find<test>() is { isEnteringLevel: false } && Time.Scale > 0);
            Assert.True(test.Hero.isTutorial);
            RunEndings.StrikeHeroDown();
            return (driver, () => Scene.Find<WinLoseWindow>() is not null);
        },
        ["the revive offer"] = () =>
        {
            var driver = Rehearsal.Run().Step(30);
            RunEndings.StrikeHeroDown();
            driver.RunUntil(() => Scene.Find<ResurectWindow>() is not null);
            return (driver, () => Scene.Find<WinLoseWindow>() is not null);
        },
        ["the victory, to the result"] = () =>
        {
            var driver = Rehearsal.Run().Step(30).Win();
            var window = Scene.Get<WinLoseWindow>();
            return (driver, () => window.isDestroyedVictoryPanel && window.content.IsActiveInScene);
        },
        ["the count of rooms, to the account bar"] = () =>
        {
            var driver = Rehearsal.Run().Step(30).Lose(room: 4);
            driver.RunUntil(() => Scene.Find<StageBallPanel>() is not null);
            return (driver, () => Scene.Find<LevelBarNew>() is not null);
        },
        ["a fill of the account bar, to the level-up"] = () =>
        {
            var driver = Rehearsal.Run().Step(30).Lose(room: 4);
            driver.RunUntil(() => Scene.Find<LevelBarNew>() is not null, maxFrames: 1200);
            return (driver, () => Scene.Find<AccountLevelUpWindow>() is not null);
        },
        ["a reward tile, to the next"] = () =>
        {
            var driver = Rehearsal.Run().Step(30);
            Scene.Get<GoldVault>().currentGold = 100;
            driver.Lose(room: 0);
            var window = Scene.Get<WinLoseWindow>();
            driver.RunUntil(() =>
            {
                if (driver.CanClick("Collect")) driver.Click("Collect");
                return window.rewardsHolder.Children.Count > 0;
            }, maxFrames: 1200);
            return (driver, () => window.rewardsHolder.Children.Count > 1);
        },
    };

    /// <summary>The world's last boss, in a room built as the last one by the way through the portal.</summary>
    static (Driver, Func<bool>) LastRoom(bool paused)
    {
        var boss = RoomFiles.Plan(1)[WorldPlan.Boss][^1];
        var driver = Rehearsal.Run().Enter(boss.Layout.Name, string.Join(' ', boss.Cast.Names), RoomPlan.LastRoom);
        StrikeDownTheLastEnemy(driver);
        if (paused) driver.Click("Pause");
        return (driver, () => Portal.isEnemiesEliminated && Scene.Find<WinLoseWindow>() is not null);
    }

    /// <summary>Strikes down every enemy of the room, and steps to the frame in which the last of them is gone.</summary>
    static void StrikeDownTheLastEnemy(Driver driver)
    {
        driver.RunUntil(() => StrikeAll() > 0, maxFrames: 600);
        driver.RunUntil(() => StrikeAll() == 0 && enemy.enemiesCount == 0, maxFrames: 1200);
        Assert.False(Portal.isEnemiesEliminated);
    }

    /// <summary>Keeps the hero whole, and gives the number of enemies standing.</summary>
    static int StrikeAll()
    {
        test.Hero.hp = test.Hero.FullHp;
        var standing = 0;
        foreach (var foe in Scene.All<enemy>())
        {
            foe.hp = 0;
            standing++;
        }
        return standing;
    }
}
