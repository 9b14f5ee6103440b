namespace Zephyrun.Platform;

/// <summary>Keeps objects by tag and components by type, in order of birth, so that no look-up walks the tree.</summary>
sealed class Registry
{
    readonly List<SceneObject> objects = [];
    readonly Dictionary<string, List<SceneObject>> byTag = [];
    readonly Dictionary<Type, Kind> byType = [];

    /// <summary>By the type of a component, the kinds that it belongs to: its type and those that it derives from.</summary>
    readonly Dictionary<Type, Kind[]> lines = [];

    readonly HashSet<Kind> thinned = [];
    int deadObjects;

    public int ObjectCount => objects.Count - deadObjects;

    public SceneObject[] Roots() => [.. objects.Where(thing => thing is { IsAlive: true, Parent: null })];

    /// <summary>The components of a type, with some that are destroyed among them; see <see cref="Thinning"/>.</summary>
    public List<Component> Of(Type type) => KindOf(type).Members;

    public List<SceneObject> Tagged(string tag) => byTag.TryGetValue(tag, out var list) ? list : byTag[tag] = [];

    public void Add(SceneObject thing)
    {
        objects.Add(thing);
        Retag(thing, SceneObject.NoTag, thing.Tag);
    }

    public void Remove(SceneObject thing)
    {
        deadObjects++;
        Retag(thing, thing.Tag, SceneObject.NoTag);
    }

    public void Retag(SceneObject thing, string from, string to)
    {
        if (from != SceneObject.NoTag) Tagged(from).Remove(thing);
        if (to != SceneObject.NoTag) Tagged(to).Add(thing);
    }

    public void Add(Component component)
    {
        foreach (var kind in LineOf(component)) kind.Members.Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var kind in LineOf(component))
        {
            if (kind.Dead++ == 0) thinned.Add(kind);
        }
    }

    /// <summary>Drops what was destroyed. This waits for the end of the frame, when nobody is walking the lists.</summary>
    /// <param name="isWhole">Leaves nothing destroyed in the lists, which the garbage collector is about to be asked for.</param>
    public void Sweep(bool isWhole)
    {
        objects.Thin(ref deadObjects, static thing => !thing.IsAlive, isWhole);
        foreach (var kind in thinned) kind.Members.Thin(ref kind.Dead, static component => component.IsDestroyed, isWhole);
        thinned.RemoveWhere(static kind => kind.Dead == 0);
    }

    Kind KindOf(Type type) => byType.TryGetValue(type, out var kind) ? kind : byType[type] = new Kind();

    Kind[] LineOf(Component component)
    {
        var type = component.GetType();
        if (lines.TryGetValue(type, out var line)) return line;
        List<Kind> kinds = [];
        for (var each = type; each != typeof(Component); each = each.BaseType!) kinds.Add(KindOf(each));
        return lines[type] = [.. kinds];
    }

    sealed class Kind
    {
        public readonly List<Component> Members = [];
        public int Dead;
    }
}
