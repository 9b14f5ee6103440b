namespace Zephyrun.Platform;

/// <summary>
/// Steps the bodies and reports their contacts. The scene is the truth: every step reads places, shapes and layers
/// afresh, so code may move, scale, mirror or re-parent anything at any time. Only solid colliders go through the
/// <see cref="Solver"/>; a body that has nothing but triggers simply flies.
/// </summary>
public sealed class PhysicsWorld
{
    readonly List<Body> bodies = [];
    readonly List<Collider> colliders = [];
    readonly List<Collider> live = [];
    readonly ContactBook contacts = new();
    readonly TriggerSearch triggers;
    readonly Solver solver;
    int lastId;

    internal PhysicsWorld()
    {
        solver = new Solver(Layers, contacts);
        triggers = new TriggerSearch(Layers, contacts);
        Caster = new Caster();
    }

    internal Vector2 Gravity { get; set; } = new(0, -9.81f);
    internal LayerTable Layers { get; } = new();
    internal Caster Caster { get; }

    internal void Step()
    {
        Gather();
        var deadBodies = 0;
        foreach (var body in bodies)
        {
            // A destroyed body is still given its rest, so that it moves no more.
            body.Accelerate(Gravity);
            if (body.IsDestroyed) deadBodies++;
        }

        solver.Step(live, Gravity);
        foreach (var body in bodies) body.Move();
        bodies.Thin(ref deadBodies, static body => body.IsDestroyed);
        triggers.Find(live);
        contacts.Report();
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Add(Collider collider)
    {
        collider.Id = ++lastId;
        colliders.Add(collider);
        Caster.Add(collider);
    }

    // The destroyed stay in the lists until they make up a quarter of them, and are passed over meanwhile.
    void Gather()
    {
        var dead = 0;
        live.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsDestroyed)
            {
                dead++;
                continue;
            }

            collider.Owner = collider.Body;
            if (collider.IsRunning && collider.Owner is null or { IsLive: true }) live.Add(collider);
        }

        if (colliders.Thin(ref dead, static collider => collider.IsDestroyed)) Caster.Prune();
    }
}
