/*
 * Places the camera at its rig's pose plus a noise offset and turn, both scaled by one strength.
 * AddShake raises the target and starts the ramp; frames then swell the strength until it reaches
 * the target or the timer is full, and afterwards let it die away. In both phases strength is the
 * square of strengthTimer, so the two must change together.
 */
namespace Zephyrun;

/// <summary>Shakes a camera about its rig, along and round all three axes. Shakes add up, swell quickly and die away.</summary>
public sealed class DCCameraShake : Component
{
    /// <summary>The noise starts over after this many seconds, before a float gets too coarse for it.</summary>
    const float NoisePeriod = 5000;

    public required SceneObject cameraRig;
    public required Camera cameraToShake;

    public float strengthDecayTime = 1, strengthRampUpTime = 0.1f, shakeSpeed = 10;
    public float xAmplitude = 1, yAmplitude = 1, zAmplitude;
    public float pitchAmplitude = 10, yawAmplitude = 10, rollAmplitude = 10;
    public float xSpeedFactor = 1, ySpeedFactor = 1, zSpeedFactor = 1;
    public float pitchSpeedFactor = 1, yawSpeedFactor = 1, rollSpeedFactor = 1;

    public float strength, addedStrength;

    float strengthTimer;
    bool rampUp;

    public void AddShake(float amount) => (addedStrength, rampUp) = (Maths.Clamp01(addedStrength + amount), true);

    protected override void OnFrame()
    {
        // The frame on which the timer reaches 0 has already passed this test, so it still runs on
        // and, with strength 0, puts the camera exactly on the rig's pose.
        if (strengthTimer == 0 && !rampUp) return;
        if (rampUp) Swell();
        else DieAway();

        var offset = new Vector3(
            Wobble(xAmplitude, xSpeedFactor, 0.21f),
            Wobble(yAmplitude, ySpeedFactor, 4.45f),
            Wobble(zAmplitude, zSpeedFactor, 2.93f));
        var turn = Quaternion.CreateFromYawPitchRoll(
            pitch: float.DegreesToRadians(Wobble(pitchAmplitude, pitchSpeedFactor, 0.62f)),
            yaw: float.DegreesToRadians(Wobble(yawAmplitude, yawSpeedFactor, 3.14f)),
            roll: float.DegreesToRadians(Wobble(rollAmplitude, rollSpeedFactor, 1.87f)));

        var (camera, frame) = (cameraToShake.Object, WorldOrientation(cameraRig));
        var place = new Vector3(cameraRig.Position, cameraRig.Z) + Vector3.Transform(offset, frame);
        // Orientation is relative to the parent, so the parent's world turn is undone before the
        // rig's turn and the shake are applied.
        camera.Orientation = Quaternion.Inverse(WorldOrientation(camera.Parent)) * frame * turn;
        (camera.Position, camera.Z) = (place.AsVector2(), place.Z);
    }

    static Quaternion WorldOrientation(SceneObject? thing) =>
        thing is null ? Quaternion.Identity : WorldOrientation(thing.Parent) * thing.Orientation;

    void Swell()
    {
        strengthTimer = Math.Min(1, strengthTimer + Time.Delta / strengthRampUpTime);
        strength = strengthTimer * strengthTimer;
        rampUp = strengthTimer < 1 && strength < addedStrength;
    }

    void DieAway()
    {
        strengthTimer = Math.Max(0, strengthTimer - Time.Delta / strengthDecayTime);
        // Lowering the target too makes the next AddShake build on what is left: at 0.36, adding
        // 0.5 swells to 0.86.
        strength = addedStrength = strengthTimer * strengthTimer;
    }

    float Wobble(float amplitude, float speedFactor, float lane) =>
        amplitude * strength * (Noise.Smooth(Time.Now % NoisePeriod * shakeSpeed * speedFactor, lane) * 2 - 1);
}
