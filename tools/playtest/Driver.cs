using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Zephyrun.Playtest;

/// <summary>
/// Drives the game without a window: a world with its own seed, save and clock, played by keys and pointer.
/// Tests and screenshots are both written against it. Time-outs count frames, never seconds.
/// </summary>
public sealed partial class Driver
{
    /// <summary>A Wednesday noon, well clear of the daily and the weekly reset.</summary>
    public static readonly DateTimeOffset StartTime = new(2030, 1, 9, 12, 0, 0, TimeSpan.Zero);

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    readonly int seed;

    Driver(int seed, Preferences preferences, FakeTimeProvider clock, Vector2 screenSize)
    {
        this.seed = seed;
        Clock = clock;
        var device = new Device { Preferences = preferences, Clock = clock, Log = Log.Add, AssetProgress = DefaultAssetProgress };
        World = new World(seed, device) { ScreenSize = screenSize };
    }

    /// <summary>The screen of new drivers; only the command line changes it.</summary>
    public static Vector2 DefaultScreenSize { get; internal set; } = new(1280, 720);

    /// <summary>How far the assets of a scene are ready, for new drivers; the benchmark gives them the game's own.</summary>
    public static Func<string, float> DefaultAssetProgress { get; internal set; } = _ => 1;

    public World World { get; }

    /// <summary>The wall clock. It moves with the frames, and can be put forward.</summary>
    public FakeTimeProvider Clock { get; }

    public Preferences Preferences => World.Device.Preferences;

    /// <summary>Every line that the game has logged.</summary>
    public List<string> Log { get; } = [];

    /// <summary>Runs each frame. The benchmark puts its stopwatch and its window round it.</summary>
    public Action<World> RunFrame { get; set; } = world => world.Step();

    /// <summary>A world with nothing in it, which becomes the current one.</summary>
    /// <param name="save">Fills in the saved keys; the world is already current.</param>
    public static Driver Empty(int seed = 0, Action<Preferences>? save = null, Vector2? screenSize = null)
    {
        var driver = new Driver(seed, new Preferences(), new FakeTimeProvider(StartTime), screenSize ?? DefaultScreenSize);
        save?.Invoke(driver.Preferences);
        return driver;
    }

    /// <summary>The shipped game, with its first scene just built.</summary>
    /// <inheritdoc cref="Empty"/>
    public static Driver StartGame(int seed = 0, Action<Preferences>? save = null, Vector2? screenSize = null) =>
        Empty(seed, save, screenSize).Launch();

    /// <summary>Quits, and starts the shipped game again on the same save and clock.</summary>
    public Driver Restart() => new Driver(seed + 1, Preferences, Clock, World.ScreenSize).Launch();

    public Driver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            RunFrame(World);
        }
        return this;
    }

    public Driver StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Steps until the condition holds, and gives the number of frames that took.</summary>
    /// <exception cref="TimeoutException">It did not hold within <paramref name="maxFrames"/>.</exception>
    public int RunUntil(Func<bool> condition, int maxFrames = 600, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.MakeCurrent();
        for (var frames = 0; ; frames++)
        {
            if (condition()) return frames;
            if (frames == maxFrames) throw new TimeoutException($"Still not true after {maxFrames} frames: {what}");
            Step();
        }
    }

    /// <summary>The picture of the present frame.</summary>
    public DrawList Draw()
    {
        var list = new DrawList();
        World.Draw(list);
        return list;
    }

    Driver Launch()
    {
        Game.Start(World);
        return Step();
    }
}
