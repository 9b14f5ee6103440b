namespace Zephyrun;

/// <summary>On a camera: eases towards a point beside its target, within limits.</summary>
public sealed class CameraFollow2 : Component
{
    public required SceneObject target;

    /// <summary>Is given the size of the view.</summary>
    public required BoxCollider cameraBox;

    public Vector3 offset, minValues, maxValues;
    public float smooth;
    public Vector3 limitMin, limitMax;

    public void AspectRatioBoxChange() => cameraBox.Size = 2 * Camera.Main!.HalfView;

    /// <summary>Sets the limits so that the view stays inside a box.</summary>
    public void CalculateCameraPivot(BoxCollider border)
    {
        minValues = new Vector3(border.Bounds.Min + cameraBox.Size / 2, minValues.Z);
        maxValues = new Vector3(border.Bounds.Max - cameraBox.Size / 2, maxValues.Z);
    }

    public void CalcLimitSize(BoxCollider border)
    {
        var (camera, box) = (Camera.Main!, border.Bounds);
        var seen = camera.ScreenToWorld(camera.Position);
        (limitMin, limitMax) = (new Vector3(seen - box.Max, 0), new Vector3(seen + box.Min, 0));
        Log.Write(FormattableString.Invariant($"Camera limit: b.x: {box.Max.X} s.x {seen.X} limitMin {limitMin}"));
    }

    protected override void OnStart() => AspectRatioBoxChange();

    protected override void OnPhysicsStep()
    {
        var aim = Vector3.Max(Vector3.Min(new Vector3(target.Position, target.Z) + offset, maxValues), minValues);
        var place = Vector3.Lerp(new Vector3(Position, Object.Z), aim, Maths.Clamp01(smooth * Time.Step));
        (Position, Object.Z) = (place.AsVector2(), place.Z);
    }
}
