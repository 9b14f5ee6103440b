using Zephyrun.Desktop;

namespace Zephyrun.Playtest;

/// <summary>A test stand: the shipped game's cabinet and frame, with the mixer on the game's thread, and never idle.</summary>
sealed class Stand : IDisposable
{
    readonly Cabinet cabinet;
    readonly Mixer mixer = new();
    readonly float[] samples = new float[2 * Clip.FramesIn(Time.Step)];
    readonly Action<World> followSound;

    /// <param name="save">The save that the warm-up's dry run plays on, as the shipped game's plays on the player's.</param>
    public Stand(Action<Preferences>? save = null)
    {
        var saved = new Preferences();
        save?.Invoke(saved);
        cabinet = new Cabinet(Console.Error.WriteLine, warmUpSave: saved.Snapshot()) { Clock = () => Watch.Now };
        foreach (var track in Music.Tracks) mixer.Prepare(track);
        followSound = world => mixer.Follow(world.Service<SoundList>());
    }

    public DrawList Picture => cabinet.Picture;

    /// <summary>Where the latest frame's time went.</summary>
    public FrameTimes Latest { get; private set; }

    /// <summary>What the latest frame left out.</summary>
    public FrameInk Ink => cabinet.Renderer.Ink;

    /// <summary>What the shipped game's loading bars wait for, from 0 to 1.</summary>
    public float Readiness(string scene) => cabinet.Readiness(scene);

    /// <summary>What the shipped game waits for before it starts a run.</summary>
    public bool IsReadyForARun => cabinet.Studio.Progress >= 1 && cabinet.WarmUpProgress >= 1;

    /// <summary>A step of the world and its frame, as the shipped game runs them.</summary>
    public void RunFrame(World world) => RunFrame(world, steps: 1);

    /// <summary>Draws a world as it stands until all its pictures are painted.</summary>
    public void Settle(World world)
    {
        do RunFrame(world, steps: 0);
        while (!Ink.IsWhole || !IsReadyForARun);
    }

    /// <summary>The share of a sprite's frame that is not transparent.</summary>
    public Box InkOf(Sprite sprite) => cabinet.Studio.PictureOf(sprite).Paint(1).Kept;

    public void Dispose() => cabinet.Dispose();

    void RunFrame(World world, int steps)
    {
        Latest = cabinet.RunFrame(world, steps, followSound);
        // In the game the sound device's thread does this.
        mixer.Mix(samples);
    }
}
