namespace Zephyrun;

/// <summary>
/// What one kind of <see cref="enemy"/> does: its tuning, its states, its velocity, its attack and its death. The enemy
/// calls it; a kind overrides what it needs.
/// </summary>
public abstract partial class EnemyBehaviour : Component
{
    public abstract EnemyKind Kind { get; }

    /// <summary>The body's velocity in this physics step; null leaves it to physics.</summary>
    public virtual Vector2? Velocity => HoldX;

    /// <summary>Whether it turns to the hero after each <see cref="Move"/>.</summary>
    public virtual bool FacesHero => false;

    public virtual bool CanDie => true;

    /// <summary>Seconds for which the body stays after death.</summary>
    public virtual float CorpseTime => 0;

    protected enemy Self => field ??= Get<enemy>();

    /// <summary>Runs once, at the end of the enemy's own start.</summary>
    public virtual void SetUp() { }

    /// <summary>The kind's step in every frame between its reveal and its death.</summary>
    public virtual void Move() { }

    /// <summary>Its animation has passed a named event.</summary>
    public virtual void HandleEvent(string name) { }

    /// <summary>One of its animations has reached its end.</summary>
    public virtual void CompleteEvent(string animation) { }

    /// <summary>The kind's own share of <see cref="enemy.Attack"/>; <paramref name="dir"/> points at the hero's chest.</summary>
    public virtual void Strike(Vector2 dir) => Self.FireAimedShot(dir);

    /// <summary>The hero has entered its contact area, and the contact cooldown has run out.</summary>
    public virtual void TouchHero() { }

    /// <summary>What its death adds to the common one.</summary>
    public virtual void OnDeath() { }

    /// <summary>A kind that ignores platforms switches the enemies' layer off against them and the hero, for good.</summary>
    protected static void PassThroughPlatforms()
    {
        foreach (var layer in (int[])[Layers.MovingPlatform, Layers.Player, Layers.PlatformJumpOff])
        {
            Physics.IgnoreLayers(Layers.Enemy, layer);
        }
    }

    protected void HurtByContact(float damage, DamageType type)
    {
        Hero.TakeDamage(damage, type);
        Self.meleeDamageTimer = Self.meleeDamageCooldown;
    }

    /// <summary>The contact of the heavy walkers: the same damage in every world, and a shove upwards.</summary>
    protected void Trample(float throwForce)
    {
        const float TrampleDamage = 20;
        HurtByContact(TrampleDamage, DamageType.Boss);
        Hero.Body.AddImpulse(new Vector2(0, throwForce));
    }

    /// <summary>Makes another enemy, with its hp scaled like those of the room's list spawner.</summary>
    protected static enemy Breed(Template template, Vector2 position, bool scalesDamage = true)
    {
        var child = template.Spawn(position).Get<enemy>();
        child.isSpawnedEnemy = true;
        if (Scene.Find<spawner>() is not { } room) return child;
        child.hp = child.maxHp = room.GetScaledHp(child.maxHp);
        if (scalesDamage) child.damage = room.GetScaledAtk(child.damage);
        return child;
    }

    /// <summary>Breeds as far along an offset as the young one fits: inside a wall it could never be shot.</summary>
    protected enemy BreedNearby(Template template, Vector2 offset, bool scalesDamage = true)
    {
        const float Snugness = 0.9f;
        var child = Breed(template, Position, scalesDamage);
        var bulk = child.Get<BoxCollider>();
        var wall = Physics.BoxCast(Position + bulk.Offset, bulk.Size * Snugness, offset, offset.Length(), Layers.SolidMask);
        child.targetPos = child.Position += wall is { } hit ? offset.Unit() * hit.Distance : offset;
        return child;
    }
}
