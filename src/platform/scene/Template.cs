namespace Zephyrun.Platform;

/// <summary>A named recipe for an object. <paramref name="build"/> fills a blank object that stands at the origin.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    readonly string copyName = name + "(Clone)";

    public string Name => name;

    /// <summary>Makes a copy where the recipe puts it.</summary>
    public SceneObject Spawn() => SpawnUnder(null);

    /// <summary>Makes a copy at a world position and angle. Under a parent it inherits the parent's scale.</summary>
    public SceneObject Spawn(Vector2 position, float angle = 0, SceneObject? parent = null)
    {
        var copy = Build(parent);
        copy.Position = position;
        copy.Angle = angle;
        return Release(copy);
    }

    /// <summary>Makes a copy as a child, keeping the recipe's local place. Also serves to nest one recipe in another.</summary>
    public SceneObject SpawnUnder(SceneObject? parent) => Release(Build(parent));

    /// <summary>A copy that never enters the world, for reading the recipe's fields.</summary>
    public SceneObject Dormant() => Build(null);

    /// <summary>A recipe that follows this one and then goes on.</summary>
    public Template Variant(string variantName, Action<SceneObject> change) => new(variantName, build + change);

    public override string ToString() => name;

    static SceneObject Release(SceneObject copy)
    {
        if (copy.Parent is null or { IsAlive: true }) copy.Awaken();
        return copy;
    }

    SceneObject Build(SceneObject? parent)
    {
        var copy = new SceneObject(copyName);
        build(copy);
        copy.Attach(parent);
        return copy;
    }
}
