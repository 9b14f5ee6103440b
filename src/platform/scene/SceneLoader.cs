namespace Zephyrun.Platform;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which everything is ready; the rest is the change of scene itself.</summary>
    public const float Ready = 0.9f;

    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
}

/// <summary>Knows the scenes by name and swaps them between frames.</summary>
public sealed class SceneLoader(World world)
{
    readonly Dictionary<string, Action> builders = [];
    SceneLoad? pending;
    string pendingName = "";
    int framesWaited;
    float leastFrames;

    public string CurrentName { get; private set; } = "";

    /// <summary>Names a scene. <paramref name="build"/> creates its objects.</summary>
    public void Register(string name, Action build) => builders[name] = build;

    internal SceneLoad Request(string name, float leastSeconds)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        pending ??= new SceneLoad();
        pending.Progress = leastSeconds > 0 ? 0 : SceneLoad.Ready;
        leastFrames = leastSeconds * Time.FramesPerSecond;
        pendingName = name;
        framesWaited = 0;
        return pending;
    }

    internal void Advance()
    {
        if (pending is not { } load) return;
        if (load.Progress < SceneLoad.Ready)
        {
            var share = Math.Min(++framesWaited / leastFrames, world.Device.AssetProgress(pendingName));
            load.Progress = Maths.Clamp01(share) * SceneLoad.Ready;
            return;
        }

        pending = null;
        foreach (var root in world.Registry.Roots())
        {
            if (!root.KeepAlive) root.Dispose(isSceneUnloading: true);
        }

        CurrentName = pendingName;
        builders[CurrentName]();
        load.Progress = 1;
        load.IsDone = true;
        world.Reaper.Collect(world);
        world.RequestTidy();
    }
}
