/*
 * Turns short names into sprites from the hub's art folders, and holds the tutorial hand, a
 * looping rig wrapped in a template.
 */
namespace Zephyrun.Content;

/// <summary>The pictures under assets/art/hub.</summary>
public static class HubArt
{
    /// <summary>
    /// The hand returns to its origin at 0.55 s, exactly when the ripple appears. The ripple has
    /// faded by 1.05 s, just before the loop restarts.
    /// </summary>
    static readonly Rig HandRig = Art.Rig("hub/hand", new Motion("tap", 1.1f)
        .Move("hand", (0.35f, 22, -26), (0.55f, 0, 0, Ease.In))
        .Grow("hand", (0.35f, 1.08f), (0.58f, 0.9f), (0.85f, 1))
        .Fade("ripple", (0.55f, 1, Ease.Step), (1.05f, 0))
        .Grow("ripple", (0.55f, 0.2f), (1.05f, 1.2f, Ease.Out)));

    /// <summary>The tutorial's tapping hand, with its fingertip at the origin.</summary>
    public static Template Hand { get; } = new("TutorialHand", hand => hand.Stand().Add(new Skeleton(HandRig, loop: "tap")));

    public static Sprite Backdrop(string name) => Art.Sprite($"hub/backdrop/{name}");

    public static Sprite Button(string name) => Art.Sprite($"hub/buttons/{name}");

    public static Sprite Goods(string name) => Art.Sprite($"hub/goods/{name}");

    public static Sprite Talent(string name) => Art.Sprite($"hub/talents/{name}");
}
