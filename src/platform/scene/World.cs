namespace Zephyrun.Platform;

/// <summary>
/// Owns everything that can change: objects, time, physics, random sources and the device. The static helpers
/// (<see cref="Scene"/>, <see cref="Time"/>, <see cref="Rng"/>, <see cref="Prefs"/> and so on) are views of the calling
/// thread's current world, so several worlds can run side by side.
/// </summary>
public sealed class World
{
    [ThreadStatic] static World? current;

    readonly Dictionary<Type, object> services = [];
    bool isTidyDue;

    /// <summary>The frame that last put up a scene or a room.</summary>
    long rebuiltFrame = -1;

    /// <summary>Makes an empty world, which becomes the current one of this thread.</summary>
    public World(int seed = 0, Device? device = null)
    {
        Device = device ?? new Device();
        Random = new RandomSource(seed);
        Decoration = new RandomSource(~seed);
        Scheduler = new Scheduler(this);
        Scenes = new SceneLoader(this);
        MakeCurrent();
        Physics = new PhysicsWorld();
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    public Device Device { get; }
    public RandomSource Random { get; }
    public RandomSource Decoration { get; }
    public InputState Input { get; } = new();
    public PhysicsWorld Physics { get; }
    public SceneLoader Scenes { get; }

    /// <summary>The size of the picture in pixels. Screen points count from its top left corner.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Log a component's exception and go on, as the shipped game does, instead of throwing it.</summary>
    public bool SurvivesFaults { get; set; }

    public int ObjectCount => Registry.ObjectCount;

    internal Timeline Time { get; } = new();
    internal Registry Registry { get; } = new();
    internal Scheduler Scheduler { get; }
    internal Reaper Reaper { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>Leaves the calling thread without a world, so that one it is done with can be collected.</summary>
    public static void Leave() => current = null;

    /// <summary>This world's one <typeparamref name="T"/>, made on first use. State that outlives scenes lives here.</summary>
    public T Service<T>() where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var service)) services[typeof(T)] = service = new T();
        return (T)service;
    }

    /// <summary>Advances the world by one frame.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.Advance();
        Input.BeginFrame();
        Scheduler.Run(Phase.Input);
        if (Time.Scale > 0)
        {
            Scheduler.Run(Phase.Physics);
            Physics.Step();
        }

        Scheduler.Run(Phase.Frame);
        Scheduler.ResumeSequences();
        Scheduler.Run(Phase.Animation);
        Scheduler.Run(Phase.Late);
        Reaper.Collect(this);
        Scenes.Advance();
        Scheduler.Sweep(isWhole: rebuiltFrame == Time.Frame);
        Registry.Sweep(isWhole: rebuiltFrame == Time.Frame);
    }

    /// <summary>
    /// True once after a frame that put up a scene or a room, when what came before has just become garbage and the new
    /// things are few: the host collects it then, in the wait for the next frame, so that nothing is left to stop a fight.
    /// </summary>
    public bool TakeTidyRequest()
    {
        var isDue = isTidyDue;
        isTidyDue = false;
        return isDue;
    }

    internal void RequestTidy() => (isTidyDue, rebuiltFrame) = (true, Time.Frame);

    /// <summary>Fills <paramref name="list"/> with the picture of the present frame. It changes nothing in the game.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        Service<Painter>().Paint(list);
    }

    /// <summary>An exception filter for calls into components: true when the fault is logged and the frame may go on.</summary>
    internal bool Survives(Exception fault, Component component)
    {
        if (SurvivesFaults) Device.Log($"Fault in {component.GetType().Name} of {component.Object.Name}: {fault}");
        return SurvivesFaults;
    }
}
