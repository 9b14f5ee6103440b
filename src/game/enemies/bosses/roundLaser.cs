namespace Zephyrun;

/// <summary>A turning wheel of <see cref="Zephyrun.beam"/>s that are harmless at first, then hurt for a time.</summary>
public sealed class roundLaser : Component
{
    public const float BeamWidth = 2;

    public required Template beam;
    public required SceneObject roundLaserFXPosition;
    public Template? beamFX, roundLaserFX, beamImpactFX;

    public int beamsNumber;
    public float startAngle, radius, beamLength;

    /// <summary>Degrees in each frame.</summary>
    public float rotationSpeed;

    public float damageDelay, damageDuration, damage, periodicDamage, attacksPerSecond;

    /// <summary>It turns clockwise.</summary>
    public bool isRotationLeft;

    /// <summary>The beams have been given their colliders; those are still switched on.</summary>
    public bool isTrue, isFalse;

    readonly List<beam> beams = [];
    float timer;

    protected override void OnStart()
    {
        (isRotationLeft, timer) = (Rng.Value > 0.5f, damageDelay);
        roundLaserFX?.SpawnAt(roundLaserFXPosition);
        foreach (var bearing in Ring.Bearings(beamsNumber, startAngle)) AddBeam(Ring.Direction(bearing));
    }

    protected override void OnFrame()
    {
        // The turn is counted in frames, which go on while the game is stopped.
        if (Time.Delta > 0) Object.Angle += isRotationLeft ? -rotationSpeed : rotationSpeed;

        if (!isTrue && Time.RanOut(ref timer))
        {
            foreach (var ray in beams) ray.AddColliderWithVector(new Vector2(beamLength, BeamWidth));
            (isTrue, isFalse, timer) = (true, true, damageDuration);
        }

        if (!isFalse || !Time.RanOut(ref timer)) return;
        isFalse = false;
        foreach (var ray in beams) ray.Collider!.Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other) => other.AsHero()?.TakeDamage(damage, DamageType.Boss);

    void AddBeam(Vector2 way)
    {
        var ray = beam.Spawn(Position + way * radius, way.Angle(), Object).Get<beam>();
        (ray.damage, ray.dotFX, ray.damageType) = (damage, beamImpactFX, DamageType.Boss);
        ray.SetPeriodicDamage(periodicDamage, attacksPerSecond);
        beamFX?.Spawn(ray.Position, way.Angle(), ray.Object);
        beams.Add(ray);
    }
}
