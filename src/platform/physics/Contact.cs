namespace Zephyrun.Platform;

/// <summary>Two colliders that touched in a step; the older one is <paramref name="First"/>.</summary>
readonly record struct Contact(Collider First, Collider Second, bool IsTrigger)
{
    /// <summary>How far through the step they met.</summary>
    public float Share { get; init; }

    public Vector2 Point { get; init; }

    /// <summary>Points from the first to the second.</summary>
    public Vector2 Normal { get; init; }

    public long Key => KeyOf(First, Second, IsTrigger);

    public static long KeyOf(Collider first, Collider second, bool isTrigger) =>
        (long)first.Id << 32 | (long)second.Id << 1 | (isTrigger ? 1L : 0L);
}
