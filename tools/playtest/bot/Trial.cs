namespace Zephyrun.Playtest;

/// <summary>One thing for the <see cref="Bot"/> to try, on any seed: a whole run from the hub, or a single room.</summary>
/// <param name="World">Counted from 1.</param>
public sealed record Trial(int World, Gear Gear = Gear.Fresh, bool IsUnhurt = false)
{
    /// <summary>The layout to play instead of a run: its name, or its whole text.</summary>
    public string? Room { get; init; }

    /// <summary>Enemies' names with spaces between, in place of that layout's own cast.</summary>
    public string? Cast { get; init; }

    /// <inheritdoc cref="Bot.Watcher"/>
    public Action? Watcher { get; init; }

    public RunResult Play(int seed)
    {
        Driver driver;
        try
        {
            driver = Room is null ? StartRun(seed) : OpenRoom(seed);
        }
        catch (Exception fault)
        {
            return new RunResult(Outcome.Error, [], 0, "", $"Before the first room: {fault}");
        }

        var bot = new Bot(driver, seed) { IsUnhurt = IsUnhurt, Watcher = Watcher };
        return Room is null ? bot.PlayRun() : bot.PlayRoom();
    }

    public Driver OpenRoom(int seed) => Rehearsal.Room(Room!, World, Cast, seed: seed, save: save => Save(save, seed));

    Driver StartRun(int seed) => Driver.StartGame(seed, save => Save(save, seed)).AwaitHub().ClickWhenReady("Play");

    void Save(Preferences save, int seed)
    {
        Outfits.Save(save, World, Gear, seed);

        // The first big talent opens a run with a perk choice, which would bar the short cut into a room.
        if (Room is not null) save.SetInt(SavedKeys.BigTalentLevel, 0);
    }
}
