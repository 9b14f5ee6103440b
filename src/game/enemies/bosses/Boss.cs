namespace Zephyrun;

/// <summary>The words that the bosses add to those of every kind.</summary>
public abstract class Boss : EnemyBehaviour
{
    /// <summary>A damage of the template as it is in this world.</summary>
    protected float Scaled(float damage) => damage * Self.scaleMultiplier;

    /// <summary>Fires one of its shots with a damage that the world scales.</summary>
    protected bullet Shoot(Vector2 from, Vector2 dir, float speed, float damage, float? lifetime = null) =>
        Self.Fire(from, dir, speed, Scaled(damage), DamageType.Boss, lifetime);

    /// <summary>Fires a shot that walls and floors do not stop.</summary>
    protected bullet ShootThroughWalls(Vector2 from, Vector2 dir, float speed, float damage, float lifetime)
    {
        var shot = Shoot(from, dir, speed, damage, lifetime);
        shot.isWallsAndFloorIgnored = true;
        return shot;
    }

    /// <summary>Fires a ring from the bone "fx". Each shot is turned by its bearing, as every ring's are.</summary>
    protected void Shoot(ShotRing ring)
    {
        foreach (var bearing in Ring.Bearings(ring.BulletsNumber, ring.Angle))
        {
            Shoot(FxPoint, Ring.Direction(bearing), ring.Speed, ring.Damage)
                .TurnedTo(bearing)
                .SetBulletEffect(ring.BulletFX, ring.BulletDestroyFX);
        }
    }

    /// <summary>Makes a shot see-through, and gives it the sizes between which it swells.</summary>
    protected static void Swell(bullet shot, Vector2 size, float maxSize, float seconds)
    {
        const float Opacity = 0.5f;
        shot.Get<SpriteView>().Color = Color.White.Faded(Opacity);
        (shot.Root.Scale, shot.wideBulletMaxSize, shot.wideBulletGrowthTime) = (size, maxSize, seconds);
    }

    /// <summary>Lets a shot fall from the top of the screen, or from just under the ceiling where that is in view.</summary>
    protected void DropFromAbove(float x, float speed, float damage, float size)
    {
        const float Headroom = 1.5f, CeilingSearch = 100;
        var ceiling = Physics.Raycast(Self.targetPos, Vector2.UnitY, CeilingSearch, Layers.SolidMask)?.Point.Y ?? float.MaxValue;
        var from = new Vector2(x, Math.Min(Camera.Main!.Bounds.Max.Y, ceiling - Headroom));
        Shoot(from, -Vector2.UnitY, speed, damage).Root.Scale = new Vector2(size);
    }

    /// <summary>Plays an attack's animation once and then goes on to a timed state. True in the frame that starts it.</summary>
    protected bool Perform(string animation, int nextState, float seconds)
    {
        var starts = PlayOnce(animation);
        if (TrackIsDone) Enter(nextState, seconds);
        return starts;
    }

    /// <summary>While it cannot be shot, its floating bar is hidden too.</summary>
    protected void SetTargetable(bool isTargetable)
    {
        Object.Tag = isTargetable ? Tags.Enemy : Tags.Untagged;
        Self.hpBar.Object.Active = isTargetable;
    }
}
