namespace Zephyrun;

// The rays by which the hero feels the ground and the walls.
public sealed partial class test
{
    const float SteepestGround = 30, FloorSearchDepth = 20;

    public required Collider heroCollider;
    public required int lay, wallLayer;
    public required float groundCheckY, groundCheckHeight, groundCheckVelocityCheck, slopeCheckY, slopeHeight;
    public required float leftWallXOffset, leftWallYOffset, leftWallCheckLenght;
    public required float rightWallXOffset, rightWallYOffset, rightWallCheckLenght;
    public required Template landingFX;
    public required SceneObject landingFXPosition;

    public bool isGrounded, isWallLeft, isWallRight, isOnMovingPlatform;

    /// <summary>All that the hero stands on is planks or lifts, which it passes through while it drops.</summary>
    bool isOnPlanksOnly;

    /// <summary>What the tilt ray meets now, and what it met last.</summary>
    public SceneObject? underfootPlatform, lastuUnderfootPlatform;

    /// <summary>What the centre ground ray met last; forgotten during a jump.</summary>
    public SceneObject? underfootPlatform2;

    /// <summary>Where the tilt ray meets the ground, and where it first met the latest platform.</summary>
    public Vector2 mushroomTarget, mushroomLastTarget;

    float lastVerticalSpeed;

    /// <summary>The point of the ground under the hero, or zero when there is none near.</summary>
    public Vector2 GetFloor() =>
        Physics.Raycast(Position + Vector2.UnitY, -Vector2.UnitY, FloorSearchDepth, lay)?.Point ?? default;

    static bool IsWalkable(RayHit? hit) => hit is { } ground && Math.Abs(ground.Normal.Bearing()) < SteepestGround;

    /// <summary>Walkable ground that a drop does not pass through.</summary>
    static bool IsFirm(RayHit? hit) => IsWalkable(hit) && (1 << hit!.Value.Collider.Object.Layer & Layers.PlatformMask) == 0;

    static bool IsMoving(RayHit? hit) =>
        hit?.Collider.Object is { Children.Count: > 0 } ground && ground.InChildren<movingPlatform>() is not null;

    void GroundCheck4()
    {
        var box = heroCollider.Bounds;
        RayHit? Probe(float x) => Physics.Raycast(new(x, box.Min.Y + groundCheckY), -Vector2.UnitY, groundCheckHeight, lay);
        var (left, centre, right) = (Probe(box.Min.X), Probe(box.Center.X), Probe(box.Max.X));

        isOnMovingPlatform = IsMoving(left) || IsMoving(centre) || IsMoving(right);
        isGrounded = IsWalkable(left) || IsWalkable(centre) || IsWalkable(right);
        isOnPlanksOnly = isGrounded && !IsFirm(left) && !IsFirm(centre) && !IsFirm(right);
        var isRising = Body.Velocity.Y > groundCheckVelocityCheck;

        // A jump that a low ceiling cuts short never leaves the reach of the rays, and must end all the same.
        var wasAloft = !anim.Bool("grounded") || isJumping || isThrowed;
        if (!isGrounded) anim.Set("grounded", false);
        else if (!isRising && wasAloft) Land();

        lastVerticalSpeed = Body.Velocity.Y;
        underfootPlatform2 = isJumping ? null : centre?.Collider.Object ?? underfootPlatform2;
    }

    void Land()
    {
        anim.Set("grounded", true);
        isJumping = isDashed = isThrowed = false;
        landingFX.SpawnAt(landingFXPosition);

        // The floor has often stopped a fast fall already by the time the rays find it.
        if (Math.Min(Body.Velocity.Y, lastVerticalSpeed) < -groundCheckVelocityCheck) sounds.PlaySFX(sounds.landing);
        gun.PauseAfterLanding();
    }

    void WallCheck()
    {
        var box = heroCollider.Bounds;
        var left = new Vector2(box.Min.X + leftWallXOffset, box.Center.Y + leftWallYOffset);
        var right = new Vector2(box.Max.X - rightWallXOffset, box.Center.Y + rightWallYOffset);
        isWallLeft = Physics.Raycast(left, -Vector2.UnitX, leftWallCheckLenght, wallLayer) is not null && !IsStepOnly(-1);
        isWallRight = Physics.Raycast(right, Vector2.UnitX, rightWallCheckLenght, wallLayer) is not null && !IsStepOnly(1);
    }

    void RotateToNormalAngle()
    {
        const float TiltRate = 10, RightingRate = 100;
        var origin = heroCollider.Bounds.Min + new Vector2(0, slopeCheckY);
        if (Physics.Raycast(origin, -Vector2.UnitY, slopeHeight, lay) is not { } hit)
        {
            Object.Angle = Maths.Lerp(Object.Angle, 0, Time.Step * RightingRate);
            underfootPlatform = null;
            return;
        }

        underfootPlatform = hit.Collider.Object;
        mushroomTarget = hit.Point;
        if (underfootPlatform != lastuUnderfootPlatform)
        {
            (lastuUnderfootPlatform, mushroomLastTarget) = (underfootPlatform, hit.Point);
        }
        Object.Angle = Maths.Lerp(Object.Angle, -hit.Normal.Bearing(), Time.Step * TiltRate);
    }
}
