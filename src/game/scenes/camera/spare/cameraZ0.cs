namespace Zephyrun;

/// <summary>Takes the roll out of the main camera, after everything else has moved it.</summary>
public sealed class cameraZ0 : Component
{
    protected override void OnLateFrame()
    {
        var camera = Camera.Main!.Object;
        camera.Orientation = camera.Orientation with { Z = 0, W = 0 };
    }
}
