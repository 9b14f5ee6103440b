namespace Zephyrun.Playtest;

/// <summary>Plays the real game as a fair player would. It sees the screen alone, and acts by keys and pointer alone.</summary>
public sealed partial class Bot(Driver driver, int seed)
{
    const int MostStoppedFrames = 60 * Time.FramesPerSecond;

    /// <summary>The bot's own luck, which leaves the game's alone.</summary>
    readonly Random whims = new(seed);

    Visit? visit;

    /// <summary>
    /// Keeps the hero's hp full, so that it never dies. The rules that depend on its health go by the hp that it would have
    /// had, which comes back at half when it would have died.
    /// </summary>
    public bool IsUnhurt { get; init; }

    /// <summary>Is called after every frame of a run, to watch or photograph it.</summary>
    public Action? Watcher { get; init; }

    /// <summary>The rooms of the latest run.</summary>
    public List<RoomRecord> Rooms { get; private set; } = [];

    /// <summary>Plays the run that is starting or under way, and collects its result. It ends in the hub.</summary>
    public RunResult PlayRun() => Attempt(() =>
    {
        driver.RunUntil(() => Scene.Find<test>() is not null, what: "the run has started");
        PlayUntil(() => test.Hero.IsRunOver);
        var portal = Scene.Get<Portal>();
        Collect();

        // The last boss may fall to poison or a shot in flight after the hero has, and that too opens the next world.
        return portal.isWorldCompleted;
    });

    /// <summary>Plays the present room; it is won when the hero has gone into the portal.</summary>
    public RunResult PlayRoom() => Attempt(() =>
    {
        PlayUntil(() => test.Hero.isEnteringPortal || test.Hero.isDead || test.Hero.IsRunOver);
        return !test.Hero.isDead;
    });

    RunResult Attempt(Func<bool> play)
    {
        driver.World.MakeCurrent();
        var start = Time.Frame;
        (Rooms, visit) = ([], null);
        RunResult End(Outcome outcome, string? why = null) =>
            new(outcome, Rooms, Time.Frame - start, Fingerprint.Of(driver, Rooms), why);

        try
        {
            return End(play() ? Outcome.Won : Outcome.Died);
        }
        catch (Exception fault) when (fault is StuckException or TimeoutException)
        {
            return End(Outcome.Stuck, fault.Message);
        }
        catch (Exception fault)
        {
            return End(Outcome.Error, $"In room {visit?.Record.Number}, layout {visit?.Record.Layout}: {fault}");
        }
    }

    void PlayUntil(Func<bool> isOver)
    {
        for (var stopped = 0; !isOver();)
        {
            var hero = test.Hero;
            if (Scene.Get<Blueprint>() is var room && room != visit?.Room) Rooms.Add((visit = new Visit(room, whims)).Record);
            if (IsUnhurt && !hero.isDead) hero.KeepUnhurt();

            var isPlaying = Time.Scale > 0 && !hero.isDead && Scene.Find<TutorialGuide>() is null;
            (isPlaying ? visit!.Play(hero) : default).SendTo(driver.World.Input);
            driver.Step();
            visit!.NoteHarm(hero);
            Watcher?.Invoke();

            stopped = isPlaying ? 0 : stopped + 1;
            if (stopped > MostStoppedFrames) throw visit.Stuck("the game stands still");
            if (!isPlaying) Answer(hero, stopped);
        }

        default(Controls).SendTo(driver.World.Input);
    }
}
