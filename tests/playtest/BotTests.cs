/*
 * Plays the game with a bot and checks the results: a full first run, repeatable trials, reports
 * of being stuck, and a campaign of several runs. Bot.PlayRun and Trial.Play return a result with
 * an outcome and a reason, while Campaign keeps its runs for comparison. Watchers passed to them
 * change the game while it runs, to force a death or to wear an enemy down.
 */
namespace Zephyrun.Tests;

public class BotTests
{
    [Fact]
    public void AFreshSavePlaysTheTutorialIntoTheFightsDiesAndCollects()
    {
        var driver = Driver.StartGame(seed: 3);

        // However the game is tuned, a hero on its last point of health does not get far.
        var bot = new Bot(driver, seed: 3)
        {
            Watcher = () => test.Hero.hp = Math.Min(test.Hero.hp, Scene.Get<Portal>().levelNumber > 6 ? 1 : float.MaxValue),
        };
        var result = bot.PlayRun();

        Assert.True(result.Outcome == Outcome.Died, $"{result.Outcome}: {result.Why}");
        // Rooms count from 0 and tutorial layouts from 1, so room 0 has to be "tutorial1".
        Assert.All(result.Rooms.Take(5), room => Assert.Equal($"tutorial{room.Number + 1}", room.Layout));
        Assert.Contains(result.Rooms, room => room.Number > 5 && room.Enemies.Count > 0 && room.Hits.Count > 0);
        Assert.Equal((SceneNames.Hub, TutorialStep.LearnTalent), (Scene.Name, MainHub.Current.tutorial));
        Assert.Equal(result.Room, Prefs.GetInt(SavedKeys.Stage));
        Assert.True(Prefs.GetInt(SavedKeys.Gold) > 3000);
    }

    [Fact]
    public void OneSeedGivesOneHash()
    {
        // Without gear the last world ends a run soon.
        var trial = new Trial(World: 5);
        // AsOrdered keeps the results in the order of the seeds, so the first two belong to seed
        // 7. As the trials run side by side, equal results also show that they do not disturb each
        // other.
        var results = ((int[])[7, 7, 8]).AsParallel().AsOrdered().Select(trial.Play).ToList();

        Assert.All(results, result => Assert.False(result.IsFault, result.Why));
        Assert.Equal(results[0].Json, results[1].Json);
        Assert.NotEqual(results[0].Hash, results[2].Hash);
    }

    [Fact]
    public void AnEnemyThatCannotBeShotIsReportedWithItsPlace()
    {
        var rows = Rehearsal.BareFloor.Split('\n');
        // Writes a wall two cells wide into each row but the first and last. Taking out as much as
        // is put in keeps the rows equally long.
        for (var i = 1; i < rows.Length - 1; i++) rows[i] = rows[i].Remove(16, 2).Insert(16, "##");

        var result = new Trial(World: 1, IsUnhurt: true) { Room = string.Join('\n', rows), Cast = "dummy" }.Play(seed: 1);

        Assert.Equal(Outcome.Stuck, result.Outcome);
        Assert.Matches(@"layout rehearsal.*no enemy is being hurt.*dummy at \(20\.5, ", result.Why);
    }

    [Theory]
    [InlineData(22, Outcome.Won)]
    [InlineData(55, Outcome.Stuck)]
    public void OnlyBlowsThatTheScreenShowsCountAsProgress(int column, Outcome outcome)
    {
        // A wall that no shot crosses shuts a dummy off from the hero, and something unseen wears it down for 100 s.
        var row = $"#{new string('.', 17)}##{new string('.', 40)}#";
        // The row is 61 cells long with the wall at 18 and 19. The other marks stay left of it and
        // the dummy goes right: just behind it at 22, or far off at 55, where the blows are not
        // seen and must not count.
        var floor = row.ToCharArray();
        (floor[6], floor[10], floor[14], floor[column]) = ('S', 'F', 'P', 'a');
        var wall = new string('#', row.Length);
        var room = string.Join('\n', [wall, .. Enumerable.Repeat(row, 15), new string(floor), wall]);
        var dummy = (enemy?)null;
        var trial = new Trial(World: 1, IsUnhurt: true)
        {
            Room = room,
            Cast = "dummy",
            Watcher = () =>
            {
                // The enemy is looked up until it is there and then kept. Once a second it loses a
                // hundredth of its full health.
                dummy ??= Scene.Find<enemy>();
                if (dummy is { isDead: false } && Time.Frame % Time.FramesPerSecond == 0) dummy.hp -= dummy.maxHp / 100;
            },
        };

        var result = trial.Play(seed: 1);

        Assert.True(result.Outcome == outcome, $"{result.Outcome}: {result.Why}");
        if (outcome == Outcome.Stuck) Assert.Contains("no enemy is being hurt", result.Why);
    }

    [Fact]
    public void ACampaignFollowsTheLessonsAndGrowsStronger()
    {
        var campaign = new Campaign(seed: 1);

        // The reason is passed along as the message, so a failed campaign says where it ended.
        Assert.True(campaign.PlayThrough(lastWorld: 2) == Outcome.Won, campaign.Why);
        // The first and last runs are compared, so growth has to show over the campaign as a whole
        // and not from run to run.
        var (first, last) = (campaign.Runs[0].Standing, campaign.Runs[^1].Standing);
        Assert.True(last.Talents > 0 && last.Attack > 2 * first.Attack && last.Hp > first.Hp, $"{last}");
        Assert.True(MainHub.Current.tutorial > TutorialStep.EquipItem);
    }
}
