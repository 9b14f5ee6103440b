namespace Zephyrun;

/// <summary>Snaps shut a moment after it is stepped on, and holds a hero who is still there. It does no damage.</summary>
public sealed class trap : Component
{
    public required float timeBeforeTriggered, trappedTime;

    /// <summary>Taken off the hold in every frame in which the space key is down.</summary>
    public required float secondsRemovedWhenPressJump;

    public bool isTeleportIntoTrapCenter, isTeleportIntoPlayer;

    public bool isTriggered, isPlayerInCatchZone, isPlayerTrapped, isTimeToTrap;
    public float timer, trappedTimer;

    test? hero;

    Skeleton sa => Get<Skeleton>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.AsHero() is not { } visitor) return;

        hero = visitor;
        isPlayerInCatchZone = true;
        if (isTriggered || Hazard.IsRoomCleared) return;

        sa.Play("trigger", loops: true);
        (isTriggered, isTimeToTrap, timer) = (true, false, timeBeforeTriggered);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.AsHero() is not null) isPlayerInCatchZone = false;
    }

    protected override void OnFrame()
    {
        if (Time.RanOut(ref timer) && isTriggered && !isTimeToTrap) Snap();
        if (!isPlayerTrapped) return;

        trappedTimer -= Time.Delta + (Input.IsHeld(Key.Space) ? secondsRemovedWhenPressJump : 0);
        if (trappedTimer > 0) return;

        sa.Play("cycleend").Then("idle", loops: true);
        Rearm();
    }

    /// <summary>The hero outlives the room, and must not be left held by a trap that is gone.</summary>
    protected override void OnDestroy(bool isSceneUnloading) => Rearm();

    void Snap()
    {
        isTimeToTrap = true;
        if (!isPlayerInCatchZone || !hero.Exists())
        {
            sa.Play("miss").Then("cycleend").Then("idle", loops: true);
            Rearm();
            return;
        }

        trappedTimer = trappedTime;
        sa.Play("hit").Then("hitcycle", loops: true);
        if (isTeleportIntoTrapCenter) hero.Position = Position;
        if (isTeleportIntoPlayer) Position = hero.Position;

        // A hero whose movement is blocked keeps the speed it had, and would glide out of the jaws.
        hero.EndDash();
        hero.Body.Velocity = Vector2.Zero;
        Hold(true);
    }

    void Rearm()
    {
        if (isPlayerTrapped) Hold(false);
        isTriggered = isPlayerInCatchZone = isTimeToTrap = false;
        timer = trappedTimer = 0;
    }

    void Hold(bool isHeld)
    {
        isPlayerTrapped = isHeld;
        if (!hero.Exists()) return;

        hero.isMovementBlocked = hero.isJumpingBlocked = isHeld;
        hero.SetShootingPossibility(!isHeld);
    }
}
