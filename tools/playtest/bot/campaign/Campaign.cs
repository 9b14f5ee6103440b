namespace Zephyrun.Playtest;

/// <summary>The whole game from an empty save: the <see cref="Bot"/> plays and the <see cref="Steward"/> spends.</summary>
public sealed class Campaign(int seed)
{
    /// <summary>No player tries a world more often than this.</summary>
    const int MostRunsAWorld = 40;

    readonly Driver driver = Driver.StartGame(seed);

    /// <summary>Is told of every run as it ends.</summary>
    public Action<CampaignRun>? Ran { get; init; }

    public List<CampaignRun> Runs { get; } = [];

    /// <summary>Why it ended short of the goal.</summary>
    public string? Why { get; private set; }

    /// <summary>The time on the wall clock since the first start.</summary>
    public TimeSpan Elapsed => driver.Clock.GetUtcNow() - Driver.StartTime;

    /// <summary>How much of that was spent waiting for energy.</summary>
    public TimeSpan Waited { get; private set; }

    /// <summary>Plays until a world is beaten.</summary>
    public Outcome PlayThrough(int lastWorld)
    {
        var (bot, steward) = (new Bot(driver, seed), new Steward(driver));
        try
        {
            for (var world = 1; ;)
            {
                driver.RunUntil(() => Scene.Find<test>() is not null, what: "the run has started");
                var standing = Standing.Now();
                var run = new CampaignRun(world, Runs.Count(run => run.World == world) + 1, standing, bot.PlayRun());
                Runs.Add(run);
                Ran?.Invoke(run);

                if (run.Result.IsFault) return End(run.Result.Outcome, run.Result.Why);
                if (run.Result.Outcome == Outcome.Won && world++ == lastWorld) return Outcome.Won;
                if (run is { Number: MostRunsAWorld, Result.Outcome: Outcome.Died }) return End(Outcome.Died, "It gives up.");
                steward.Spend();
                steward.StartRun();
                Waited = steward.Waited;
            }
        }
        catch (Exception fault)
        {
            return End(fault is StuckException or TimeoutException ? Outcome.Stuck : Outcome.Error, $"In the hub: {fault}");
        }
    }

    Outcome End(Outcome outcome, string? why)
    {
        Why = why;
        return outcome;
    }
}

/// <param name="Number">Counts the runs in its world from 1.</param>
public sealed record CampaignRun(int World, int Number, Standing Standing, RunResult Result)
{
    public override string ToString() =>
        $"world {World} run {Number,2}: {Result.Outcome.Word(),-5} in room {Result.Room,2}, {Result.Minutes,4:F1} min; "
        + Standing;
}

/// <summary>What the hero takes into a run.</summary>
/// <param name="Gear">For each slot, what is worn: <see cref="Item.isItem"/> is false where nothing is.</param>
public sealed record Standing(int Attack, int Hp, int AccountLevel, int Talents, int BigTalents, IReadOnlyList<Item> Gear)
{
    public static Standing Now()
    {
        var state = TimelessTransponder.Current;
        return new Standing(
            state.playerAttack, state.playerHp, Prefs.GetInt(SavedKeys.AccountLevel, absent: 1),
            state.Talents.LearnedTalents, state.Talents.LearnedBigTalents,
            [.. state.GetSlotItemList().Select(item => item.Copy())]);
    }

    public override string ToString() =>
        $"attack {Attack}, hp {Hp}, account level {AccountLevel}, talents {Talents}+{BigTalents}, gear (grade/level) "
        + string.Join(' ', Gear.Select(item => item.isItem ? $"{item.grade}/{item.level}" : "-"));
}
