using Aether = nkast.Aether.Physics2D;

namespace Zephyrun.Platform;

// Decides, for each pair of solids that touch, whether and how they stop each other.
sealed partial class Solver
{
    /// <summary>How far below the top of a one-way platform feet may be and still be lifted onto it.</summary>
    const float LedgeGrace = 0.6f;

    /// <summary>A body that rises faster than this is on its way through a one-way platform.</summary>
    const float RisingSpeed = 1;

    /// <summary>Shapes that overlap by less than this only brush each other's corners.</summary>
    const float SeamDepth = 0.02f;

    /// <summary>A normal with a larger part along an axis counts as pointing that way.</summary>
    const float Square = 0.99f, Upward = 0.5f;

    void Judge(Aether.Dynamics.Contacts.Contact contact, ref Aether.Collision.Manifold _)
    {
        // The solver also asks about shapes that are merely near, and must stay free to stop them later in the step.
        if (!contact.IsTouching) return;

        var (first, second) = ((SolidPart)contact.FixtureA.Tag, (SolidPart)contact.FixtureB.Tag);
        contact.GetWorldManifold(out var solverNormal, out var points);
        var normal = solverNormal.ToOurs();
        if (first.Collider.Id > second.Collider.Id) (first, second, normal) = (second, first, -normal);

        if (first.Collider.Ignores(second.Collider) || IsSeam(first, second, normal)
            || LetsThrough(first, second, normal) || LetsThrough(second, first, -normal))
        {
            contact.Enabled = false;
            return;
        }

        var (one, other) = (first.Collider.Surface, second.Collider.Surface);
        var approach = Vector2.Dot(first.Solid.Velocity - second.Solid.Velocity, normal);
        var isImpact = approach > Math.Max(SettlingSpeed(first, normal), SettlingSpeed(second, normal));
        contact.Friction = MathF.Sqrt(one.Friction * other.Friction);
        contact.Restitution = isImpact ? Math.Max(one.Bounciness, other.Bounciness) : 0;
        if (contact.Restitution > 0)
        {
            first.Solid.Body?.Rebound = first.Solid.Travel;
            second.Solid.Body?.Rebound = second.Solid.Travel;
            if (approach < Aether.Settings.VelocityThreshold)
            {
                glances[contact] = new(first.Solid, second.Solid, normal, approach * contact.Restitution);
            }
        }

        var point = points[0].ToOurs();
        contacts.Add(new Contact(first.Collider, second.Collider, IsTrigger: false) { Point = point, Normal = normal });
    }

    // Aether treats a slow approach as no impact at all, so a ball that meets a wall at a shallow angle would stick to
    // it and slide along for ever. Such a glance is rebounded here, after the step, as fast as it came.
    void ReboundGlances()
    {
        foreach (var (first, second, normal, speed) in glances.Values)
        {
            var (one, other) = (InverseMass(first), InverseMass(second));
            var missing = speed + Vector2.Dot(first.Velocity - second.Velocity, normal);
            if (one + other == 0 || missing <= 0) continue;
            first.Twin.LinearVelocity -= (normal * (missing * one / (one + other))).ToAether();
            second.Twin.LinearVelocity += (normal * (missing * other / (one + other))).ToAether();
        }

        glances.Clear();

        static float InverseMass(Solid solid) => solid.Body is { Kind: BodyKind.Dynamic } body ? 1 / body.Mass : 0;
    }

    /// <param name="Speed">How fast the two should part along the normal.</param>
    readonly record struct Glance(Solid First, Solid Second, Vector2 Normal, float Speed);

    // Where two blocks lie flush, the hidden side of one would trip up what slides along the other.
    static bool IsSeam(SolidPart first, SolidPart second, Vector2 normal)
    {
        var overlap = first.Bounds.Intersection(second.Bounds).Size;
        return Math.Abs(normal.X) > Square && overlap.Y < SeamDepth || Math.Abs(normal.Y) > Square && overlap.X < SeamDepth;
    }

    /// <param name="normal">Points from the platform to the visitor.</param>
    static bool LetsThrough(SolidPart platform, SolidPart visitor, Vector2 normal) => platform.Collider.OneWay
        && (normal.Y < Upward
            || visitor.StartBottom < platform.Bounds.Max.Y - LedgeGrace
            || visitor.Solid.Velocity.Y - platform.Solid.Velocity.Y > RisingSpeed);

    // Strong gravity adds enough speed in a few steps to keep a bouncy thing trembling on the floor for ever.
    float SettlingSpeed(SolidPart part, Vector2 normal) =>
        3 * Time.Step * Math.Abs(Vector2.Dot(gravity, normal) * (part.Solid.Body?.GravityScale ?? 0));
}
