namespace Zephyrun.Platform;

/// <summary>A surface. Two that meet have no friction if either has none, and bounce as well as the bouncier one.</summary>
public sealed record PhysicsMaterial(float Friction, float Bounciness)
{
    public static PhysicsMaterial Default { get; } = new(0.4f, 0);
    public static PhysicsMaterial Slippery { get; } = new(0, 0);

    /// <summary>Rebounds like light from a mirror, losing no speed.</summary>
    public static PhysicsMaterial Elastic { get; } = new(0, 1);
}
