/*
 * Turns the object each frame about X, Y and Z in that order, each axis switched on by its own
 * forward and reverse flags.
 */
namespace Zephyrun;

/// <summary>Keeps its object turning about its own axes.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public required float speed;

    public bool ForwardX, ForwardY, ForwardZ, ReverseX, ReverseY, ReverseZ;

    protected override void OnFrame()
    {
        Turn(Vector3.UnitX, ForwardX, ReverseX);
        Turn(Vector3.UnitY, ForwardY, ReverseY);
        Turn(Vector3.UnitZ, ForwardZ, ReverseZ);
    }

    void Turn(Vector3 axis, bool forward, bool reverse)
    {
        // Both flags set cancel out, just as when neither is set.
        if (forward == reverse) return;

        var radians = float.DegreesToRadians(speed * Time.Delta);
        Object.Orientation *= Quaternion.CreateFromAxisAngle(axis, forward ? radians : -radians);
    }
}
