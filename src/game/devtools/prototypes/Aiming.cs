namespace Zephyrun;

/// <summary>Turns its object towards another, at a limited rate.</summary>
public sealed class PlayerAim : Component
{
    public required SceneObject enemy;

    /// <summary>Degrees a second.</summary>
    public float lookSpeed = 1000;

    protected override void OnStart() => Log.Write($"{Time.FramesPerSecond}");

    protected override void OnFrame()
    {
        var turn = Maths.Turn(Object.Angle, (enemy.Position - Position).Angle());
        Object.Angle += Maths.MoveTowards(0, turn, lookSpeed * Time.Delta);
    }
}

/// <summary>A missile that flies along its down axis and steers towards the hero.</summary>
public sealed class homtest : Component
{
    public required Body rb;
    public float rotationSpeed, speed;

    SceneObject ga = null!;

    protected override void OnStart() => ga = test.Hero.Object;

    protected override void OnPhysicsStep()
    {
        rb.AngularVelocity = (ga.Position - rb.Position).Unit().Cross(Object.Up) * rotationSpeed;
        rb.Velocity = -Object.Up * speed;
    }
}
