/*
 * Holds the attacks of boss 7 and the leap that leads to one of them. Move hands TakeOff,
 * Airborne, Drop and Landing to Leap, which steps through them in that order, driven by timers and
 * the ends of animations. Animation events reach Strike, which hits the ground in Landing and
 * otherwise throws a ball. TouchHero hurts with Self.damage, which is set as states change, so a
 * state that does not set it inherits the value of the one before.
 */
namespace Zephyrun;

// The leap, the balls and the touch of its body.
public sealed partial class Boss7
{
    const float BallLifetime = 10;

    static readonly Vector2 Chest = new(0, 2);

    public required float boss7LandKnockbackRadius, boss7CheckWallDistance, boss7ThrowForce;

    public required Template boss4BounceBullet, boss7BounceFX, boss7BounceDestroyFX;
    public required Vector2 boss7BounceVector;
    public required Interval boss7BouncePower;
    public required float boss7BounceGravity, boss7BounceDamage;

    public override void Strike(Vector2 dir)
    {
        if (Self.moveState == Landing) Land();
        else ThrowBall(dir);
    }

    // A hero caught between it and a wall is thrown clear.
    public override void TouchHero()
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            // A wall on the right, side 1, throws the hero up and to the left along (-1, 1). With
            // walls on both sides both throws are made.
            var wall = Physics.Raycast(Position + Chest, new Vector2(side, 0), boss7CheckWallDistance, Self.checkWallPlayerLayer);
            if (wall is not null) Hero.Throw(new Vector2(-side, 1) * boss7ThrowForce);
        }

        HurtByContact(Self.damage, DamageType.Melee);
    }

    void Leap()
    {
        switch (Self.moveState)
        {
            case TakeOff:
                // PlayOnce is true only when it starts the animation, so the sound and the effect
                // come once per leap.
                if (PlayOnce("jump")) LeaveTheGround();
                if (TrackIsDone) Enter(Airborne, Rng.Range(boss7FlyTime));
                break;
            case Airborne:
                Self.FlipToPlayer();
                if (CountDown(ref Self.moveTimer)) BeginDrop();
                break;
            case Drop:
                if (!CountDown(ref Self.moveTimer)) break;
                Self.moveState = Landing;
                boss7AfterStopFlyFXDummy?.Destroy();
                break;
            case Landing:
                Perform("land", Idle, boss7IdleAfterLandAttack);
                // Perform may already have set Idle in this call, and the next Move would then no
                // longer come here, so the boss must be made targetable in this very frame.
                if (TrackIsDone) SetTargetable(true);
                break;
        }
    }

    void LeaveTheGround()
    {
        SetTargetable(false);
        Self.PlaySFX(boss7Skill3);
        boss7StartJumpFX.Spawn(FxPoint);
    }

    void BeginDrop()
    {
        Enter(Drop, boss7LandDelayAfterStopFly);
        // Set before the landing, so touching the boss during the drop already costs the landing
        // damage. It lasts until "idle" starts.
        Self.damage = Scaled(boss7LandDamage);
        // Destroy leaves the field filled, so from the second leap on a plain null test would not
        // show that the effect is gone.
        if (!boss7AfterStopFlyFXDummy.Exists()) boss7AfterStopFlyFXDummy = boss7AfterStopFlyFX.Spawn(FxPoint);
    }

    void Land()
    {
        Self.PlaySFX(boss7Skill2);
        meleeDamage.Create(Self.meleeDmg, FxPoint, 0, boss7LandKnockbackRadius, DamageType.Boss).isThrows = true;
        boss7StopJumpFX.Spawn(Position);
    }

    void ThrowBall(Vector2 aim)
    {
        Self.PlaySFX(boss7Skill1);
        // Facing mirrors X alone: a vector of (1, 2), facing -1 and a power of 5 give (-5, 10).
        // The aim only sets the launch angle.
        var impulse = boss7BounceVector * new Vector2(Self.Facing, 1) * Rng.Range(boss7BouncePower);
        var ball = bounceBullet.Launch(boss4BounceBullet, Position + Chest, aim.Angle(), impulse, boss7BounceGravity);
        (ball.damage, ball.lifeTime) = (Scaled(boss7BounceDamage), BallLifetime);
        ball.SetFX(boss7BounceFX, boss7BounceDestroyFX);
    }
}
