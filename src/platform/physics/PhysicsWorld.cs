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
        foreach (var body in bodies) body.Accelerate(Gravity);
        solver.Step(live, Gravity);
        foreach (var body in bodies) body.Move();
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

    void Gather()
    {
        bodies.RemoveAll(static body => body.IsDestroyed);
        if (colliders.RemoveAll(static collider => collider.IsDestroyed) > 0) Caster.Prune();
        live.Clear();
        foreach (var collider in colliders)
        {
            collider.Owner = collider.Body;
            if (collider.IsRunning && collider.Owner is null or { IsLive: true }) live.Add(collider);
        }
    }
}
