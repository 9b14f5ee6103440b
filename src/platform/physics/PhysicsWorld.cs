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
    }

    internal Vector2 Gravity { get; set; } = new(0, -9.81f);
    internal LayerTable Layers { get; } = new();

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
    }

    internal RayHit? Cast(in Shape probe, Vector2 travel, int mask)
    {
        var reach = probe.Bounds.Including(probe.Moved(travel).Bounds);
        var nearest = float.PositiveInfinity;
        RayHit? hit = null;
        foreach (var collider in colliders)
        {
            if ((mask & 1 << collider.Object.Layer) == 0 || !collider.IsRunning) continue;
            var shape = collider.Shape;
            if (!reach.Overlaps(shape.Bounds) || collider.Body is { IsLive: false }) continue;
            if (!probe.Sweep(travel, shape, out var share, out var normal) || share >= nearest) continue;
            nearest = share;
            var stopped = probe.Moved(travel * share);
            hit = new RayHit(collider, stopped.Nearest(shape.Nearest(stopped.Center)), normal, travel.Length() * share);
        }

        return hit;
    }

    void Gather()
    {
        bodies.RemoveAll(static body => body.IsDestroyed);
        colliders.RemoveAll(static collider => collider.IsDestroyed);
        live.Clear();
        foreach (var collider in colliders)
        {
            collider.Owner = collider.Body;
            if (collider.IsRunning && collider.Owner is null or { IsLive: true }) live.Add(collider);
        }
    }
}
