/*
 * Plays the hero's movement forward frame by frame on its own fields, so that a manoeuvre can be
 * tried without moving the live hero. The constructor copies the present motion; each Step then
 * changes the velocity, moves the body against the course, and only afterwards lets Run and Leap
 * read the keys, so a key moves the body from the next frame on. As a struct it can be copied to
 * try another way from the same moment; copies share only the course and the hero, whose settings
 * they read.
 */
namespace Zephyrun.Playtest;

/// <summary>A player's feel for the hero: a copy that answers the keys as it would, to try a manoeuvre in the mind.</summary>
struct Puppet
{
    /// <summary>The speed that the hero gains or loses in a frame.</summary>
    const float Grip = 4.2f;

    /// <summary>
    /// Skin is shaved off the body in collision tests; a floor within GroundReach below the feet
    /// already counts as ground.
    /// </summary>
    const float Skin = 0.03f, GroundReach = 0.35f;

    readonly test hero;
    readonly Course course;
    readonly Vector2 half;

    Vector2 velocity;
    float facing, dashTime, dropTime;
    int heldSide;
    bool isJumping, isJumpHeld, isThrown;
    /// <summary>
    /// Counts from the moment of copying, and tells the course and the ledges which frame to answer
    /// for.
    /// </summary>
    int frame;

    public Vector2 Feet;

    /// <summary>The running speed that the keys have built up; negative is left.</summary>
    public float Speed;

    public bool IsGrounded, WasJumpDown, HasBounced;

    /// <summary>The thin platform that it last came down on, or null on solid ground.</summary>
    public Ledge? Ledge;

    /// <summary>
    /// A dash or drop already under way is taken to be half over, since the hero is asked only
    /// whether it is going on.
    /// </summary>
    public Puppet(test hero, Course course, bool wasJumpDown)
    {
        (this.hero, this.course, WasJumpDown) = (hero, course, wasJumpDown);
        half = hero.heroCollider.Bounds.Size / 2;
        (Feet, velocity, Speed, facing) = (hero.Position - course.Origin, hero.Body.Velocity, hero.speed, hero.moveDir);
        (isJumping, isJumpHeld, isThrown, heldSide) = (hero.isJumping, hero.isPressedJump, hero.isThrowed, hero.pressedSide);
        (dashTime, dropTime) = (hero.isDashing ? hero.DASH_TIME / 2 : 0, hero.isJumpedOff ? hero.jumpOffTime / 2 : 0);
        IsGrounded = course.Floor(Feet, half.X, GroundReach, 0, dropTime > 0, out Ledge) is not null;
    }

    public readonly Box Box => new(Feet - half with { Y = 0 }, Feet + half with { Y = 2 * half.Y });

    public readonly bool IsStanding => IsGrounded && !isJumping && velocity.Y <= hero.groundCheckVelocityCheck;

    public readonly bool IsRising => velocity.Y > 0;

    /// <summary>
    /// Adds up the frames of slowing down, the first still at full speed: 8.4 gives 8.4 + 4.2 =
    /// 12.6, as does 8.4 * (2 + 1) / 2, times the length of a frame.
    /// </summary>
    public readonly float StoppingDistance => Math.Abs(Speed) * (Math.Abs(Speed) / Grip + 1) / 2 * Time.Step;

    /// <summary>One frame, in the game's order: the body moves, and then the keys are read.</summary>
    public void Step(Controls keys)
    {
        // Just after take-off the feet are still within GroundReach, so the velocity test keeps a
        // fresh jump from ending at once.
        if (IsGrounded && velocity.Y <= hero.groundCheckVelocityCheck) isJumping = isThrown = false;
        Accelerate();
        Move();
        Run(dashTime > 0 ? 0 : keys.Side);
        Leap(keys);
    }

    void Accelerate()
    {
        // Run has already set a level velocity for the dash, which gravity and the running speed
        // must not overwrite.
        if (dashTime > 0 && velocity.Y == 0) return;
        var factor = velocity.Y < 0 ? hero.jumpFallMultiplier : velocity.Y > 0 && !isJumpHeld ? hero.jumpLowMultiplier : 1;
        velocity.Y += course.Gravity * (hero.FALL_ACCELERATION + (isThrown ? 0 : factor - 1)) * Time.Step;
        // A throw keeps its sideways velocity, and so does a jump until the feet are out of
        // GroundReach.
        if (!isThrown && !(IsGrounded && isJumping)) velocity.X = Speed;
    }

    void Move()
    {
        frame++;
        if (IsStanding && Ledge is not null) Feet += Ledge.TopAt(frame) - Ledge.TopAt(frame - 1);

        var step = velocity * Time.Step;
        // Sideways goes first, because the vertical tests below start from the new X.
        if (course.IsClear(Moved(step with { Y = 0 }))) Feet.X += step.X;
        else if (StepUp(step.X) is { } rise) Feet += new Vector2(step.X, rise);
        else (Feet.X, Speed) = (AgainstWall(step.X), 0);

        if (step.Y > 0 && !course.IsClear(Moved(step with { X = 0 }))) velocity.Y = 0;
        else if (step.Y <= 0 && course.Floor(Feet, half.X, -step.Y, frame, dropTime > 0, out Ledge) is { } floor) Land(floor);
        else Feet.Y += step.Y;

        // A ledge with a kick does not count as ground, so Leap cannot start from it.
        IsGrounded = course.Floor(Feet, half.X, GroundReach, frame, dropTime > 0, out var under) is not null
            && under is not { Kick: > 0 };
    }

    void Land(float floor)
    {
        (Feet.Y, velocity.Y) = (floor, Ledge?.Kick ?? 0);
        HasBounced |= velocity.Y > 0;
    }

    readonly Box Moved(Vector2 by) => new(Box.Min + by + new Vector2(Skin), Box.Max + by - new Vector2(Skin));

    /// <summary>How far a running hero rises onto the step in its way, if it takes it in its stride.</summary>
    readonly float? StepUp(float stride)
    {
        if (heldSide == 0 || heldSide != Math.Sign(stride) || !IsGrounded || isJumping || isThrown || dashTime > 0) return null;
        // The top of the row that the feet are in. Measured in cells, feet at 2.0 rise to 3, while
        // feet at 2.98 count as in row 3 and rise to 4.
        var rise = (MathF.Floor(Feet.Y / Cell.Size + Skin) + 1) * Cell.Size - Feet.Y;
        var isClear = rise <= test.StepHeight && course.IsClear(Moved(new(0, rise))) && course.IsClear(Moved(new(stride, rise)));
        return isClear ? rise : null;
    }

    /// <summary>
    /// Puts the leading edge on the cell border it would have crossed. In cells, with half a width
    /// of 0.4, feet at 4.5 and a stride of 0.2, the edge reaches 5.1, so the feet stop at 4.6. If
    /// that is further off than the stride, they stay.
    /// </summary>
    readonly float AgainstWall(float stride)
    {
        var reach = Math.Sign(stride) * half.X;
        var line = (Feet.X + stride + reach) / Cell.Size;
        var stop = (stride > 0 ? MathF.Floor(line) : MathF.Ceiling(line)) * Cell.Size - reach;
        return Math.Abs(stop - Feet.X) <= Math.Abs(stride) ? stop : Feet.X;
    }

    void Run(int side)
    {
        heldSide = side;
        if (side != 0) facing = side;
        // Turning round keeps at most 1 of the old speed: from -10 with the right key down, -1 +
        // 4.2 gives 3.2 in a single frame.
        Speed = side == 0 ? Maths.MoveTowards(Speed, 0, Grip) : side * Math.Min(Math.Max(Speed * side, -1) + Grip, hero.maxSpeed);
        dropTime -= Time.Step;
        if (dashTime <= 0) return;
        dashTime -= Time.Step;
        (velocity, isThrown) = (new Vector2(hero.startDashSpeed * facing, 0), false);
    }

    void Leap(Controls keys)
    {
        // Only a fresh press jumps. Once the key is let go, isJumpHeld stays false until the next
        // jump, which makes the rest of the rise shorter.
        if (keys.Jump && !WasJumpDown && IsGrounded) (velocity.Y, isJumping, isJumpHeld) = (hero.thrust, true, true);
        else if (keys.Down && IsGrounded) dropTime = Ledge is { IsLift: true } ? hero.jumpOffMovingTime : hero.jumpOffTime;
        if (keys.Dash && isJumping && dashTime <= 0) dashTime = hero.DASH_TIME;
        (isJumpHeld, WasJumpDown) = (isJumpHeld && keys.Jump, keys.Jump);
    }
}
