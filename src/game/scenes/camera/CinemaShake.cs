namespace Zephyrun;

/// <summary>On the camera rig: shakes the picture for a while. Shakes do not add up; the latest wins.</summary>
public sealed class CinemaShake : Component
{
    CameraRig vcam = null!;
    float shakeTimer;

    public void Shake(float amplitude, float seconds) => (vcam.NoiseGain, shakeTimer) = (amplitude, seconds);

    protected override void OnCreate() => vcam = Get<CameraRig>();

    protected override void OnFrame()
    {
        if (Time.RanOut(ref shakeTimer)) vcam.NoiseGain = 0;
    }
}
