namespace Zephyrun.Platform;

public sealed class PhysicsWorld
{
    public void Step() { }
}

public abstract class Collider : Component;

public readonly record struct Collision(Collider Other);
