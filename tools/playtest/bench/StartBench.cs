/*
 * Starts the game several times as a separate process and times each start until it prints the
 * hub's scene name. Measure prepares a save in a temporary data directory, which all the starts
 * share and which is deleted at the end even if one fails.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Zephyrun.Desktop;

namespace Zephyrun.Playtest;

/// <summary>The shipped program, from the start of its process until the hub is whole and takes clicks.</summary>
static class StartBench
{
    /// <summary>
    /// With five starts the median is the third fastest.
    /// </summary>
    const int Starts = 5;

    public static JsonObject Measure()
    {
        // Elsewhere the save cannot be moved, and the player's own would be played.
        if (!OperatingSystem.IsLinux()) return [];

        var dataHome = Directory.CreateTempSubdirectory();
        try
        {
            var save = new Preferences();
            Outfits.Save(save, world: 1, Gear.Fit);
            new SaveFile(dataHome.CreateSubdirectory("zephyrun").FullName).Write(save.Snapshot());
            var times = Enumerable.Range(0, Starts).Select(_ => TimeStart(dataHome.FullName)).ToList();
            return new JsonObject { ["startMs"] = Math.Round(times.Median()), ["fastestStartMs"] = Math.Round(times.Min()) };
        }
        finally
        {
            dataHome.Delete(recursive: true);
        }
    }

    static double TimeStart(string dataHome)
    {
        // This is elapsed time even with --cpu-time, since the work happens in another process.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = dataHome, ["ZEPHYRUN_PRINT_SCENES"] = "1" },
        })!;
        // Drains the error stream alongside, or a full pipe could block the game; the text also
        // explains an early end.
        var log = game.StandardError.ReadToEndAsync();
        for (string? line; (line = game.StandardOutput.ReadLine()) != SceneNames.Hub;)
        {
            if (line is null) throw new InvalidOperationException($"The game ended before its hub: {log.Result}");
        }

        clock.Stop();
        game.Kill();
        game.WaitForExit();
        return clock.Elapsed.TotalMilliseconds;
    }
}
