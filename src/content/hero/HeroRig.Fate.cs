namespace Zephyrun.Content;

// Dying, and passing through portals.
public static partial class HeroRig
{
    /// <summary>Is knocked off the feet, bounces once on the pack, and lies still as the scarf comes down.</summary>
    static Motion Death() => new Motion("death", 1.3f)
        .Fade("eyes", (0, 0)).Show("dead_eyes")
        .Move("pelvis", (0.22f, 6, 42, Ease.Out), (0.48f, 12, -8, Ease.In), (0.6f, 8, 4, Ease.Out), (0.72f, 5, -10, Ease.In))
        .Turn("pelvis", (0.48f, 88, Ease.Linear), (0.6f, 76), (0.72f, 84))
        .Squash("root", (0.46f, 0), (0.5f, 0.14f), (0.6f, 0))
        .Turn("head", (0.15f, 22), (0.46f, -16), (0.6f, 2), (0.8f, -8), (1.1f, 0))
        .Turn("thigh", (0.3f, 45), (0.55f, 70), (0.9f, -22, Ease.In)).Turn("shin", (0.3f, -50), (0.9f, -5))
        .Turn("far_thigh", (0.3f, 15), (0.62f, 85), (1.05f, 25, Ease.In)).Turn("far_shin", (0.5f, -30), (1.05f, -75))
        .Turn("arm", (0.2f, 60, Ease.Out), (0.55f, 10), (0.9f, -98, Ease.In), (1, -92), (1.1f, -98))
        .Turn("antenna", (0.3f, -40), (0.55f, 35), (0.75f, -25), (0.95f, 20), (1.2f, 8))
        .Turn("scarf1", (0.4f, -30), (0.7f, -48)).Turn("scarf2", (0.4f, -50), (0.9f, -36))
        .Turn("scarf3", (0.5f, -45), (1.1f, -4)).Turn("scarf4", (0.6f, -50), (1.25f, 4));

    /// <summary>Hops for joy and is whirled away.</summary>
    static Motion PortalIn() => new Motion("portal_in", 0.7f)
        .Fade("eyes", (0, 0)).Show("happy_eyes")
        .Squash("root", (0.1f, 0.2f), (0.2f, -0.14f), (0.35f, 0))
        .Move("pelvis", (0.1f, 0, 0), (0.4f, 0, 62, Ease.Out), (0.7f, 0, 74))
        .Turn("pelvis", (0.2f, 0), (0.7f, -520, Ease.In))
        .Grow("pelvis", (0.28f, 1), (0.66f, 0, Ease.In))
        .Turn("arm", (0.1f, -25), (0.25f, 60))
        .Turn("thigh", (0.12f, 0), (0.35f, 60)).Turn("shin", (0.12f, 0), (0.35f, -90))
        .Turn("far_thigh", (0.12f, 0), (0.35f, 80)).Turn("far_shin", (0.12f, 0), (0.35f, -90))
        .Scarf(droop: 15, curl: 18, flutter: 10, cycles: 2);

    /// <summary>Comes down as a thread of light and springs into shape.</summary>
    static Motion PortalOut() => new Motion("portal_out", 0.6f)
        .Stance()
        .Fade("root", (0, 0), (0.08f, 0), (0.14f, 1))
        .Move("root", (0, 0, 260), (0.08f, 0, 260), (0.26f, 0, 0, Ease.In))
        .Scale("root", (0, 0.05f, 2), (0.24f, 0.3f, 1.7f), (0.32f, 1.35f, 0.66f, Ease.Out), (0.45f, 0.93f, 1.08f), (0.6f, 1, 1))
        .Scale("eyes", (0, 1, 0.1f), (0.4f, 1, 0.1f), (0.5f, 1, 1))
        .Turn("arm", (0.32f, -36), (0.6f, -16))
        .Turn("antenna", (0.26f, -15), (0.36f, 45), (0.48f, -20), (0.6f, 0))
        .Turn("scarf1", (0, -60), (0.28f, -60), (0.55f, 0))
        .Scarf(droop: 8, curl: 8, flutter: 12, cycles: 2);
}
