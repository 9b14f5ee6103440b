namespace Zephyrun.Platform;

/// <summary>The current world's objects. Look-ups pass over what is inactive or about to be destroyed.</summary>
public static class Scene
{
    public static string Name => World.Current.Scenes.CurrentName;

    /// <summary>Makes a one-off top-level object.</summary>
    public static SceneObject Create(string name, Action<SceneObject>? build = null)
    {
        var made = new SceneObject(name);
        build?.Invoke(made);
        made.Awaken();
        return made;
    }

    /// <summary>The oldest component of that type, if there is one.</summary>
    public static T? Find<T>() where T : Component
    {
        foreach (var component in All<T>()) return component;
        return null;
    }

    /// <summary>The oldest component of a type that this scene is known to have.</summary>
    public static T Get<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Every component of that type, oldest first. It is safe to create and destroy while walking it.</summary>
    public static Found<T> All<T>() where T : Component => new(World.Current.Registry.Of(typeof(T)));

    /// <summary>Replaces the contents of <paramref name="into"/> with the objects that carry a tag.</summary>
    public static void Tagged(string tag, List<SceneObject> into)
    {
        into.Clear();
        foreach (var thing in World.Current.Registry.Tagged(tag))
        {
            if (thing.IsActiveInScene && !thing.IsDoomed) into.Add(thing);
        }
    }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => World.Current.Scenes.Request(name, leastSeconds: 0);

    /// <summary>Tells the host that a large part of the scene has just been rebuilt; see <see cref="World.TakeTidyRequest"/>.</summary>
    public static void Rebuilt() => World.Current.RequestTidy();

    /// <summary>Replaces the scene once the device has its assets ready; the game goes on meanwhile.</summary>
    /// <param name="leastSeconds">It takes at least this long, so that its bar is seen to fill.</param>
    public static SceneLoad LoadAsync(string name, float leastSeconds = 0.3f) =>
        World.Current.Scenes.Request(name, Math.Max(leastSeconds, Time.Step));
}
