/*
 * Starts the desktop game and turns the outcome into an exit code. Run checks for a display, then
 * takes the lock on the save folder, and only then lets Play read the save, build the cabinet and
 * the world, and hand them to the game loop until it ends.
 */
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

        // Held until Run returns, so Play has disposed its autosave before another instance can
        // take the folder.
        using var saveLock = SaveLock.TryTake(SaveFile.UserFolder);
        if (saveLock is null) return Refuse($"{GameInfo.Title} is already running on the save in {SaveFile.UserFolder}.");

        Play(new SaveFile(SaveFile.UserFolder), start);
        return 0;
    }

    static void Play(SaveFile file, Action<World> start)
    {
        var preferences = file.Read();
        using var autosave = new Autosave(preferences, file, TimeProvider.System);
        // Runs on another thread, perhaps in the middle of a frame, so it flushes without
        // capturing. The signal is not cancelled, so the process still ends afterwards.
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => autosave.Flush());
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, _ => autosave.Flush());
        var notices = new SaveNotices(autosave, Log);
        if (file.Warning is { } warning) notices.Show(warning);

        using var cabinet = new Cabinet(Log, warmUpSave: preferences.Snapshot());
        // The display is called only between the world's frames, so what is captured there is whole.
        DisplayErrors.LastWords = () =>
        {
            autosave.Capture();
            autosave.Flush();
        };
        var device = new Device
        {
            Preferences = preferences,
            Log = Log,
            AnalyticsKey = Environment.GetEnvironmentVariable("ZEPHYRUN_ANALYTICS_KEY") ?? "",
            AssetProgress = cabinet.Readiness,
        };
        var world = new World(Random.Shared.Next(), device) { SurvivesFaults = true, ScreenSize = cabinet.Window.Size };
        start(world);
        // Only the variable's presence counts: a value of 0 also prints scene names.
        var namesScenes = Environment.GetEnvironmentVariable("ZEPHYRUN_PRINT_SCENES") is not null;
        new GameLoop(world, cabinet, autosave, notices) { SceneShown = namesScenes ? Console.WriteLine : null }.Run();
    }

    static void Log(string line) => Console.Error.WriteLine(line);

    /// <summary>
    /// Gives 1, where a finished game gives 0.
    /// </summary>
    static int Refuse(string reason)
    {
        Log(reason);
        return 1;
    }
}
