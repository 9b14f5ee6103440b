namespace Zephyrun.Platform;

// Birth, activity and destruction.
public sealed partial class SceneObject
{
    bool isMarked;

    /// <summary>An inactive object, and all below it, gets no steps or contacts and is not drawn or found.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Active, under parents that are all active.</summary>
    public bool IsActiveInScene { get; private set; } = true;

    /// <summary>Will be destroyed at the end of this frame.</summary>
    public bool IsDoomed => isMarked || Parent is { IsDoomed: true };

    /// <summary>A top-level object with this set survives the loading of another scene.</summary>
    public bool KeepAlive { get; set; }

    /// <summary>In the world: neither a dormant copy, nor still being built, nor destroyed.</summary>
    internal bool IsAlive { get; private set; }

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (isMarked || !IsAlive) return;
        isMarked = true;
        World.Reaper.Add(this);
    }

    /// <summary>Destroys this object after <paramref name="seconds"/> of scaled time.</summary>
    public void Destroy(float seconds) => World.Reaper.Add(this, World.Time.Now + seconds);

    /// <summary>Brings a finished tree into the world. All of it can be found before any of it runs.</summary>
    internal void Awaken()
    {
        Register();
        CreateComponents();
    }

    internal void Dispose(bool isSceneUnloading)
    {
        if (!IsAlive) return;
        isMarked = true;
        for (var i = 0; i < components.Count; i++) Dispose(components[i], isSceneUnloading);
        while (children is { Count: > 0 }) children[^1].Dispose(isSceneUnloading);
        World.Registry.Remove(this);
        IsAlive = false;

        // The parent link stays, so that those who still hold this object can read where it was.
        Parent?.children!.Remove(this);
    }

    void Dispose(Component component, bool isSceneUnloading)
    {
        component.IsDestroyed = true;
        World.Registry.Remove(component);
        World.Scheduler.Forget(component);
        try
        {
            component.Refresh();
            component.OnDestroy(isSceneUnloading);
        }
        catch (Exception fault) when (World.Survives(fault, component))
        {
        }
    }

    void Register()
    {
        IsAlive = true;
        World.Registry.Add(this);
        foreach (var component in components) World.Registry.Add(component);
        for (var i = 0; i < Children.Count; i++) Children[i].Register();
    }

    void CreateComponents()
    {
        for (var i = 0; i < components.Count; i++) Create(components[i]);
        for (var i = 0; i < Children.Count; i++) Children[i].CreateComponents();
    }

    void Create(Component component)
    {
        if (component.IsCreated) return;
        component.IsCreated = true;
        try
        {
            component.OnCreate();
            component.Refresh();
        }
        catch (Exception fault) when (World.Survives(fault, component))
        {
        }
    }

    void RefreshActivity()
    {
        var isActive = Active && Parent is null or { IsActiveInScene: true };
        if (isActive == IsActiveInScene) return;
        IsActiveInScene = isActive;
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < Children.Count; i++) Children[i].RefreshActivity();
    }
}
