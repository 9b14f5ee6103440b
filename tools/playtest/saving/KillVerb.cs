/*
 * Tests that a save survives a sudden death of the process. Run starts this same program as a
 * victim, in which Scribe saves and prints a time in every frame, then kills it and compares the
 * save on disk with the printed times. Rounds share one data folder, so each game starts from what
 * the last one left. A round is a fault if the save is torn or lacks more than MostLostMs of play.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Zephyrun.Desktop;

namespace Zephyrun.Playtest;

/// <summary>The verb <c>kill</c>: kills the real game again and again while it saves, and reads what is left.</summary>
static class KillVerb
{
    const string VictimVerb = "victim";
    /// <summary>
    /// The first number is both the loss that is forgiven and the longest wait for a draft to
    /// appear.
    /// </summary>
    const int MostLostMs = 1000, LongestLifeMs = 2500;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How often the game is killed.", DefaultValueFactory = _ => 100 };
        var victim = new Command(VictimVerb) { Hidden = true };
        victim.SetAction(_ => Desktop.Program.Run(Scribe.StartGame));

        var verb = new Command("kill", "Kills the real game while it saves; the save must be whole and fresh.") { times, victim };
        verb.SetAction(given => Run(given.GetValue(times)));
        return verb;
    }

    static int Run(int times)
    {
        using var display = VirtualDisplay.TryStart() ?? throw new InvalidOperationException("This needs Xvfb.");
        var home = Directory.CreateTempSubdirectory("zephyrun-");
        var folder = Path.Combine(home.FullName, "zephyrun");
        var draft = Path.Combine(folder, "save.json.tmp");
        var store = new Preferences();
        MonkeySaves.Fill(store, SaveKind.Rich, new RandomSource(1));
        // The first game thus finds a full save, whose items must still be the same after every
        // kill.
        new SaveFile(folder).Write(store.Snapshot());

        var (faults, midWrite, worstLoss) = (0, 0, 0L);
        for (var round = 1; round <= times; round++)
        {
            // A draft left by an earlier round would end the wait at once and be counted as this
            // round's broken write.
            File.Delete(draft);
            // Odd rounds strike at a random moment, and even ones also wait for the draft, to
            // strike during a write.
            var (stamps, end) = PlayAndKill(display.Name, home.FullName, awaited: round % 2 == 0 ? draft : null);
            var save = new SaveFile(folder);
            var left = save.Read();
            var stamp = left.GetString(Scribe.FirstKey, absent: "0");
            // The two stamps were set together, so a difference means a mixed save. If both are
            // absent they read "0" and count as equal.
            var isWhole = save.Warning is null && File.Exists(Path.Combine(folder, "save.json"))
                && stamp == left.GetString(Scribe.LastKey, absent: "0")
                && left.GetString(SavedKeys.Items) == store.GetString(SavedKeys.Items);

            // The save is as old as the first change that it lacks.
            var lost = end - stamps.FirstOrDefault(each => each > Number(stamp), defaultValue: end);
            // With stamps 1000, 1016 and 1033, an end at 1040 and 1016 in the save, the loss is
            // 1040 - 1033 = 7 ms. It is 0 if no stamp is newer than the saved one.
            worstLoss = Math.Max(worstLoss, lost);
            if (File.Exists(draft)) midWrite++;
            if (isWhole && lost <= MostLostMs) continue;
            faults++;
            Console.WriteLine($"kill {round}: the save is {(isWhole ? "whole" : "torn")}, and {lost} ms of play were lost");
        }

        home.Delete(recursive: true);
        Console.WriteLine($"{times} kills, {midWrite} in the middle of a write, {faults} faults, at most {worstLoss} ms lost");
        return Math.Sign(faults);
    }

    /// <param name="awaited">A file that the blow waits for, so that it falls during a write.</param>
    /// <returns>Every time that the game put into its store, and the time of its end.</returns>
    static (List<long> Stamps, long End) PlayAndKill(string display, string dataHome, string? awaited)
    {
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(KillVerb).Assembly.Location, "kill", VictimVerb])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["XDG_DATA_HOME"] = dataHome },
        })!;
        // Both pipes are drained in the background, since a full one would block the game.
        var log = game.StandardError.ReadToEndAsync();
        // The first stamp shows that frames are running, so the random delay does not count the
        // time of starting up.
        var first = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"No game started: {log.Result}");
        var rest = game.StandardOutput.ReadToEndAsync();

        Thread.Sleep(Random.Shared.Next(LongestLifeMs));
        // Spins without sleeping, because a write may be over within a few milliseconds.
        for (var waited = Stopwatch.StartNew(); awaited is not null && waited.ElapsedMilliseconds < MostLostMs;)
        {
            if (File.Exists(awaited)) break;
        }

        // Taken before the blow, from the clock that Scribe prints, which counts from the system's
        // start and so agrees between processes.
        var end = Environment.TickCount64;
        game.Kill();
        game.WaitForExit();
        return ([.. $"{first}\n{rest.Result}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Number)], end);
    }

    static long Number(string stamp) => long.Parse(stamp, CultureInfo.InvariantCulture);
}
