namespace Zephyrun;

/// <summary>The words that the bosses add to those of every kind.</summary>
public abstract class Boss : EnemyBehaviour
{
    /// <summary>A damage of the template as it is in this world.</summary>
    protected float Scaled(float damage) => damage * Self.scaleMultiplier;

    /// <summary>Fires one of its shots with a damage that the world scales.</summary>
    protected bullet Shoot(Vector2 from, Vector2 dir, float speed, float damage, float? lifetime = null) =>
        Self.Fire(from, dir, speed, Scaled(damage), DamageType.Boss, lifetime);

    /// <summary>Plays an attack's animation once and then goes on to a timed state. True in the frame that starts it.</summary>
    protected bool Perform(string animation, int nextState, float seconds)
    {
        var starts = PlayOnce(animation);
        if (TrackIsDone) Enter(nextState, seconds);
        return starts;
    }
}
