namespace Zephyrun;

/// <summary>A laser that ends where it meets the room, and may sweep. The <see cref="LineView"/> beside it draws it.</summary>
public sealed class B8FrontBeam : Component
{
    const float RayLength = 100, LengthInTheOpen = 15;

    public static readonly Vector2 HitArea = new(50, 1);

    public required Template endPointFX;

    /// <summary>The mask of what stops it.</summary>
    public required int layer;

    /// <summary>It does no harm until this has run out.</summary>
    public required float delayTimer;

    public bool isMovingLaser;
    public float startAngle, endAngle, timeToTravel;
    public float damage, periodicDamage, attacksPerSecond;

    /// <summary>Degrees swept in a frame, fixed when it is made.</summary>
    public float step;

    /// <summary>A beam that starts to the right of straight down always turns clockwise, and any other the opposite way.</summary>
    public bool isClockwise;

    float angle, timer;
    SceneObject? endPoint;

    public bool IsHarmful => delayTimer <= 0 && !Scene.Get<Portal>().isEnemiesEliminated;

    /// <summary>Makes a box hurt that runs from the origin along the beam.</summary>
    public BoxCollider AddCollider(Vector2 newSize) =>
        Object.Add(new BoxCollider { IsTrigger = true, Size = newSize, Offset = new Vector2(newSize.X / 2, 0) });

    protected override void OnStart()
    {
        // Its own angle, since a world angle would turn it upwards under a boss that faces left.
        Object.LocalAngle = angle = startAngle;
        AddCollider(HitArea);
        step = Math.Abs(startAngle - endAngle) * Time.Delta / timeToTravel;
        isClockwise = startAngle >= -90;
    }

    protected override void OnFrame()
    {
        if (isMovingLaser) Sweep();
        Object.LocalAngle = angle;

        var way = Maths.Direction(angle);
        var end = Physics.Raycast(Position, way, RayLength, layer)?.Point ?? Position + way * LengthInTheOpen;
        Get<LineView>().To = Object.ToLocal(end);
        endPoint ??= endPointFX.Spawn(end);
        endPoint.Position = end;

        if (Time.RanOut(ref timer)) timer = 1 / attacksPerSecond;
        Time.RanOut(ref delayTimer);
    }

    protected override void OnTriggerEnter(Collider other) => Hurt(other, damage);

    // The timer is run out for just the one physics step before the next frame restarts it.
    protected override void OnTriggerStay(Collider other)
    {
        if (timer <= 0) Hurt(other, periodicDamage);
    }

    protected override void OnDestroy(bool isSceneUnloading)
    {
        if (!isSceneUnloading) endPoint?.Destroy();
    }

    // Like every other motion of the fight, the sweep stands still while the game does.
    void Sweep()
    {
        if (Time.Delta <= 0) return;
        angle = isClockwise ? Math.Max(angle - step, endAngle) : Math.Min(angle + step, endAngle);
        isMovingLaser = angle != endAngle;
    }

    void Hurt(Collider other, float amount)
    {
        if (amount > 0 && other.AsHero() is { } hero && IsHarmful) hero.TakeDamage(amount, DamageType.Boss);
    }
}
