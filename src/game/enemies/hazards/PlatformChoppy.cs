namespace Zephyrun;

/// <summary>A platform that gives way soon after the hero stands on it, and comes back a while later.</summary>
public sealed class PlatformChoppy : Component
{
    const float ProbeHeight = 1;

    public required float disappearanceTime, resettingTime;

    /// <summary>The layers that the probe sees: the hero's alone.</summary>
    public required int lay;

    public float timer;
    public bool isTriggered, isReseting;

    BoxCollider Surface => Get<BoxCollider>();

    Skeleton Picture => Object.InChildren<Skeleton>()!;

    protected override void OnPhysicsStep()
    {
        // A platform that is gone cannot be stood on, though the hero may well be falling through its place.
        if (isTriggered || isReseting) return;

        var box = Surface.Bounds;
        if (Physics.BoxCast(box.Center, box.Size, Vector2.UnitY, ProbeHeight, lay) is not { } hit) return;
        if (hit.Collider.Bounds.Min.Y <= Position.Y || hit.Collider.AsHero() is not { isJumping: false }) return;

        isTriggered = true;
        Picture.Play("hide").Then("idlehiden", loops: true);
    }

    protected override void OnFrame()
    {
        if (isTriggered && HasWaited(disappearanceTime))
        {
            (isTriggered, isReseting) = (false, true);
            Surface.Enabled = false;
        }

        if (isReseting && HasWaited(resettingTime))
        {
            isReseting = false;
            Surface.Enabled = true;
            Picture.Play("show").Then("idle", loops: true);
        }
    }

    bool HasWaited(float seconds)
    {
        timer += Time.Delta;
        if (timer < seconds) return false;

        timer = 0;
        return true;
    }
}
