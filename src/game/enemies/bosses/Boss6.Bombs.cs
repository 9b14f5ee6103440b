/*
 * Makes the bombs that boss 6 releases in its WaveBomb and Bombs states. Both throwers go through
 * Throw, which creates the shell, scales its damage and pushes it off; they then add the effects,
 * and the wave bomb also gets the data for its waves. No reference to a shell is kept, so
 * everything it needs must be set in the call that throws it.
 */
namespace Zephyrun;

// The wave bomb and the pairs.
public sealed partial class Boss6
{
    public required Template boss6Bomb;

    public required Template boss6BombWaveBombFX, boss6WaveBombDetonateFX, boss6WaveBombExplodeFX, boss6BombWave, boss6WaveFX;
    public required float boss6WaveBombDamage, boss6WaveBombDetonateTime, boss6WaveBombRadius, boss6WaveBombPower;
    public required Vector2 boss6WaveBombVector;
    public required float boss6WaveSpeed, boss6WaveDamage;

    public required Template boss6BombFX, boss6BombDetonateFX, boss6BombExplodeFX;
    public required float boss6BombDamage, boss6BombDetonateTime, boss6BombRadius;

    /// <summary>The three throws, of which every pair leaves one out.</summary>
    public required (float Power, Vector2 Vector)[] boss6BombThrows;

    /// <summary>
    /// The damage of the waves does not pass through Throw, so it has to be scaled here.
    /// </summary>
    void ThrowWaveBomb()
    {
        var shell =
            Throw(boss6WaveBombVector * boss6WaveBombPower, boss6WaveBombDamage, boss6WaveBombRadius, boss6WaveBombDetonateTime);
        (shell.bombFX, shell.detonateFX, shell.explodeFX) =
            (boss6BombWaveBombFX, boss6WaveBombDetonateFX, boss6WaveBombExplodeFX);
        (shell.isBoss6, shell.boss6Wave, shell.boss6WaveFX) = (true, boss6BombWave, boss6WaveFX);
        (shell.boss6WaveDamage, shell.boss6WaveSpeed) = (Scaled(boss6WaveDamage), boss6WaveSpeed);
    }

    void ThrowPair()
    {
        // Leaves out each throw about a third of the time: a roll of 0.5 gives 1, so throws 0 and
        // 2 are made. The array should hold exactly three entries, as a fourth would be thrown
        // every time.
        var leftOut = Rng.Value switch { >= 0.66f => 2, >= 0.33f => 1, _ => 0 };
        foreach (var (index, (power, vector)) in boss6BombThrows.Index())
        {
            if (index == leftOut) continue;
            var shell = Throw(vector * power, boss6BombDamage, boss6BombRadius, boss6BombDetonateTime);
            (shell.bombFX, shell.detonateFX, shell.explodeFX) = (boss6BombFX, boss6BombDetonateFX, boss6BombExplodeFX);
        }
    }

    bomb Throw(Vector2 impulse, float damage, float radius, float fuse)
    {
        // Callers pass the unscaled damage; scaling it beforehand would apply the factor twice.
        var shell = bomb.Create(boss6Bomb, FxPoint, Scaled(damage), radius, DamageType.Boss, fuse);
        shell.shakeAmplitude = shell.shakeTime = 0;
        shell.Get<Body>().AddImpulse(impulse);
        return shell;
    }
}
