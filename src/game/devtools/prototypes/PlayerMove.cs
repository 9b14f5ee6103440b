namespace Zephyrun;

/// <summary>A first try at the hero's controls: run, a jump that grows while it is held, and a dash on X.</summary>
public sealed class PlayerMove : Component
{
    const float HeavyGravity = 10;

    public float thrust = 100, maxJumpTime = 0.1f, speed, dashSpeed = 50, fallMultiplier = 2.5f;
    public bool isJumping;
    public float jumpTimer;

    Body rb2d = null!;

    static float Horizontal => (Input.IsHeld(Key.Right) ? 1 : 0) - (Input.IsHeld(Key.Left) ? 1 : 0);

    bool IsJumpHeld => Input.IsHeld(Key.Space)
        || Input.Touches is [{ IsOver: false } touch, ..] && touch.Position.X > Object.World.ScreenSize.X / 2;

    protected override void OnCreate() => rb2d = Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (IsJumpHeld && jumpTimer <= maxJumpTime)
        {
            isJumping = true;
            rb2d.AddForce(Vector2.UnitY * thrust);
        }

        if (isJumping) jumpTimer += Time.Step;
        if (rb2d.Velocity.Y < -0.1f || jumpTimer >= maxJumpTime) rb2d.GravityScale = HeavyGravity;
        rb2d.Velocity = rb2d.Velocity with { X = Horizontal * speed };
        if (rb2d.Velocity.Y < 0) rb2d.Velocity += Physics.Gravity * (fallMultiplier - 1) * Time.Step;

        if (!Input.WasPressed(Key.X)) return;
        rb2d.Velocity = Vector2.Zero;
        rb2d.AddForce(new Vector2(Horizontal * dashSpeed, 0));
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var tag = collision.Other.Object.Tag;
        var hasLanded = tag is Tags.Floor or Tags.Floor2 && collision.Normal.Y == 1;
        if (hasLanded) (rb2d.GravityScale, isJumping, jumpTimer) = (1, false, 0);
        if (tag == Tags.Wall) rb2d.Velocity = rb2d.Velocity with { Y = 0 };
    }
}

/// <summary>The least a body needs to be walked by the arrow keys. It slides on when they are let go.</summary>
public sealed class move : Component
{
    const float Speed = 18;

    protected override void OnFrame()
    {
        var body = Get<Body>();
        if (Input.IsHeld(Key.Right)) body.Velocity = body.Velocity with { X = Speed };
        else if (Input.IsHeld(Key.Left)) body.Velocity = body.Velocity with { X = -Speed };
    }
}
