/*
 * Runs one named measurement in this process or, without --only, starts this tool again once per
 * name and merges the JSON objects that the children print. Create sets the clock choice in Watch
 * before Run starts, and MeasureApart hands the same choice to the children. Standard output must
 * carry nothing but the JSON, since the parent parses all of it.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zephyrun.Desktop;

namespace Zephyrun.Playtest;

/// <summary>The verb <c>bench</c>: measures the game and prints one JSON object. See docs/speed.md.</summary>
static class BenchVerb
{
    /// <summary>
    /// The keys are also the values that --only accepts. Figure names must differ between
    /// measurements, because adding a duplicate to the merged JsonObject throws.
    /// </summary>
    static readonly Dictionary<string, Func<JsonObject>> Measures = new()
    {
        ["frame"] = FrameBench.Stress,
        ["alloc"] = FrameBench.Allocation,
        ["draw"] = DrawBench.Measure,
        ["run"] = RunBench.Measure,
        ["start"] = StartBench.Measure,
        ["inventory"] = InventoryBench.Measure,
        ["ink"] = InkBench.Quiet,
        ["busy-ink"] = InkBench.Busy,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Takes just one measurement." };
        only.AcceptOnlyFromAmong([.. Measures.Keys]);
        var cpuTime = new Option<bool>("--cpu-time") { Description = "For a busy Linux machine: counts the thread's own time." };

        var verb = new Command("bench", "Measures speed and memory. Build it with -c Release.") { only, cpuTime };
        verb.SetAction(given =>
        {
            Watch.CountsCpuTime = given.GetValue(cpuTime);
            return Run(given.GetValue(only));
        });
        return verb;
    }

    static int Run(string? only)
    {
        // Null means either that a display was there already or that the virtual one did not
        // start; the second check tells them apart.
        using var display = Display.IsAvailable() ? null : VirtualDisplay.TryStart();
        if (display is not null)
        {
            display.MakeCurrent();
            // Child processes inherit this variable, so they can use the same virtual display.
            Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        }
        else if (!Display.IsAvailable())
        {
            Console.Error.WriteLine("There is no display, and Xvfb could not be started.");
            return 1;
        }

        var figures = only is null ? new JsonObject(Measures.Keys.SelectMany(MeasureApart)) : Measures[only]();
        Console.WriteLine(figures.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        return figures.Any(figure => figure.Key.EndsWith("Failed", StringComparison.Ordinal)) ? 1 : 0;
    }

    // Each has a process of its own, or one would find the code compiled and the art parsed by the one before it.
    static IEnumerable<KeyValuePair<string, JsonNode?>> MeasureApart(string name)
    {
        var tool = typeof(BenchVerb).Assembly.Location;
        string[] arguments = [tool, "bench", "--only", name, "--cpu-time", $"{Watch.CountsCpuTime}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reads before waiting: a child that filled the pipe would otherwise block, and neither
        // process would end.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // One that fails is named among the figures, and the others are still taken.
        if (process.ExitCode != 0) return [KeyValuePair.Create<string, JsonNode?>($"{name}Failed", $"exit code {process.ExitCode}")];
        // A JsonNode can have only one parent, so each value is cloned before it joins the merged
        // object.
        return JsonNode.Parse(output)!.AsObject().Select(figure => KeyValuePair.Create(figure.Key, figure.Value?.DeepClone()));
    }
}
