using Xunit.Abstractions;

namespace Zephyrun.Tests;

/// <summary>It weighs the whole process, so nothing runs beside it.</summary>
[CollectionDefinition(nameof(LeakTests), DisableParallelization = true)]
[Collection(nameof(LeakTests))]
public sealed class LeakTests(ITestOutputHelper output)
{
    const int Runs = 20, WarmUpRuns = 5, RoomsInARun = 4;

    /// <summary>Lists and pools may still find their size. One room that was kept would weigh more than this.</summary>
    const long Slack = 256 * 1024;

    [Fact]
    public void TwentyRunsLeaveNothingBehind()
    {
        var driver = HubDriver.Start((SavedKeys.CurrentEnergy, 1000), (SavedKeys.CurrentWorld, 2));
        var (objects, bytes) = (new List<int>(), new List<long>());
        for (var run = 0; run < Runs; run++)
        {
            PlayARun(driver, isWon: run % 2 == 0);
            objects.Add(driver.World.ObjectCount);
            bytes.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        output.WriteLine($"objects: {string.Join(' ', objects)}\nkB: {string.Join(' ', bytes.Select(size => size / 1024))}");
        Assert.Single(objects.Skip(WarmUpRuns).Distinct());
        Assert.InRange(bytes[^1] - bytes[WarmUpRuns], long.MinValue, Slack);
    }

    static void PlayARun(Driver driver, bool isWon)
    {
        // Always the first world: a new one would bring rooms and art that are rightly kept.
        MainHub.Current.SelectLevel(1);
        driver.Click("Play").RunUntil(() => Scene.Find<test>() is not null);
        var (portal, hero) = (Scene.Get<Portal>(), test.Hero);
        for (var room = 0; room < RoomsInARun; room++)
        {
            portal.isEnteringPortal = true;
            driver.Step().RunUntil(() => (hero.hp = hero.FullHp) > 0 && Time.Scale > 0 && Time.Frame % 240 == 0);
            driver.Draw();
            driver.RunUntil(() => WholeRunTests.IsClearedBySmiting(portal), maxFrames: 3000);
            Scene.Find<FruitPerk>()?.Object.Destroy();
        }

        (isWon ? driver.Win() : driver.Lose(RoomsInARun)).AwaitRewards();
        driver.Click("Continue").AwaitHub().StepSeconds(3).Draw();
        driver.Log.Clear();
    }
}
