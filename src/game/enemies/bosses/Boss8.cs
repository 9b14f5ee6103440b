/*
 * Runs a boss as a small state machine kept in Self.moveState. Move acts out the current state:
 * Idle waits out a timer and draws the next attack from the phase bag, and an attack state plays
 * its motion with Idle named as what follows. The harm itself comes from the motion's "attack"
 * event, which passes through HandleEvent and Self.Attack to Strike, where the state picks the
 * attack. The jetpack effect and the bomb's camera helper outlive single calls, so OnDeath clears
 * up both.
 */
namespace Zephyrun;

/// <summary>Hovers, lobs a bomb that bursts into a ring, drops balls that fall back up, and encircles the hero.</summary>
public sealed partial class Boss8 : Boss
{
    public const int Idle = 0, BombSetUp = 1, GravityBalls = 2, PointCharge = 3, Bomb = 4;

    const float CameraLinger = 1;

    public required PhaseBag phases;
    public required float boss8IdleAfterBomb, boss8IdleAfterGravityBalls, boss8IdleAfterPointCharge;
    public required Template boss8JetpackFX;

    /// <summary>The sounds of the gravity balls, the point charge and the bomb.</summary>
    public required Clip boss8Skill1, boss8Skill2, boss8Skill3;

    public required float boss8BombRadius, boss8BombDamage;
    public required float boss8BombSunBulletNumber, boss8BombSunRadius, boss8BombSunAngle;
    public required float boss8BombSunBulletSpeed, boss8BombSunBulletDamage, boss8BombSunBulletLifetime;
    public required Template boss8BombExplosionFX, boss8BombSunBulletsFX, boss8BombSunBulletsDestroyFX;

    SceneObject? boss8JetpackFXDummy;
    CameraHelper? boss8BombCameraHelper;

    public override EnemyKind Kind => EnemyKind.Boss8;

    public override void Move()
    {
        // The effect is spawned without a parent, so it has to be put back on the bone in each
        // call. Only the first call spawns it.
        var nozzle = Self.sa.Bone("fx1").Position;
        boss8JetpackFXDummy ??= boss8JetpackFX.Spawn(nozzle);
        boss8JetpackFXDummy.Position = nozzle;

        switch (Self.moveState)
        {
            case Idle:
                PlayLooping("idle");
                if (CountDown(ref Self.moveTimer)) Self.moveState = phases.Draw();
                break;
            case BombSetUp:
                Self.FlipToPlayer();
                // One pass through this state makes one helper. Bomb then only moves it, since
                // creating it there would add another in each call.
                boss8BombCameraHelper = Scene.Get<CameraUtils>().CreateCameraHelper(FxPoint);
                Self.moveState = Bomb;
                break;
            case GravityBalls:
                Perform("balls", Idle, boss8IdleAfterGravityBalls);
                break;
            case PointCharge:
                Perform("button", Idle, boss8IdleAfterPointCharge);
                break;
            case Bomb:
                Perform("bomb", Idle, boss8IdleAfterBomb);
                boss8BombCameraHelper?.Position = FxPoint;
                if (TrackIsDone) DismissCamera();
                break;
        }
    }

    public override void HandleEvent(string name)
    {
        // The or-patterns belong to the "is", so the event's name is checked for all three states.
        // Self.Attack gives up when the boss is out of sight, and such an event brings no strike.
        if (name == "attack" && Self.moveState is GravityBalls or PointCharge or Bomb) Self.Attack();
    }

    public override void Strike(Vector2 dir)
    {
        switch (Self.moveState)
        {
            case Bomb:
                Self.PlaySFX(boss8Skill3);
                Detonate(FxPoint);
                break;
            case PointCharge:
                Run(PointCharged());
                Self.PlaySFX(boss8Skill2);
                break;
            case GravityBalls:
                Run(GravityDance());
                Self.PlaySFX(boss8Skill1);
                break;
        }
    }

    // The bomb's camera helper has no target, so it would otherwise hold the camera for the rest of the run.
    public override void OnDeath()
    {
        boss8JetpackFXDummy?.Destroy();
        DismissCamera();
    }

    void DismissCamera()
    {
        // Clearing the field makes a second call do nothing: the end of the motion and OnDeath can
        // both come here.
        boss8BombCameraHelper?.DelayedDestroy(CameraLinger);
        boss8BombCameraHelper = null;
    }

    /// <summary>The bomb is a part of the rig: the motion throws the bone "fx".</summary>
    void Detonate(Vector2 centre)
    {
        meleeDamage.Create(Self.meleeDmg, centre, Scaled(boss8BombDamage), boss8BombRadius, DamageType.Boss).isThrows = true;
        boss8BombExplosionFX.Spawn(centre);
        foreach (var bearing in Ring.Bearings(boss8BombSunBulletNumber, boss8BombSunAngle))
        {
            // The flight direction is taken back out of this offset, so the radius has to be above
            // zero for the shots to fly outwards.
            var offset = Ring.Direction(bearing) * boss8BombSunRadius;
            var shot = ShootThroughWalls(
                centre + offset, offset.Unit(), boss8BombSunBulletSpeed, boss8BombSunBulletDamage, boss8BombSunBulletLifetime);
            shot.TurnedTo(bearing).SetBulletEffect(boss8BombSunBulletsFX, boss8BombSunBulletsDestroyFX);
        }
    }
}
