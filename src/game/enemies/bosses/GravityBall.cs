/*
 * Takes a ball through its fall, a gradual reversal of gravity and its rise, with one timer shared
 * by both timed stages. OnStart sets up the fall, and OnFrame steps the stages and hands the
 * current gravity to the body.
 */
namespace Zephyrun;

/// <summary>Falls through everything while its gravity slowly turns over, and so rises again. It outlasts a hit.</summary>
public sealed class GravityBall : Component
{
    public required Template gravityBallFX;
    public required SceneObject gravityBallFXPosition;
    public required float downwardTime, gravityShiftTime, gravityMin, gravityMax, lifetime, colliderRadius;
    public float damage;

    bool isDownward, isGravityShift;
    float gravity, gravityTimer;

    protected override void OnStart()
    {
        (isDownward, gravityTimer, gravity) = (true, downwardTime, gravityMax);
        Object.Destroy(lifetime);
        gravityBallFX.Spawn(gravityBallFXPosition.Position, parent: Object);
        Get<CircleCollider>().Radius = colliderRadius;
    }

    protected override void OnFrame()
    {
        if (isDownward && Time.RanOut(ref gravityTimer))
        {
            (isDownward, isGravityShift, gravityTimer) = (false, true, gravityShiftTime);
        }

        if (isGravityShift)
        {
            // The rate fits the way from gravityMax to gravityMin only if zero lies between them:
            // from 2 to -2 in 4 seconds is 1 per second. The last step sets gravityMin exactly.
            if (Time.RanOut(ref gravityTimer)) (isGravityShift, gravity) = (false, gravityMin);
            else gravity -= (Math.Abs(gravityMin) + Math.Abs(gravityMax)) * Time.Delta / gravityShiftTime;
        }

        var body = Get<Body>();
        body.GravityScale = gravity;
        Object.Angle = body.Velocity.Y <= 0 ? -90 : 90;
    }

    protected override void OnTriggerEnter(Collider other) => other.AsHero()?.TakeDamage(damage, DamageType.Boss);
}
