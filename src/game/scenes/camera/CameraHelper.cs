namespace Zephyrun;

/// <summary>A temporary member of the camera's target group, which fades in when it starts and out when told to.</summary>
public sealed class CameraHelper : Component
{
    public SceneObject? target;
    public float radius;

    float timer;
    bool isTimeToTimer;
    Sequence? rampIn;

    public void SetTarget(SceneObject newTarget, float newRadius) => (target, radius) = (newTarget, newRadius);

    public void DelayedDestroy(float seconds) => (timer, isTimeToTimer) = (seconds, true);

    protected override void OnStart() =>
        rampIn = Run(Framing.RampIn(Object, radius, Scene.Get<CameraUtils>().easingCameraZoomIn));

    protected override void OnFrame()
    {
        if (target.Exists()) Position = target.Position;

        // Nobody is left to dismiss the helper of a target that went with its room.
        else if (target is not null && !isTimeToTimer && rampIn is not null) DelayedDestroy(0);

        if (!isTimeToTimer || !Time.RanOut(ref timer)) return;
        isTimeToTimer = false;
        rampIn?.Stop();
        rampIn = null;
        Run(Framing.RampOut(Object, Scene.Get<CameraUtils>().easingCameraZoomOut));
    }
}
