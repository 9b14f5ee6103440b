namespace Zephyrun.Platform;

/// <summary>
/// The current world's physics. A mask has one bit for each layer. Casts see triggers too, and see everything where it
/// is at this moment; one that starts inside a collider hits it at distance 0, with a normal against its direction.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector2 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    static PhysicsWorld Current => World.Current.Physics;

    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float length, int mask) =>
        BoxCast(origin, default, direction, length, mask);

    public static RayHit? Linecast(Vector2 from, Vector2 to, int mask) =>
        Raycast(from, to - from, Vector2.Distance(from, to), mask);

    /// <summary>Slides an upright box along a ray.</summary>
    public static RayHit? BoxCast(Vector2 center, Vector2 size, Vector2 direction, float length, int mask) =>
        Current.Caster.Cast(new Shape(center, Vector2.UnitX, size / 2, 0), direction.Unit() * length, mask);

    /// <summary>Lets two layers pass through each other, triggers included. It also parts those that touch right now.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true) => Current.Layers.Set(first, second, !ignore);

    public static bool AreLayersIgnored(int first, int second) => (Current.Layers.MaskOf(first) & 1 << second) == 0;

    /// <summary>Lets every layer meet every other again.</summary>
    public static void ResetLayers() => Current.Layers.Reset();

    public static void IgnorePair(Collider first, Collider second, bool ignore = true)
    {
        // The younger one keeps the note: it is the likelier to go first, and takes the note along.
        var (older, younger) = first.Id < second.Id ? (first, second) : (second, first);
        older.Ignored?.Remove(younger);
        younger.Ignored?.Remove(older);
        if (ignore) (younger.Ignored ??= []).Add(older);
    }
}
