/*
 * Runs the desktop program in processes of its own and judges it from outside: by its exit code,
 * its error output, the scene names it prints, its save folder and its window on the display.
 * Start launches each copy with this test's temporary folder as its data home, so copies started
 * in one test share a save, and a later start finds what an earlier one left. Tests with a window
 * wait for a scene or a saved value before they search for it. Dispose ends whatever still runs
 * before the folder goes.
 */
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

    /// <summary>
    /// The override makes the Mesa driver report version 2.1, below the required 3.3, so the
    /// refusal shows even on a machine whose own driver is new enough.
    /// </summary>
    [SkippableFact]
    public void WithTooOldAGraphicsDriverItSaysSoInOneLine() =>
        AssertRefuses(Start(screen.Require(), openGlVersion: "2.1"), "needs OpenGL 3.3");

    [SkippableFact]
    public void PlaysInAWindowMendsADamagedSaveAndRefusesASecondCopy()
    {
        Directory.CreateDirectory(SaveFolder);
        // The torn file has to be in place before the start, because the game reads its save on
        // the way up.
        File.WriteAllText(Path.Combine(SaveFolder, "save.json"), "{ torn");
        var game = Start(screen.Require());
        // Reading begins at once and runs alongside the game, so that a full pipe cannot block it.
        var log = game.StandardError.ReadToEndAsync();

        // Watching for an exit as well ends the wait early when the game dies. The torn text holds
        // no gold, so finding the key means that a new save was written.
        Screen.Await(() => game.HasExited || new SaveFile(SaveFolder).Read().Has("gold"), "a new game's gold to be saved");
        var window = screen.Do($"search --name {GameInfo.Title}");
        Assert.Contains("1280x720", screen.Do($"getwindowgeometry {window}"));
        // The first copy is still running on the same data home, which is what the second one must
        // notice.
        AssertRefuses(Start(screen.Require()), "already running");

        screen.Do($"mousemove --window {window} 600 300 click 1 keydown Right sleep 1 key space keyup Right");
        screen.Do($"windowsize {window} 1024 768 sleep 0.5 key Escape sleep 0.5");
        // The clicks, held keys, resize and Escape before this have had time to reach the game, so
        // a crash over any of them would show here.
        Assert.False(game.HasExited);

        // Killing the game closes its end of the error pipe. Until then the pending read cannot
        // finish, and waiting for its result would hang.
        game.Kill();
        Assert.DoesNotContain("Fault", log.GetAwaiter().GetResult());
        Assert.Equal("{ torn", File.ReadAllText(Path.Combine(SaveFolder, "save.damaged-1.json")));
    }

    [SkippableFact]
    public void ClosingTheWindowAsksFirstDuringARunAndElseEndsWellWithTheSaveWritten()
    {
        var display = screen.Require();

        // A first start plays the tutorial run. Closing asks, and the game waits for the answer: Stay goes on with the run.
        var (stay, quit) = (WhereTheQuestionHas("Stay"), WhereTheQuestionHas("Quit"));
        var game = Start(display, printsScenes: true);
        AwaitScene(game, SceneNames.Stage);
        var window = screen.Do($"search --name {GameInfo.Title}");
        CloseRequest.Send(display, window);
        // A wrong exit would take a moment to happen, so the check waits a second before it trusts
        // that the process still lives.
        Thread.Sleep(1000);
        Assert.False(game.HasExited);
        // The button's place was worked out for a 1280x720 window, so the click hits only while
        // the window keeps that size. It is rounded to whole pixels.
        screen.Do($"mousemove --window {window} {stay.X:0} {stay.Y:0} click 1 sleep 1");
        Assert.False(game.HasExited);

        // Asked again, it asks again, and it is the answer that closes the game.
        CloseRequest.Send(display, window);
        Thread.Sleep(1000);
        Assert.False(game.HasExited);
        screen.Do($"mousemove --window {window} {quit.X:0} {quit.Y:0} click 1");
        AssertEndsWell(game);

        // A second request while the question stands closes the game without an answer.
        game = Start(display, printsScenes: true);
        AwaitScene(game, SceneNames.Stage);
        window = screen.Do($"search --name {GameInfo.Title}");
        CloseRequest.Send(display, window);
        Thread.Sleep(1000);
        Assert.False(game.HasExited);
        CloseRequest.Send(display, window);
        AssertEndsWell(game);

        // With the tutorial marked as done the game opens in the hub, where one request closes it
        // unasked. The previous copy has exited, so nothing overwrites this file before the next
        // start.
        File.WriteAllText(Path.Combine(SaveFolder, "save.json"), $"{{\"tutorial\": {(int)TutorialStep.Done}}}");
        game = Start(display, printsScenes: true);
        AwaitScene(game, SceneNames.Hub);
        CloseRequest.Send(display, screen.Do($"search --name {GameInfo.Title}"));
        AssertEndsWell(game);
        // The save written by hand above lacks this key, so the game itself must have written the
        // file since.
        Assert.True(new SaveFile(SaveFolder).Read().Has("currentEnergy"));

        // Another program may destroy the window outright.
        game = Start(display, printsScenes: true);
        AwaitScene(game, SceneNames.Hub);
        screen.Do($"windowclose {screen.Do($"search --name {GameInfo.Title}")}");
        AssertEndsWell(game);
    }

    [SkippableFact]
    public void AWindowCutOffFromItsDisplaySavesItsLastFrameOnTheWayOut()
    {
        // This game saves the time in every frame, under this key, and prints it.
        var game = Start(screen.Require(), printsScenes: true, arguments: [typeof(Driver).Assembly.Location, "kill", "victim"]);
        // The first stamp tells that frames are running. The second of play after it moves the
        // stamp on, so a save left from the first frame would not pass.
        Screen.Await(game.StandardOutput.ReadLineAsync(), "the game's first stamp");
        Thread.Sleep(1000);

        screen.Do($"windowkill {screen.Do($"search --name {GameInfo.Title}")}");
        // The read ends once the game closes its output, so the last line is the stamp of the last
        // frame it printed.
        var stamps = Screen.Await(game.StandardOutput.ReadToEndAsync()!, "the game's last stamp")!
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Screen.Await(() => game.HasExited, "the game to end");
        Assert.Equal(stamps[^1], new SaveFile(SaveFolder).Read().GetString("a stamp"));
    }

    /// <summary>
    /// Runs after a failed test too, when a game may still be open. Waiting for the exit matters,
    /// since a dying process could still hold or write files in the folder deleted last.
    /// </summary>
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

    /// <summary>Where the question that closing asks during a run has that button, in the pixels of a new window.</summary>
    static Vector2 WhereTheQuestionHas(string answer)
    {
        // The game is rehearsed inside the test process at the size of a new window, so the point
        // found holds for the real one.
        var driver = Rehearsal.Run(screenSize: new Vector2(1280, 720));
        CanvasUI.Open(PauseWindows.CloseQuestion);
        var button = driver.Step().FindButton(answer)!;
        // The button moves while it settles, and a place read earlier would miss it.
        driver.RunUntil(() => !button.IsSettling);
        return HitTest.Reach(button)!.Value;
    }

    static void AssertRefuses(Process game, string reason)
    {
        Screen.Await(() => game.HasExited, "the game to exit");
        // Trimming drops the final line break, so one line gives one piece; a stack trace would
        // give several and fail.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }

    static void AwaitScene(Process game, string scene)
    {
        // Lines are used up as they are read, so a scene can be awaited only if it is printed
        // after the last one awaited. A null line means that the output has closed; it ends the
        // loop and leaves the verdict to the assertion below.
        while (Screen.Await(game.StandardOutput.ReadLineAsync(), $"the game to show {scene}") is { } shown && shown != scene) { }
        Assert.False(game.HasExited, $"The game ended before it showed {scene}.");
    }

    static void AssertEndsWell(Process game)
    {
        Screen.Await(() => game.HasExited, "the game to close");
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Fault", game.StandardError.ReadToEnd());
    }

    /// <summary>
    /// Output is redirected only with printsScenes, so AwaitScene needs a game started with it.
    /// Without arguments the game's own assembly is run.
    /// </summary>
    Process Start(string display, string? openGlVersion = null, bool printsScenes = false, string[]? arguments = null)
    {
        var start = new ProcessStartInfo("dotnet", arguments ?? [typeof(GameWindow).Assembly.Location])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = printsScenes,
            WorkingDirectory = dataHome.Root,
            Environment = { ["DISPLAY"] = display, ["XDG_DATA_HOME"] = dataHome.Root },
        };
        if (openGlVersion is not null) start.Environment["MESA_GL_VERSION_OVERRIDE"] = openGlVersion;
        if (printsScenes) start.Environment["ZEPHYRUN_PRINT_SCENES"] = "1";
        games.Add(Process.Start(start)!);
        return games[^1];
    }
}
