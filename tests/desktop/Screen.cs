using System.Diagnostics;

namespace Zephyrun.Tests;

/// <summary>The virtual display of the tests that open a real window. They take turns, and nothing runs beside them.</summary>
public sealed class Screen : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly VirtualDisplay? display = OperatingSystem.IsLinux() && HasTool() ? VirtualDisplay.TryStart() : null;

    /// <summary>Gives the display's name, or skips the test where there is none. In CI that is a failure.</summary>
    public string Require()
    {
        const string reason = "This test opens a window, for which it needs Xvfb and xdotool.";
        Skip.If(display is null && Environment.GetEnvironmentVariable("CI") != "true", reason);
        Assert.True(display is not null, reason);
        display.MakeCurrent();
        return display.Name;
    }

    /// <summary>Works the keyboard, the mouse or a window through xdotool, and gives what that prints.</summary>
    public string Do(string actions)
    {
        var start = new ProcessStartInfo("xdotool", actions) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Require();
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Waits for something that another process does.</summary>
    public static void Await(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting for {what}.");
    }

    /// <summary>Waits for what another process prints next: its next line, or at null all it prints until it ends.</summary>
    public static string? Await(Task<string?> printed, string what)
    {
        Assert.True(printed.Wait(Patience), $"Gave up waiting for {what}.");
        return printed.Result;
    }

    public void Dispose() => display?.Dispose();

    static bool HasTool() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, "xdotool")));
}

[CollectionDefinition(nameof(Screen), DisableParallelization = true)]
public sealed class ScreenCollection : ICollectionFixture<Screen>;
