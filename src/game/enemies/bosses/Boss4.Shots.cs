/*
 * Turns the attack event of boss 4 into shots. Strike picks by moveState: a ring with a fixed
 * start on patrol, a ring with an alternating start from the centre, or one ball from the gun.
 * Both kinds of ring share their number of bullets and their damage, and differ in speed and
 * effects. The direction of a ball depends on the post that ChoosePost selected, so
 * boss4PhaseVector must not change while the gun fires.
 */
namespace Zephyrun;

// The rings, and the balls of the gun.
public sealed partial class Boss4
{
    const float LongestBallLife = 10;

    public required int boss4Phase1BulletsNumber;
    public required float boss4Phase1BulletSpeed, boss4Phase1BulletDamage, boss4Phase2BulletSpeed;
    public required Template boss4Phase1BulletFX, boss4Phase1BulletDestroyFX, boss4Phase2BulletFX, boss4Phase2BulletDestroyFX;

    /// <summary>The degrees by which every other ring from the centre is turned.</summary>
    public required float isBoss4Phase2StartAngle;

    public required Template boss4BounceBullet, boss4Phase3BulletFX, boss4Phase3BulletDestroyFX;
    public required float boss4Phase3Damage, boss4Phase3BulletLifetime, boss4Phase3BulletGravity;
    public required float boss4Phase3BulletForceMin, boss4Phase3BulletForceMax;

    /// <summary>The way of a ball from the left post. From the right one it is the very opposite, in height too.</summary>
    public required Vector2 boss4Phase3BulletVector;

    bool isBoss4Phase2Rotated;

    public override void HandleEvent(string name)
    {
        // GunOut and GunAway are left out, so an event in the animations that fetch the gun and
        // put it away fires nothing.
        if (name == "attack" && Self.moveState is Patrol or Rings or Gun) Self.Attack();
    }

    public override void Strike(Vector2 dir)
    {
        switch (Self.moveState)
        {
            case Patrol:
                FireRing(0, boss4Phase1BulletSpeed, boss4Phase1BulletFX, boss4Phase1BulletDestroyFX);
                break;
            case Rings:
                var start = isBoss4Phase2Rotated ? isBoss4Phase2StartAngle : 0;
                // The flag is not reset between visits to the centre, so the turn carries over:
                // after three rings at 0, 15 and 0 degrees the next visit begins at 15.
                isBoss4Phase2Rotated = !isBoss4Phase2Rotated;
                FireRing(start, boss4Phase2BulletSpeed, boss4Phase2BulletFX, boss4Phase2BulletDestroyFX);
                break;
            case Gun:
                FireBall(dir);
                break;
        }
    }

    void FireRing(float start, float speed, Template flight, Template end) =>
        Shoot(new ShotRing(boss4Phase1BulletsNumber, start, speed, boss4Phase1BulletDamage, flight, end));

    void FireBall(Vector2 aim)
    {
        var force = Rng.Range(boss4Phase3BulletForceMin, boss4Phase3BulletForceMax);
        // The aim has no part in the impulse. It only gives the angle passed to Launch.
        var impulse = boss4Phase3BulletVector * (IsAtRightGunPost ? -force : force);
        var ball = bounceBullet.Launch(boss4BounceBullet, Position, aim.Angle(), impulse, boss4Phase3BulletGravity);
        (ball.damage, ball.lifeTime) = (Scaled(boss4Phase3Damage), boss4Phase3BulletLifetime);
        ball.SetFX(boss4Phase3BulletFX, boss4Phase3BulletDestroyFX);
        // Caps the life of the ball at 10, even if lifeTime is configured longer.
        ball.Body.Object.Destroy(LongestBallLife);
    }
}
