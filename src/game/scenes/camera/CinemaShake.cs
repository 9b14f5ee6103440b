namespace Zephyrun;

/// <summary>On the camera rig: timed shakes. A new shake replaces a running one.</summary>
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
