namespace Zephyrun.Content;

// What the arms do, laid over whatever the legs are doing.
public static partial class HeroRig
{
    static Motion Aim() => new Motion("aim", 1).Hold("arm", 0).Show("frown");

    static Motion Recoil() => new Motion("recoil", 0.16f)
        .Show("frown")
        .Turn("arm", (0.02f, 8, Ease.Out), (0.16f, 0))
        .Move("arm", (0.02f, -9, 0, Ease.Out), (0.16f, 0, 0))
        .Squash("gun", (0.02f, -0.1f, Ease.Out), (0.12f, 0))
        .Move("head", (0.04f, -3, 0, Ease.Out), (0.16f, 0, 0));

    /// <summary>Flicks the spent cell out, twirls the gun and slaps it shut.</summary>
    static Motion Reload() => new Motion("reload", 0.7f) { IsAdditive = true }
        .Turn("arm", (0.12f, 42, Ease.Out), (0.2f, 30), (0.48f, 36), (0.56f, -10, Ease.In), (0.7f, 0))
        .Turn("gun", (0.18f, 0), (0.5f, 360))
        .Turn("far_arm", (0.18f, 0), (0.5f, -360))
        .Fade("far_arm", (0.17f, 0, Ease.Step), (0.5f, 1, Ease.Step))
        .Turn("head", (0.15f, -7), (0.5f, -7), (0.7f, 0))
        .Show("cell", 0.03f, 0.18f).Move("cell", (0.18f, -14, -34, Ease.In)).Turn("cell", (0.18f, -120));
}
