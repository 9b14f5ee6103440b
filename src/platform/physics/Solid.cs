using Aether = nkast.Aether.Physics2D;

namespace Zephyrun.Platform;

/// <summary>The solver's double of a <see cref="Body"/> with solid colliders, or of a solid collider on its own.</summary>
sealed class Solid(Aether.Dynamics.Body twin, SceneObject thing, Body? body)
{
    const float Unmoved = 1e-4f;

    Vector2 start;
    float startAngle;

    public Aether.Dynamics.Body Twin => twin;
    public Body? Body => body;

    /// <summary>It had a solid collider in the world when this step began.</summary>
    public bool IsWanted { get; set; }

    /// <summary>How far the solver has moved it so far in this step.</summary>
    public Vector2 Travel => twin.Position.ToOurs() - start;

    public Vector2 Velocity => twin.LinearVelocity.ToOurs();

    /// <summary>A world shape in the twin's own frame.</summary>
    public Shape ToLocal(in Shape shape) => startAngle == 0
        ? shape.Moved(-start)
        : shape with { Center = (shape.Center - start).Turned(-startAngle), Axis = shape.Axis.Turned(-startAngle) };

    /// <summary>Takes over whatever the game has done to the object since the last step.</summary>
    public void Follow()
    {
        (start, startAngle) = (thing.Position, thing.Angle);
        var radians = float.DegreesToRadians(startAngle);
        if (Travel.Length() > Unmoved || Math.Abs(twin.Rotation - radians) > Unmoved)
        {
            twin.SetTransform(start.ToAether(), radians);
        }
        start = twin.Position.ToOurs();
        if (body is null) return;

        twin.BodyType = body.Kind == BodyKind.Dynamic ? Aether.Dynamics.BodyType.Dynamic : Aether.Dynamics.BodyType.Kinematic;
        twin.FixedRotation = body.FreezeRotation;
    }

    /// <summary>Hands the body's motion to the twin, whose shapes must be final for this step.</summary>
    public void Launch()
    {
        if (body is null) return;
        if (body.Kind == BodyKind.Dynamic && twin.Mass != body.Mass) twin.Mass = body.Mass;
        twin.LinearVelocity = body.Velocity.ToAether();
        twin.AngularVelocity = body.FreezeRotation ? 0 : float.DegreesToRadians(body.AngularVelocity);
    }

    /// <summary>Gives the solver's result back to the body.</summary>
    public void Land()
    {
        if (body is null) return;
        (body.Travel, body.Velocity) = (Travel, Velocity);
        if (body.FreezeRotation) return;
        body.Turn = float.RadiansToDegrees(twin.Rotation) - startAngle;
        body.AngularVelocity = float.RadiansToDegrees(twin.AngularVelocity);
    }
}

static class AetherVectors
{
    public static Vector2 ToOurs(this Aether.Common.Vector2 vector) => new(vector.X, vector.Y);

    public static Aether.Common.Vector2 ToAether(this Vector2 vector) => new(vector.X, vector.Y);
}
