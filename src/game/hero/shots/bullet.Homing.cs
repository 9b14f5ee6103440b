namespace Zephyrun;

// Shots that steer.
public sealed partial class bullet
{
    const float HomingFuseRange = 2, LooseTurnRange = 3;

    static readonly Vector2 HomingLift = new(0, 3), LostTargetLift = new(0, 2);

    /// <summary>Flies along its own downward axis and turns towards its target, or to where that was last.</summary>
    public bool isHomingBullet;
    public SceneObject? homingBulletTarget;
    public float homingBulletSpeed, homingBulletRotateSpeed;
    public CapsuleCollider? antiMutaliskColider;

    /// <summary>Flies backwards for a time, then veers and homes in along its own x axis.</summary>
    public bool isBackHomingBullet;
    public float backHomingBulletTime;
    public Interval backHomingBulletActivationAngle;
    public Vector2 backHomingBulletTarget;

    public bool isGrowSpeedBullet;
    public float growSpeedBulletStartSpeed, growSpeedBulletMaxSpeed, growSpeedBulletSecToMax;

    Vector2 homingBulletLastTargetPos;
    bool isBackHomingActive;

    void PrepareHoming()
    {
        homingBulletLastTargetPos = homingBulletTarget?.Position ?? target;
        antiMutaliskColider?.Enabled = true;
    }

    void Home()
    {
        if (homingBulletTarget.Exists()) homingBulletLastTargetPos = homingBulletTarget.Position;
        if (Vector2.Distance(Position, homingBulletLastTargetPos) < HomingFuseRange)
        {
            Explode();
            Root.Destroy();
        }

        Steer(homingBulletLastTargetPos + HomingLift, -Object.Up, homingBulletSpeed);
    }

    void CountDownToHoming()
    {
        if (isBackHomingActive || age < backHomingBulletTime) return;
        isBackHomingActive = true;

        // Only the shot itself veers, for the one step before it takes up its body's turn again.
        Object.LocalAngle += Rng.Range(backHomingBulletActivationAngle);
    }

    void HomeFromBehind()
    {
        if (!isBackHomingActive)
        {
            rb.Velocity = -direction * bulletSpeed;
            return;
        }

        // Once it has come this near it all but stops turning, so a miss flies on instead of circling.
        if (Vector2.Distance(Position, backHomingBulletTarget) < LooseTurnRange) homingBulletRotateSpeed = 1;
        var goal = homingBulletTarget.Exists()
            ? homingBulletTarget.Position + HomingLift
            : backHomingBulletTarget + LostTargetLift;
        var share = (age - backHomingBulletTime) / growSpeedBulletSecToMax;
        Steer(goal, Object.Right, isGrowSpeedBullet ? Maths.Lerp(growSpeedBulletStartSpeed, growSpeedBulletMaxSpeed, share) : 0);
    }

    void Steer(Vector2 goal, Vector2 heading, float speed)
    {
        rb.AngularVelocity = heading.Cross((goal - Position).Unit()) * homingBulletRotateSpeed;
        rb.Velocity = heading * speed;
    }
}
