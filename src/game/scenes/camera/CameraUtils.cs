namespace Zephyrun;

/// <summary>On the main camera: makes the temporary members that widen the framing.</summary>
public sealed class CameraUtils : Component
{
    public required Template cameraHelper;
    public required float easingCameraZoomIn;
    public required float easingCameraZoomOut;

    /// <summary>Has the camera take in an object, until the helper that is returned is told to leave.</summary>
    public static CameraHelper Frame(SceneObject target, float radius)
    {
        var helper = Scene.Get<CameraUtils>().CreateCameraHelper(target.Position);
        helper.SetTarget(target, radius);
        return helper;
    }

    public CameraHelper CreateCameraHelper(Vector2 position) => cameraHelper.Spawn(position).Get<CameraHelper>();
}
