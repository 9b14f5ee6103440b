/*
 * Turns key presses and touches into jumps, dashes and drops. Jump2 and MobileJump2 read the two
 * kinds of input and share TakeOff, AirDash and DropThrough, so a change in those reaches both.
 * TakeOff sets isJumping, which both dashes need and which Land clears together with isDashed.
 * StartDash only raises the flag and the timer; ContinueDash has to be called while the dash lasts
 * to move the body, and EndDash gives gravity back.
 */
namespace Zephyrun;

// Jumping, dashing and dropping through platforms, by keys and by touch.
public sealed partial class test
{
    const int NoFinger = -1;

    /// <summary>How far sideways the joystick must lean to count as moving while it is pulled down.</summary>
    const float SidewaysLean = 0.3f;

    public required float thrust, FALL_ACCELERATION, startDashSpeed, DASH_TIME;
    public required float joyDownSensitivity, joyDownSensitivityWhileMove, jumpOffTime, jumpOffMovingTime;
    public required Template startJumpFX, dashFX;
    public required SceneObject startJumpFXPosition, dashFXPosition;
    public bool isMobilePlayed;

    public bool isJumping, isDashing, isPressedJump, isJumpedOff;

    /// <summary>This jump's air dash is used up.</summary>
    public bool isDashed;

    float dashTimer;
    /// <summary>
    /// The finger of the latest jump touch. Its lifting ends isPressedJump, while letting go of the
    /// joystick does not.
    /// </summary>
    int jumPointerId = NoFinger;
    Sequence? dropThrough;

    /// <summary>
    /// Needs isJumping, so a hero who merely walks off a ledge gets no air dash.
    /// </summary>
    bool CanAirDash => !isGrounded && isJumping && !isDashed && !isDashing;

    void Jump2()
    {
        var (isPressed, isDownHeld) = (Input.WasPressed(Key.Space), Input.IsHeld(Key.Down));
        if (isPressed && isGrounded && !isDownHeld && !isJumpingBlocked)
        {
            isPressedJump = true;
            TakeOff();
        }
        else if (isPressed && CanAirDash && !isDownHeld)
        {
            AirDash();
            sounds.PlaySFX(sounds.dash);
        }
        else if (isGrounded && isDownHeld && !isJumpingBlocked)
        {
            DropThrough();
        }

        if (Input.WasReleased(Key.Space)) isPressedJump = false;
    }

    void MobileJump2()
    {
        if (isJumpingBlocked) return;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && touch.Position.X > Object.World.ScreenSize.X / 2)
            {
                (isPressedJump, jumPointerId) = (true, touch.Id);
                if (isGrounded) TakeOff();
                else if (CanAirDash) AirDash();
            }

            if (isGrounded && IsJoystickPulledDown()) DropThrough();
            if (touch.Id == jumPointerId && touch.IsOver) (isPressedJump, jumPointerId) = (false, NoFinger);
        }
    }

    /// <summary>
    /// Without a joystick the comparison with null yields false. A lean of 0.5 to either side
    /// selects joyDownSensitivityWhileMove, a lean of 0.1 joyDownSensitivity.
    /// </summary>
    bool IsJoystickPulledDown() =>
        joy?.Vertical < (Math.Abs(joy?.Horizontal ?? 0) > SidewaysLean ? joyDownSensitivityWhileMove : joyDownSensitivity);

    /// <summary>The dash key is silent and, unlike the air dash, works any number of times in one jump.</summary>
    void Dash()
    {
        if (Input.WasPressed(Key.Z) && !isDashing && isJumping) StartDash();
    }

    void TakeOff()
    {
        startJumpFX.SpawnAt(startJumpFXPosition);
        isJumping = true;
        anim.Set("jumping", true);
        anim.Trigger("jump");
        // Replaces the vertical speed instead of adding to it, so a jump from a rising lift starts
        // no faster; the sideways speed stays.
        Body.Velocity = Body.Velocity with { Y = thrust };
        sounds.PlaySFX(sounds.jump);
    }

    void AirDash()
    {
        dashFX.Spawn(dashFXPosition.Position, parent: Object);
        isDashed = true;
        StartDash();
    }

    void StartDash()
    {
        isDashing = true;
        dashTimer = DASH_TIME;
        anim.Set("dashing", true);
        anim.Trigger("dash");
    }

    void ContinueDash()
    {
        dashTimer -= Time.Delta;
        Body.GravityScale = 0;
        Body.Velocity = new Vector2(startDashSpeed * moveDir, 0);
        // Must come last, because EndDash restores the gravity set to zero above. With DASH_TIME
        // 0.25 and frames of 0.1, the third call ends the dash.
        if (dashTimer <= 0) EndDash();
    }

    public void EndDash()
    {
        isDashing = false;
        dashTimer = 0;
        Body.GravityScale = FALL_ACCELERATION;
        anim.Set("dashing", false);
        anim.ResetTrigger("dash");
    }

    // A held key asks again in every frame. Only the newest request may close the platforms again.
    void DropThrough()
    {
        dropThrough?.Stop();
        dropThrough = Run(JumpOff());
    }

    IEnumerable<Wait> JumpOff()
    {
        PassThroughPlatforms(true);
        // The choice is made once, as the drop begins; leaving the lift during the wait does not
        // change its length.
        yield return Wait.Seconds(isOnMovingPlatform ? jumpOffMovingTime : jumpOffTime);
        PassThroughPlatforms(false);
    }

    void PassThroughPlatforms(bool passes)
    {
        isJumpedOff = passes;
        // Whole layers are switched, so the hero passes through all platforms on them, not just
        // the one underfoot.
        Physics.IgnoreLayers(Layers.Player, Layers.PlatformJumpOff, passes);
        Physics.IgnoreLayers(Layers.Player, Layers.MovingPlatform, passes);
    }
}
