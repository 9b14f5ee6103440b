namespace Zephyrun;

// An enemy holds its fire while the screen does not show it whole: no shot may be the first that a player sees of its
// shooter, nor come from a sliver at the edge.
public sealed partial class enemy
{
    /// <summary>
    /// How far inside the screen's edge its body must be: far enough that it is still inside when the camera has moved on
    /// by the time the frame is drawn.
    /// </summary>
    const float SightMargin = 0.5f;

    /// <summary>
    /// Whether the player sees all of it, so that it may fire. A boss always may: the camera keeps its arena in view.
    /// Without a camera there is no screen to hide it.
    /// </summary>
    public bool IsInSight =>
        isBoss || Camera.Main is not { } camera || camera.Bounds.Grown(-SightMargin).Contains(Get<Collider>().Bounds);
}
