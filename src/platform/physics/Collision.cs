namespace Zephyrun.Platform;

/// <summary>A meeting of two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points out of the other collider: up for what lands on a floor.</param>
public readonly record struct Collision(Collider Other, Vector2 Point, Vector2 Normal);

/// <summary>What a cast met first.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
