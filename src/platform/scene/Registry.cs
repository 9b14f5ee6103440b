namespace Zephyrun.Platform;

/// <summary>Keeps objects by tag and components by type, in order of birth, so that no look-up walks the tree.</summary>
sealed class Registry
{
    readonly List<SceneObject> objects = [];
    readonly Dictionary<string, List<SceneObject>> byTag = [];
    readonly Dictionary<Type, List<Component>> byType = [];
    readonly HashSet<Type> thinned = [];

    public int ObjectCount => objects.Count;

    public SceneObject[] Roots() => [.. objects.Where(thing => thing is { IsAlive: true, Parent: null })];

    public List<Component> Of(Type type) => byType.TryGetValue(type, out var list) ? list : byType[type] = [];

    public List<SceneObject> Tagged(string tag) => byTag.TryGetValue(tag, out var list) ? list : byTag[tag] = [];

    public void Add(SceneObject thing)
    {
        objects.Add(thing);
        Retag(thing, SceneObject.NoTag, thing.Tag);
    }

    public void Remove(SceneObject thing)
    {
        thinned.Add(typeof(Component));
        Retag(thing, thing.Tag, SceneObject.NoTag);
    }

    public void Retag(SceneObject thing, string from, string to)
    {
        if (from != SceneObject.NoTag) Tagged(from).Remove(thing);
        if (to != SceneObject.NoTag) Tagged(to).Add(thing);
    }

    public void Add(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!) Of(type).Add(component);
    }

    public void Remove(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!) thinned.Add(type);
    }

    /// <summary>Drops what was destroyed. This waits for the end of the frame, when nobody is walking the lists.</summary>
    public void Sweep()
    {
        if (thinned.Count == 0) return;
        objects.RemoveAll(static thing => !thing.IsAlive);
        foreach (var type in thinned) Of(type).RemoveAll(static component => component.IsDestroyed);
        thinned.Clear();
    }
}
