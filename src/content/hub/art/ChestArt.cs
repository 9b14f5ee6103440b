/*
 * Holds the one chest rig and a helper that stands a chest up in a given skin. The skeleton starts
 * on the shut loop, and whoever asked for it moves it on to the ready or opening motion by the
 * names that MainHub and ChestReveal define.
 */
namespace Zephyrun.Content;

/// <summary>The animated chests.</summary>
public static class ChestArt
{
    public const string WorldSkin = "world";

    /// <summary>Seconds from the start of the opening until its light is at its brightest.</summary>
    public const float OpenSeconds = 1.1f;

    /// <summary>
    /// The moment in the opening when the lid vanishes and the open parts appear. It is also a key
    /// in the body's squash track, so it must stay between the keys at 0.55 and 0.94 to keep that
    /// track in time order.
    /// </summary>
    const float Burst = 0.85f;

    static readonly Rig Rig = Art.Rig(
        "hub/chest",
        new Motion(MainHub.ChestShut, 3).Breathe("body", 0.015f),
        new Motion(MainHub.ChestReady, 1.3f)
            .Squash("body", (0.15f, 0.12f), (0.28f, -0.1f), (0.55f, 0), (0.64f, 0.12f), (0.85f, 0))
            .Move("body", (0.17f, 0, 0), (0.38f, 0, 46, Ease.Out), (0.58f, 0, 0, Ease.In))
            .Turn("body", (0.2f, 0), (0.34f, 5), (0.48f, -4), (0.6f, 0))
            .Move("lid", (0.24f, 0, 0), (0.42f, 0, 22), (0.62f, 0, 0))
            .Fade("light", (0.24f, 0), (0.42f, 0.6f), (0.66f, 0)),
        new Motion(ChestReveal.OpenMotion, 1.4f)
            .Squash("body", (0.1f, 0.1f), (0.22f, -0.04f), (0.55f, 0), (Burst, 0.2f), (0.94f, -0.16f, Ease.Out), (1.25f, 0))
            .Turn("body", (0.15f, 0), (0.25f, 6), (0.35f, -7), (0.45f, 8), (0.55f, -8), (0.65f, 0))
            .Tremble("body", 5, 0.6f, Burst)
            .Move("lid", (0.3f, 0, 0), (0.4f, 0, 12), (0.5f, 0, 0), (0.6f, 0, 18), (0.75f, 0, 0))
            .Fade("lid", (Burst, 0, Ease.Step))
            .Show("openNormal", Burst).Show("openEpic", Burst)
            .Scale("back", (Burst, 1, 0.4f), (1.1f, 1, 1, Ease.Overshoot))
            .Fade("light", (0.3f, 0), (0.6f, 0.35f), (0.78f, 0), (0.92f, 1))
            .Grow("light", (Burst, 0.6f), (OpenSeconds, 1.25f, Ease.Out), (1.4f, 1)));

    /// <summary>A shut chest that stands on its origin. At scale 1 it is 260 px wide and 210 tall.</summary>
    public static Skeleton Chest(this INode parent, string skin, float scale) => parent.Stand(Sprite.PixelsPerUnit * scale)
        .Add(new Skeleton(Rig, loop: MainHub.ChestShut)).With(chest => chest.SetSkins(skin));
}
