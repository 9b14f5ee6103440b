/*
 * Moves a camera within its holder by smooth noise whose reach grows with Trauma, which each
 * trembling frame lowers. At 0, or with the switch off, frames ease the local position back to
 * zero instead. Shake is a separate sequence that sets the world position and leaves Trauma alone.
 */
namespace Zephyrun;

/// <summary>On a camera under a holder: trembles by a <see cref="Trauma"/> that wears off, and drifts back.</summary>
public sealed class CameraShake : Component
{
    const float RestZ = -10;

    public bool camShakeAcive = true;
    public float traumaMult = 16, traumaMag = 0.8f, traumaRotMag = 17, traumaDepthMag = 0.6f, traumaDecay = 1.3f;
    public float newCameraShakeDuration, newCameraShakePower;

    float timeCounter;

    /// <summary>
    /// The clamp lets the decay land on exactly 0, which ends the trembling.
    /// </summary>
    public float Trauma { get; set => field = Maths.Clamp01(value); }

    /// <summary>Another kind of shake: jumps about the world's origin for a while, and then returns.</summary>
    public IEnumerable<Wait> Shake()
    {
        var home = (Position, Object.Z);
        for (var elapsed = 0f; elapsed < newCameraShakeDuration; elapsed += Time.Delta)
        {
            var jump = new Vector2(Rng.Decoration.Range(-1f, 1f), Rng.Decoration.Range(-1f, 1f));
            (Position, Object.Z) = (jump * newCameraShakePower, RestZ);
            yield return Wait.Frame;
        }

        (Position, Object.Z) = home;
    }

    protected override void OnFrame()
    {
        if (camShakeAcive && Trauma > 0) Tremble();
        else Settle();
    }

    void Tremble()
    {
        timeCounter += Time.Delta * MathF.Pow(Trauma, 0.3f) * traumaMult;
        var reach = traumaMag * Trauma;
        (Object.LocalPosition, Object.Z) = (new Vector2(Wobble(1), Wobble(10)) * reach, RestZ * reach);
        Object.LocalAngle = Wobble(100) * traumaDepthMag * reach * traumaRotMag;
        // The added 0.3 keeps the decay from stalling near 0: with the default traumaDecay, Trauma
        // falls by 1.69 a second at 1 and still by 0.39 close to 0.
        Trauma -= Time.Delta * traumaDecay * (Trauma + 0.3f);
    }

    void Settle()
    {
        Object.LocalPosition *= 1 - Maths.Clamp01(Time.Delta);
        (Object.Z, Object.LocalAngle) = (RestZ, 0);
    }

    float Wobble(float lane) => Noise.Smooth(lane, timeCounter) * 2 - 1;
}
