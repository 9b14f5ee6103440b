using System.Diagnostics;
using Zephyrun.Content;

namespace Zephyrun.Desktop;

/// <summary>
/// The window and all that paints for it: the studio and its workers, the warm-up and the renderer. It starts them in one
/// order and runs a frame in one order, for the game, the bench and the tests alike, so that what is measured and tried
/// is what ships: the renderer is built on a studio that has its workers, and a frame paints under the same budget
/// wherever it is drawn.
/// </summary>
public sealed class Cabinet : IDisposable
{
    readonly WarmUp? warmUp;

    /// <param name="log">Where faults in pictures and in the warm-up go.</param>
    /// <param name="warmUpSave">
    /// The save that the warm-up's dry run plays on, as <see cref="Preferences.Snapshot"/> gives it; without one there is
    /// no warm-up, and every scene is ready at once.
    /// </param>
    /// <param name="parsesArt">Whether the studio parses the game's art ahead of its use.</param>
    public Cabinet(Action<string> log, IReadOnlyDictionary<string, object>? warmUpSave = null, bool isHidden = false,
        bool parsesArt = true)
    {
        NativeHeap.KeepSmall();
        Garbage.KeepOutOfFrames();

        // Started first, the characters and the studio get going while the window opens.
        GlyphSheet.MakeAhead();
        Studio = new Studio(log, parsesArt ? Art.Files : [], Art.SpritesOf);
        if (warmUpSave is not null) warmUp = new WarmUp(log, Studio, warmUpSave);
        Window = new GameWindow(isHidden);
        warmUp?.Start();
        Renderer = new Renderer(Studio);
        Renderer.Prime(Water.Sample, Window.Size);
    }

    public Studio Studio { get; }
    public GameWindow Window { get; }
    public Renderer Renderer { get; }

    /// <summary>The draw list that each frame fills.</summary>
    public DrawList Picture { get; } = new();

    /// <summary>Reads the time in milliseconds for <see cref="FrameTimes"/>.</summary>
    public Func<double> Clock { get; init; } = () => Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    /// <summary>The share of the code compiled ahead, from 0 to 1.</summary>
    public float WarmUpProgress => warmUp?.Progress ?? 1;

    /// <summary>From 0 to 1: how far a scene behind a loading bar may come in.</summary>
    public float Readiness(string scene) => warmUp?.Readiness(scene) ?? 1;

    /// <summary>
    /// Steps the world <paramref name="steps"/> times, each followed by <paramref name="afterEachStep"/>, draws it with
    /// what <paramref name="overlay"/> adds, shows it, and tidies the heaps if the world asks. Tells where the time went.
    /// </summary>
    public FrameTimes RunFrame(World world, int steps, Action<World>? afterEachStep = null, Action<DrawList>? overlay = null)
    {
        var start = Clock();
        world.ScreenSize = Window.Size;
        for (; steps > 0; steps--)
        {
            world.Step();
            afterEachStep?.Invoke(world);
        }

        var stepped = Clock();
        world.Draw(Picture);
        overlay?.Invoke(Picture);
        var listed = Clock();
        Renderer.Draw(Picture, world.ScreenSize);
        var rendered = Clock();
        Window.Present();
        var shown = Clock();

        // In the wait for the next frame, which a collection of the young generations fits into.
        var (paused, tidies) = (GC.GetTotalPauseDuration(), world.TakeTidyRequest());
        if (tidies) Garbage.Collect();
        var tidy = tidies ? Clock() - shown : 0;
        var pause = GC.GetTotalPauseDuration() - paused;
        return new FrameTimes(stepped - start, listed - stepped, rendered - listed, shown - rendered, tidy, pause);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Studio.Dispose();
        Window.Dispose();
    }
}
