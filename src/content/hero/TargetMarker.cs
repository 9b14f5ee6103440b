/*
 * Builds the crosshair template from one rig and one state graph. The skeleton draws the motions,
 * the state machine picks among them by name, and the crosshair component hears from the skeleton
 * when one completes. A motion renamed in the rig must be renamed in the graph too.
 */
namespace Zephyrun.Content;

/// <summary>The crosshair. A stage needs one before its hero starts.</summary>
public static class TargetMarker
{
    static readonly Rig Rig = Art.Rig(
        "hero/crosshair",
        new Motion("appear", 0.2f).Grow("sight", (0, 2.1f), (0.2f, 1, Ease.Out)).Fade("sight", (0, 0), (0.1f, 1))
            .Turn("ring", (0, 70), (0.2f, 0, Ease.Out)),
        new Motion("idle", 3).Spin("ring", -1).Pulse("ticks", 0.06f, cycles: 4),
        new Motion("damage", 0.15f).Grow("ticks", (0.04f, 0.7f, Ease.Out), (0.15f, 1)),
        new Motion("disappear", 0.15f).Grow("sight", (0.15f, 1.6f)).Fade("sight", (0.15f, 0)));

    /// <summary>
    /// Both "appear" and "damage" lead back to "idle", while "disappear" has no successor here.
    /// </summary>
    static readonly StateGraph States = new StateGraph()
        .Once("appear", "damage", "disappear")
        .Looping("idle")
        .After("appear", "idle")
        .After("damage", "idle");

    public static Template Template { get; } = new("Crosshair", marker =>
    {
        var skeleton = marker.Add(
            new Skeleton(Rig) { Order = Depth.Effects - 1, Size = 1.45f, CrossFade = 0 });
        marker.Add(new StateMachine(skeleton, States));
        skeleton.Completed += marker.Add<crosshair>().HandleEndEvent;
    });
}
