using System.Runtime.InteropServices;
using Zephyrun.Content;

namespace Zephyrun.Desktop;

public static class Program
{
    static int Main() => Run(Game.Start);

    /// <summary>Plays what <paramref name="start"/> sets up, in a window on the user's save. Gives the exit code.</summary>
    public static int Run(Action<World> start)
    {
        if (!Display.IsAvailable()) return Refuse($"{GameInfo.Title} needs a display, and none could be opened.");

        using var saveLock = SaveLock.TryTake(SaveFile.UserFolder);
        if (saveLock is null) return Refuse($"{GameInfo.Title} is already running on the save in {SaveFile.UserFolder}.");

        NativeHeap.KeepSmall();
        Garbage.KeepOutOfFrames();

        // Started first, the characters and the studio get going while the window opens.
        Renderer.MakeCharactersAhead();
        using var studio = new Studio(Log);
        studio.StartWorkers(Art.Files, Art.SpritesOf);
        Play(new SaveFile(SaveFile.UserFolder), studio, start);
        return 0;
    }

    static void Play(SaveFile file, Studio studio, Action<World> start)
    {
        var preferences = file.Read();
        using var autosave = new Autosave(preferences, file, TimeProvider.System);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => autosave.Flush());
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, _ => autosave.Flush());
        var notices = new SaveNotices(autosave, Log);
        if (file.Warning is { } warning) notices.Show(warning);

        var warmUp = new WarmUp(Log, studio, preferences.Snapshot());
        var device = new Device
        {
            Preferences = preferences,
            Log = Log,
            AnalyticsKey = Environment.GetEnvironmentVariable("ZEPHYRUN_ANALYTICS_KEY") ?? "",
            AssetProgress = warmUp.Readiness,
        };

        using var window = new GameWindow();
        warmUp.Start();
        var world = new World(Random.Shared.Next(), device) { SurvivesFaults = true, ScreenSize = window.Size };
        start(world);
        var namesScenes = Environment.GetEnvironmentVariable("ZEPHYRUN_PRINT_SCENES") is not null;
        new GameLoop(world, window, studio, autosave, notices) { SceneShown = namesScenes ? Console.WriteLine : null }.Run();
    }

    static void Log(string line) => Console.Error.WriteLine(line);

    static int Refuse(string reason)
    {
        Log(reason);
        return 1;
    }
}
