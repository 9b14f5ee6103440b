namespace Zephyrun.Platform;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. The world calls whichever steps it overrides.</summary>
public abstract class Component : INode
{
    /// <summary>The object that carries this component; null in a component that is only used as data.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no steps and is not drawn.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Created, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal bool IsCreated { get; set; }
    internal bool IsQueued { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsDestroyed { get; set; }

    /// <summary>The sibling component of that type, which the template must have added.</summary>
    public T Get<T>() where T : class => Object.Get<T>();

    public T? TryGet<T>() where T : class => Object.TryGet<T>();

    /// <summary>Runs a timed sequence up to its first wait, and then on until it or this component ends.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => Object.World.Scheduler.Start(this, steps);

    public void StopSequences() => Object.World.Scheduler.StopSequencesOf(this);

    /// <summary>Runs as soon as the object is complete and in place, before its creator has filled any field.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs once, after the creator has filled the fields and before the first step, contact or drawing.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs whenever <see cref="IsRunning"/> turns true, the first time right after <see cref="OnCreate"/>.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Runs whenever <see cref="IsRunning"/> turns false, also before <see cref="OnDestroy"/>.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>The first step of a frame, for those that turn raw input into something else.</summary>
    protected internal virtual void OnInput() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs after the frame steps and the timed sequences.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDestroy(bool isSceneUnloading) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    internal void Refresh()
    {
        var shouldRun = IsCreated && !IsDestroyed && Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Object.World.Scheduler.QueueStart(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }
}
