namespace Zephyrun;

// The ways a shot can fly.
public sealed partial class bullet
{
    const float RocketStartSpeed = 10, RocketAcceleration = 20;

    /// <summary>A lob takes as long as one of this length, however near it lands.</summary>
    const float ShortestLob = 8;

    /// <summary>Starts slowly and gains speed.</summary>
    public bool isMiniRocket;

    /// <summary>Launched once, then moved by physics alone.</summary>
    public bool isPhysicsBullet;

    public bool isBigBall, isBigBallBounce;
    public float bigBallForce, bigBallGravity;
    public PhysicsMaterial? bouncingMat;

    /// <summary>Both grow; a wide shot also flies on through walls and the hero.</summary>
    public bool isWideBullet, isGrowBullet;
    public float wideBulletMaxSize, wideBulletGrowthTime;

    /// <summary>Flies along its own x axis and slows to a stop.</summary>
    public bool isSlowBullet;
    public float slowBulletStartSpeed, slowBulletSecToMax;

    /// <summary>Lobbed in an arc to its target, where it bursts.</summary>
    public bool isMushroomBall;
    public float mushroomSpeed, mushroomHeightValue;
    public SceneObject? playerPlatform;
    public Template? explosion;

    Vector2 startPoint;
    bool isBigBallFired;
    float lobProgress;

    protected override void OnPhysicsStep()
    {
        // A shot that has bounced flies on the way that the wall sent it.
        if ((isReflect || isBigBallFired) && rb.Velocity != Vector2.Zero) Aim(rb.Velocity.Unit());

        if (isBigBall) ThrowBigBallOnce();
        else if (isMushroomBall) rb.Velocity = Vector2.Zero;
        else if (isFractured || isFracturedBullets || isMiniRocket) rb.Velocity = direction * bulletSpeed;
        else if (isHomingBullet) Home();
        else if (isBackHomingBullet) HomeFromBehind();
        else if (isPhysicsBullet) Aim(rb.Velocity.Unit());
        else if (isSlowBullet) rb.Velocity = Object.Right * Maths.Lerp(slowBulletStartSpeed, 0, age / slowBulletSecToMax);
        else rb.Velocity = direction * bulletSpeed;
    }

    void Launch()
    {
        startPoint = Position;
        if (isMiniRocket) bulletSpeed = RocketStartSpeed;
        if (isHomingBullet) PrepareHoming();
        if (isReflect) Root.Get<CircleCollider>().Enabled = true;
        if (isPhysicsBullet) rb.AddImpulse(direction * bulletSpeed);
        if (!isBigBall) return;

        var shell = Get<CapsuleCollider>();
        (shell.Enabled, shell.IsTrigger, shell.Material) = (true, false, bouncingMat);
        Object.Layer = Layers.BigBall;
    }

    void Fly()
    {
        if (isBackHomingBullet) CountDownToHoming();
        if (isMushroomBall) Lob();
        if (isMiniRocket) bulletSpeed += RocketAcceleration * Time.Delta;
        if (isWideBullet || isGrowBullet) Grow();
    }

    void ThrowBigBallOnce()
    {
        if (isBigBallFired) return;
        isBigBallFired = true;
        rb.AddImpulse(direction * bigBallForce);
        rb.GravityScale = bigBallGravity;
    }

    // Growth stops after one second, whatever time was asked for.
    void Grow()
    {
        var size = Maths.Lerp(1, wideBulletMaxSize, Math.Min(age, 1 + Time.Step) / wideBulletGrowthTime);
        Root.Scale = new Vector2(Root.Scale.X < wideBulletMaxSize ? size : wideBulletMaxSize);
        if (TryGet<CircleCollider>() is { } circle) circle.Radius = 1;
    }

    void Lob()
    {
        var span = Math.Max(Math.Abs(target.X - startPoint.X), ShortestLob);
        lobProgress = Math.Min(1, lobProgress + mushroomSpeed * Time.Delta / span);
        var lift = mushroomHeightValue * 4 * lobProgress * (1 - lobProgress);
        Root.Position = Vector2.Lerp(startPoint, target, lobProgress) + new Vector2(0, lift);
        if (lobProgress >= 1) Burst();
    }

    void Burst()
    {
        if (Root.IsDoomed) return;
        explosion?.Spawn(Position).Destroy(5);
        Root.Destroy();
    }
}
