using System.Diagnostics;
using Zephyrun.Desktop;

namespace Zephyrun.Tests;

/// <summary>The shipped program, as a process of its own.</summary>
[Collection(nameof(Screen))]
public sealed class ProgramTests(Screen screen) : IDisposable
{
    readonly TemporaryFolder dataHome = new();
    readonly List<Process> games = [];

    string SaveFolder => dataHome["zephyrun"];

    [SkippableTheory]
    [InlineData("")]
    [InlineData(":4321")]
    public void WithoutADisplayItSaysSoInOneLine(string display)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Other systems always have a display.");
        AssertRefuses(Start(display), "needs a display");
    }

    [SkippableFact]
    public void WithTooOldAGraphicsDriverItSaysSoInOneLine() =>
        AssertRefuses(Start(screen.Require(), openGlVersion: "2.1"), "needs OpenGL 3.3");

    [SkippableFact]
    public void PlaysInAWindowMendsADamagedSaveAndRefusesASecondCopy()
    {
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllText(Path.Combine(SaveFolder, "save.json"), "{ torn");
        var game = Start(screen.Require());
        var log = game.StandardError.ReadToEndAsync();

        Screen.Await(() => game.HasExited || new SaveFile(SaveFolder).Read().Has("gold"), "a new game's gold to be saved");
        var window = screen.Do($"search --name {GameInfo.Title}");
        Assert.Contains("1280x720", screen.Do($"getwindowgeometry {window}"));
        AssertRefuses(Start(screen.Require()), "already running");

        screen.Do($"mousemove --window {window} 600 300 click 1 keydown Right sleep 1 key space keyup Right");
        screen.Do($"windowsize {window} 1024 768 sleep 0.5 key Escape sleep 0.5");
        Assert.False(game.HasExited);

        game.Kill();
        Assert.DoesNotContain("Fault", log.GetAwaiter().GetResult());
        Assert.Equal("{ torn", File.ReadAllText(Path.Combine(SaveFolder, "save.damaged-1.json")));
    }

    public void Dispose()
    {
        foreach (var game in games)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }
        dataHome.Dispose();
    }

    static void AssertRefuses(Process game, string reason)
    {
        Screen.Await(() => game.HasExited, "the game to exit");
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }

    Process Start(string display, string? openGlVersion = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location])
        {
            RedirectStandardError = true,
            WorkingDirectory = dataHome.Root,
            Environment = { ["DISPLAY"] = display, ["XDG_DATA_HOME"] = dataHome.Root },
        };
        if (openGlVersion is not null) start.Environment["MESA_GL_VERSION_OVERRIDE"] = openGlVersion;
        games.Add(Process.Start(start)!);
        return games[^1];
    }
}
