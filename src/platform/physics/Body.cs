namespace Zephyrun.Platform;

public enum BodyKind
{
    /// <summary>Falls, takes forces and is stopped by solid colliders.</summary>
    Dynamic,

    /// <summary>Moves by its velocity alone, through everything.</summary>
    Kinematic,
}

/// <summary>Lets physics move an object. It owns the colliders on and below that object, down to the next body.</summary>
public sealed class Body : Component
{
    Vector2 force;

    public BodyKind Kind { get; set; }
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;
    public float Mass { get; set; } = 1;

    /// <summary>How quickly the velocity dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Contacts do not spin the body. It still turns by an <see cref="AngularVelocity"/> that is given to it.</summary>
    public bool FreezeRotation { get; set; } = true;

    /// <summary>While false the body stands still and its colliders are out of the world.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>Serves those of its colliders that have no material of their own.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>How far the latest step moved the body, and by how much it turned it.</summary>
    internal Vector2 Travel;
    internal float Turn;

    /// <summary>Where, counted from its start, the body rebounded from something in the middle of the latest step.</summary>
    internal Vector2? Rebound;

    /// <summary>The body's double in the solver, while it has solid colliders.</summary>
    internal Solid? Solid;

    internal bool IsLive => IsRunning && Simulated;

    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic) Velocity += impulse / Mass;
    }

    /// <summary>Pushes throughout the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    /// <summary>Applies one step's forces and plans the move that the body makes unless something is in its way.</summary>
    internal void Accelerate(Vector2 gravity)
    {
        if (IsLive && Kind == BodyKind.Dynamic)
        {
            Velocity = (Velocity + (gravity * GravityScale + force / Mass) * Time.Step) / (1 + Drag * Time.Step);
        }

        (Travel, Turn) = IsLive ? (Velocity * Time.Step, AngularVelocity * Time.Step) : default;
        force = default;
        Rebound = null;
    }

    // The move is added to wherever the object is by now, so a body is carried along by a moving parent.
    internal void Move()
    {
        if (Travel != default) Position += Travel;
        if (Turn != 0) Object.Angle += Turn;
    }

    protected internal override void OnCreate() => Object.World.Physics.Add(this);
}
