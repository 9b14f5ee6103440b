namespace Zephyrun;

// Running, and the velocity that each physics step gives the body.
public sealed partial class test
{
    /// <summary>Speed gained and lost in one frame, not in one second.</summary>
    const float acc = 4.2f, dec = 4.2f;

    const float speedResetInOppositeDirection = 1;

    public required float maxSpeed, maxSpeedAir, jumpFallMultiplier, jumpLowMultiplier;

    /// <summary>The horizontal velocity that the hero wants; negative is left.</summary>
    public float speed;

    /// <summary>The last direction pressed, -1 or 1.</summary>
    public float moveDir = 1;

    public float scaleValue;
    public bool isAutoAimed, isMovementBlocked, isJumpingBlocked;

    /// <summary>Knocked up by an enemy: out of the player's hands until it lands.</summary>
    public bool isThrowed;

    public Joystick? joy;

    /// <summary>The state that <see cref="SetAnimState"/> last announced.</summary>
    string animState = "";

    public bool FacesLeft => Object.Scale.X < 0;

    public void Face(float side) => Object.Scale = new Vector2(side < 0 ? -scaleValue : scaleValue, scaleValue);

    /// <summary>Knocks the hero off its feet.</summary>
    public void Throw(Vector2 impulse)
    {
        isThrowed = true;
        isJumping = false;
        Body.Velocity = Vector2.Zero;
        Body.AddImpulse(impulse);
    }

    public void ResetPlayerPosition() => Position = Vector2.Zero;

    public void SetAnimState(string name)
    {
        if (name is not ("run" or "idle" or "jump" or "jumpair" or "jumpend")) return;
        animState = name;
        anim.Trigger(name);
    }

    public void ReloadAnim() => anim.Trigger("Reloading");

    /// <summary>A footstep, if the hero is on the move.</summary>
    public void sound()
    {
        if (anim.State is "run" or "walkback") sounds.PlayRandomFootstep();
    }

    void Movement()
    {
        var side = pressedSide = PressedSide();
        anim.Set("isPressedMove", side != 0);
        if (side != 0) Accelerate(side);
        else speed = Maths.MoveTowards(speed, 0, dec);

        if (isDashing) ContinueDash();

        anim.Set("speed", Math.Abs(Body.Velocity.X));
        anim.Set("vspeed", Body.Velocity.Y);
        var aimedAt = Get<aimToObject>().enmy;
        anim.Set("isDashBack", isAutoAimed && aimedAt.Exists() && (aimedAt.Position.X - Position.X) * moveDir < 0);

        var gait = speed == 0 ? "idle" : "run";
        if (!isJumping && animState != gait) SetAnimState(gait);
    }

    /// <summary>Ends a run, a dash or a rise on the spot.</summary>
    void Halt()
    {
        EndDash();
        speed = 0;
        Body.Velocity = new Vector2(0, Math.Min(Body.Velocity.Y, 0));
        anim.Set("speed", 0);
        anim.Set("vspeed", 0);
    }

    int PressedSide()
    {
        var stick = joy?.Horizontal ?? 0;
        if (isDashing) return 0;
        if ((stick < 0 || Input.IsHeld(Key.Left)) && !isWallLeft) return -1;
        return (stick > 0 || Input.IsHeld(Key.Right)) && !isWallRight ? 1 : 0;
    }

    void Accelerate(int side)
    {
        if (!isAutoAimed) Face(side);
        moveDir = side;
        var forward = Math.Max(speed * side, -speedResetInOppositeDirection);

        // Only to the right does the ground's top speed also hold the hero back in the air.
        forward = side > 0 && forward >= maxSpeed ? maxSpeed : forward + acc;
        speed = side * Math.Min(forward, isJumping ? maxSpeedAir : maxSpeed);
    }

    void ApplyMovement()
    {
        if (isThrowed) return;
        var velocity = Body.Velocity;
        var isTakingOff = isGrounded && isJumping;
        if (!isDashing && !isTakingOff && !isMovementBlocked) velocity.X = speed;

        // Extra gravity makes the fall faster than the rise, and cuts a jump short once its key is let go.
        var gravityFactor = velocity.Y < 0 ? jumpFallMultiplier : velocity.Y > 0 && !isPressedJump ? jumpLowMultiplier : 1;
        velocity.Y += Physics.Gravity.Y * (gravityFactor - 1) * Time.Step;
        Body.Velocity = velocity;
    }
}
