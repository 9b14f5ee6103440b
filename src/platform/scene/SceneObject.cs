using System.Runtime.InteropServices;

namespace Zephyrun.Platform;

/// <summary>A named node of the scene tree: a transform, a tag, a physics layer and a list of components.</summary>
public sealed partial class SceneObject : INode
{
    public const string NoTag = "Untagged";

    readonly List<Component> components = [];
    List<SceneObject>? children;

    internal SceneObject(string name)
    {
        Name = name;
        World = World.Current;
    }

    public World World { get; }
    public string Name { get; set; }

    /// <summary>The physics layer, 0 to 31. Children do not inherit it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value && IsAlive) World.Physics.Caster.Relayer(this, field, value);
            field = value;
        }
    }

    public string Tag
    {
        get;
        set
        {
            if (field == value) return;
            if (IsAlive) World.Registry.Retag(this, field, value);
            field = value;
        }
    } = NoTag;

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children ?? (IReadOnlyList<SceneObject>)[];
    public IReadOnlyList<Component> Components => components;

    /// <summary>The components, for a walk that adds and removes none.</summary>
    internal ReadOnlySpan<Component> OwnComponents => CollectionsMarshal.AsSpan(components);
    public SceneObject Root => Parent?.Root ?? this;

    SceneObject INode.Object => this;

    /// <summary>Adds a component. Components start and step in the order they were added.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (IsAlive)
        {
            World.Registry.Add(component);
            Create(component);
        }

        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds an empty child: an anchor, or an object to put components on.</summary>
    public SceneObject AddChild(string name, Vector2 localPosition = default)
    {
        var child = new SceneObject(name) { LocalPosition = localPosition };
        child.Attach(this);
        if (IsAlive) child.Awaken();
        return child;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? InChildren<T>() where T : class
    {
        var found = TryGet<T>();
        for (var i = 0; found is null && i < Children.Count; i++) found = Children[i].InChildren<T>();
        return found;
    }

    /// <summary>The first such component on this object or above it.</summary>
    public T? InParents<T>() where T : class => TryGet<T>() ?? Parent?.InParents<T>();

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Moves this object under another, or to the top of the scene with null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || (isMarked && !IsAlive)) return;
        var (position, angle, scale) = (Position, Angle, WorldScale);
        Attach(parent);
        if (!keepWorldPlace) return;
        var outer = parent?.WorldScale ?? Vector2.One;
        if (outer.X != 0 && outer.Y != 0) Scale = scale / outer;
        Position = position;
        Angle = angle;
    }

    /// <summary>Makes this the last of its siblings, which in a window is the one drawn on top.</summary>
    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public void SetSiblingIndex(int index)
    {
        // A destroyed object still names its parent, but is no longer among the children and must not get back in.
        // The search starts from the end, where the youngest are, which are the ones most often brought to the front.
        if (Parent?.children is not { } siblings || siblings.LastIndexOf(this) is not (>= 0 and var at)) return;
        index = Math.Clamp(index, 0, siblings.Count - 1);
        if (index == at) return;
        siblings.RemoveAt(at);
        siblings.Insert(index, this);
    }

    public override string ToString() => Name;

    internal void Attach(SceneObject? parent)
    {
        Parent?.children!.Remove(this);
        Parent = parent;
        if (parent is not null) (parent.children ??= []).Add(this);
        Invalidate();
        RefreshActivity();
    }
}
