/*
 * Cycles between Idle and three attacks. When the idle timer is up, Move takes the next state from
 * the phase bag, and Perform plays the animation of that state and returns to Idle. The "attack"
 * event in the animation goes through HandleEvent and Self.Attack to Strike, which releases what
 * belongs to the state. The laser wheel outlives the call that makes it: LightLasers stores it,
 * and Move destroys it when the Lasers state ends.
 */
namespace Zephyrun;

/// <summary>Stands still, and in turn spins a wheel of lasers, drops a bomb that sends waves, and lobs pairs of bombs.</summary>
public sealed partial class Boss6 : Boss
{
    public const int Idle = 0, Lasers = 1, WaveBomb = 2, Bombs = 3;

    public required PhaseBag phases;
    public required float boss6IdleBetweenPhases;

    public required Template boss6LaserSaw, boss6BeamFX, boss6LaserSawFX, boss6BeamImpactFX;
    public required int boss6BeamsNumber;
    public required float boss6BeamsRadiusOffset, boss6BeamsColliderLength, boss6BeamsLaserRotationSpeed;
    public required float boss6BeamsDamageDelay, boss6BeamsDamageDuration;
    public required float boss6BeamsDamage, boss6BeamsPeriodicDamage, boss6BeamsAttacksPerSecond;

    /// <summary>
    /// There is room for one wheel, so the "lasers" animation must raise a single attack event per
    /// cast: Move destroys only the wheel stored last.
    /// </summary>
    SceneObject? boss6LaserSawDummy;

    public override EnemyKind Kind => EnemyKind.Boss6;

    public override void Move()
    {
        switch (Self.moveState)
        {
            case Idle:
                PlayLooping("idle");
                // The drawn number is used as the state itself, so the bag must yield 1 to 3. The
                // animation starts with the next Move.
                if (CountDown(ref Self.moveTimer)) Self.moveState = phases.Draw();
                break;
            case Lasers:
                Perform("lasers", Idle, boss6IdleBetweenPhases);
                // This must follow Perform, which is what sets the state back to Idle. The field
                // is still null if no event has lit a wheel yet.
                if (Self.moveState == Idle) boss6LaserSawDummy?.Destroy();
                break;
            case WaveBomb:
                Perform("big", Idle, boss6IdleBetweenPhases);
                break;
            case Bombs:
                Perform("bombs", Idle, boss6IdleBetweenPhases);
                break;
        }
    }

    public override void HandleEvent(string name)
    {
        // Events in Idle are dropped, which lets the last branch of Strike stand for Bombs without
        // a test.
        if (name == "attack" && Self.moveState is Lasers or WaveBomb or Bombs) Self.Attack();
    }

    public override void Strike(Vector2 dir)
    {
        if (Self.moveState == Lasers) LightLasers();
        else if (Self.moveState == WaveBomb) ThrowWaveBomb();
        else ThrowPair();
    }

    void LightLasers()
    {
        boss6LaserSawDummy = boss6LaserSaw.Spawn(FxPoint);
        var wheel = boss6LaserSawDummy.Get<roundLaser>();
        (wheel.beamsNumber, wheel.radius, wheel.beamLength) =
            (boss6BeamsNumber, boss6BeamsRadiusOffset, boss6BeamsColliderLength);
        (wheel.damageDelay, wheel.damageDuration) = (boss6BeamsDamageDelay, boss6BeamsDamageDuration);
        (wheel.damage, wheel.periodicDamage) = (Scaled(boss6BeamsDamage), Scaled(boss6BeamsPeriodicDamage));
        (wheel.attacksPerSecond, wheel.rotationSpeed) = (boss6BeamsAttacksPerSecond, boss6BeamsLaserRotationSpeed);
        (wheel.beamFX, wheel.roundLaserFX, wheel.beamImpactFX) = (boss6BeamFX, boss6LaserSawFX, boss6BeamImpactFX);
    }
}
