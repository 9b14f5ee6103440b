/*
 * Mirrors each step's solid colliders as fixtures on twin bodies, lets Aether move them and hands
 * the resulting travel and velocity back to the bodies. Step marks what is wanted, drops the rest,
 * brings the twins up to date and runs the world. During that run Aether calls Judge, which reads
 * the gravity stored here and fills the contact book and the glances. The glances are worked off
 * before the solids land, so that the bodies receive the corrected velocities.
 */
using Aether = nkast.Aether.Physics2D;

namespace Zephyrun.Platform;

/// <summary>Keeps doubles of the solid colliders in an Aether world, which works out how they stop each other.</summary>
sealed partial class Solver
{
    readonly Aether.Dynamics.World world = new(Aether.Common.Vector2.Zero);
    readonly List<Solid> solids = [];
    readonly List<SolidPart> parts = [];
    readonly LayerTable layers;
    readonly ContactBook contacts;
    readonly Dictionary<Aether.Dynamics.Contacts.Contact, Glance> glances = [];
    Vector2 gravity;

    public Solver(LayerTable layers, ContactBook contacts)
    {
        (this.layers, this.contacts) = (layers, contacts);
        world.ContactManager.PreSolve = Judge;
    }

    /// <summary>Corrects the planned moves of the bodies that have solid colliders.</summary>
    public void Step(List<Collider> live, Vector2 worldGravity)
    {
        gravity = worldGravity;
        foreach (var collider in live)
        {
            if (!collider.IsTrigger) Want(collider);
        }

        DropUnwanted();
        // Solids follow before parts, since a part places its shape relative to its solid's start;
        // launching waits for both because new fixtures change the twin's mass.
        foreach (var solid in solids) solid.Follow();
        foreach (var part in parts) part.Follow(layers);
        foreach (var solid in solids) solid.Launch();
        world.Step(Time.Step);
        ReboundGlances();
        foreach (var solid in solids) solid.Land();
    }

    void Want(Collider collider)
    {
        // A collider whose owner has changed gets a new part here; its old one stays unmarked, so
        // DropUnwanted clears it.
        if (collider.Part is null || collider.Part.Solid.Body != collider.Owner)
        {
            var solid = collider.Owner is { } body ? body.Solid ??= Create(body.Object, body) : Create(collider.Object, null);
            parts.Add(collider.Part = new SolidPart(collider, solid));
        }

        collider.Part.IsWanted = true;
        collider.Part.Solid.IsWanted = true;
    }

    Solid Create(SceneObject thing, Body? body)
    {
        var twin = world.CreateBody(thing.Position.ToAether());

        // Gravity is added to the velocities beforehand, and nothing would wake a sleeper whose floor is switched off.
        twin.SleepingAllowed = false;
        solids.Add(new Solid(twin, thing, body));
        return solids[^1];
    }

    void DropUnwanted()
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var part = parts[i];
            if (!part.IsWanted)
            {
                part.Clear();
                parts.RemoveAt(i);
                // After a change of owner the collider already holds its new part, which must
                // stay.
                if (part.Collider.Part == part) part.Collider.Part = null;
            }

            part.IsWanted = false;
        }

        for (var i = solids.Count - 1; i >= 0; i--)
        {
            var solid = solids[i];
            if (!solid.IsWanted)
            {
                world.Remove(solid.Twin);
                solids.RemoveAt(i);
                solid.Body?.Solid = null;
            }

            solid.IsWanted = false;
        }
    }
}
