namespace Zephyrun;

/// <summary>A laser drawn by the <see cref="LineView"/> beside it. It is harmless until it gets its collider.</summary>
public sealed class beam : Component
{
    public float damage, periodicDamage, attacksPerSecond;
    public DamageType damageType;
    public Template? dotFX;

    /// <summary>Gets its collider by itself, once <see cref="delayTimer"/> has run out.</summary>
    public bool isDelayedDamage;
    public float delayTimer;

    float attackTimer;
    bool isStayedDamage;

    /// <summary>Its collider is there and on, and the room is not cleared.</summary>
    public bool IsHarmful => Collider is { Enabled: true } && !Scene.Get<Portal>().isEnemiesEliminated;

    public Collider? Collider { get; private set; }

    /// <summary>The line always starts at the beam's own origin.</summary>
    public void SetPoints(Vector2 end) => Get<LineView>().To = end;

    public void SetPeriodicDamage(float dmg, float perSecond) =>
        (periodicDamage, attacksPerSecond, attackTimer) = (dmg, perSecond, 1 / perSecond);

    /// <summary>Makes the line hurt, just as long and wide as it is drawn.</summary>
    public void AddCollider()
    {
        var line = Get<LineView>();
        Arm(new Vector2(line.To.Length(), line.Width), line.To.Angle());
    }

    /// <summary>Makes a box hurt that runs from the origin along the beam's own x axis.</summary>
    public void AddColliderWithVector(Vector2 size) => Arm(size, 0);

    protected override void OnFrame()
    {
        if (Time.RanOut(ref attackTimer))
        {
            attackTimer = 1 / attacksPerSecond;
            if (isStayedDamage && IsHarmful) Burn(test.Hero);
        }

        if (!isDelayedDamage || !Time.RanOut(ref delayTimer)) return;
        isDelayedDamage = false;
        AddCollider();
    }

    void Burn(test hero)
    {
        hero.TakeDamage(periodicDamage, damageType);
        dotFX?.SpawnAt(hero.berserkFXPosition);
    }

    // The box is on a child, so that it can lie along a line that leaves the origin at any angle.
    void Arm(Vector2 size, float angle)
    {
        var edge = Object.AddChild("edge");
        (edge.Layer, edge.LocalAngle) = (Layers.Hitbox, angle);
        edge.Add(new Edge(this));
        Collider = edge.Add(new BoxCollider { IsTrigger = true, Size = size, Offset = new Vector2(size.X / 2, 0) });
    }

    sealed class Edge(beam owner) : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.AsHero() is not { } hero || !owner.IsHarmful) return;
            owner.isStayedDamage = true;
            hero.TakeDamage(owner.damage, owner.damageType);
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (other.AsHero() is not null) owner.isStayedDamage = false;
        }
    }
}
