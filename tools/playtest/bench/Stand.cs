using System.Diagnostics;
using Zephyrun.Desktop;

namespace Zephyrun.Playtest;

/// <summary>A test stand: the window, the renderer and the mixer as the shipped game has them, but never idle.</summary>
sealed class Stand : IDisposable
{
    readonly Studio studio = new(Console.Error.WriteLine);
    readonly WarmUp warmUp;
    readonly GameWindow window = new();
    readonly Mixer mixer = new();
    readonly float[] samples = new float[2 * Clip.FramesIn(Time.Step)];
    readonly Renderer renderer;

    /// <param name="save">The save that the warm-up's dry run plays on, as the shipped game's plays on the player's.</param>
    public Stand(Action<Preferences>? save = null)
    {
        var saved = new Preferences();
        save?.Invoke(saved);
        warmUp = new WarmUp(Console.Error.WriteLine, studio, saved.Snapshot());
        NativeHeap.KeepSmall();
        Garbage.KeepOutOfFrames();
        Renderer.MakeCharactersAhead();
        studio.StartWorkers(Art.Files, Art.SpritesOf);
        warmUp.Start();
        renderer = new Renderer(studio);
        renderer.Prime(Water.Sample, window.Size);
        foreach (var track in Music.Tracks) mixer.Prepare(track);
    }

    public DrawList Picture { get; } = new();

    /// <summary>What the latest frame took before the window was asked to show it, and what it took in all.</summary>
    public (double Work, double Whole) Latest { get; private set; }

    /// <summary>Of the latest frame's work, the world's step, the making of its draw list and the renderer's calls.</summary>
    public (double Step, double List, double Render) LatestParts { get; private set; }

    /// <summary>What tidying both heaps after the latest frame stopped the game for; see <see cref="Garbage"/>.</summary>
    public TimeSpan LatestTidy { get; private set; }

    /// <summary>Of <see cref="LatestTidy"/>, the garbage collector's own pause.</summary>
    public TimeSpan LatestTidyPause { get; private set; }

    /// <summary>What the latest frame left out.</summary>
    public FrameInk Ink => renderer.Ink;

    /// <summary>What the shipped game's loading bars wait for, from 0 to 1.</summary>
    public float Readiness(string scene) => warmUp.Readiness(scene);

    /// <summary>What the shipped game waits for before it starts a run.</summary>
    public bool IsReadyForARun => studio.Progress >= 1 && warmUp.Progress >= 1;

    public void RunFrame(World world)
    {
        var start = Watch.Now;
        world.Step();
        mixer.Follow(world.Service<SoundList>());
        var stepped = Watch.Now;
        world.Draw(Picture);
        var listed = Watch.Now;
        renderer.Draw(Picture, world.ScreenSize);
        var work = Watch.Now - start;
        LatestParts = (stepped - start, listed - stepped, start + work - listed);
        Present();
        Latest = (work, Watch.Now - start);

        // In the game the sound device's thread does this.
        mixer.Mix(samples);

        // And the wait for the next frame does this.
        var (paused, tidying) = (GC.GetTotalPauseDuration(), Stopwatch.GetTimestamp());
        var tidies = world.TakeTidyRequest();
        if (tidies) Garbage.Collect();
        LatestTidy = tidies ? Stopwatch.GetElapsedTime(tidying) : TimeSpan.Zero;
        LatestTidyPause = GC.GetTotalPauseDuration() - paused;
    }

    public void Draw(World world)
    {
        world.Draw(Picture);
        renderer.Draw(Picture, world.ScreenSize);
    }

    public void Present() => window.Present();

    /// <summary>Draws a world as it stands until all its pictures are painted.</summary>
    public void Settle(World world)
    {
        do
        {
            Draw(world);
            Present();
        }
        while (!Ink.IsWhole || !IsReadyForARun);
    }

    /// <summary>The share of a sprite's frame that is not transparent.</summary>
    public Box InkOf(Sprite sprite) => studio.PictureOf(sprite).Paint(1).Kept;

    public void Dispose()
    {
        renderer.Dispose();
        studio.Dispose();
        window.Dispose();
    }
}
