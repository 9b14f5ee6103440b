namespace Zephyrun.Tests;

/// <summary>The shipped hero on the <see cref="FiringRange"/>, with 100 hit points, an attack of 100 and no luck.</summary>
public abstract class HeroTest
{
    protected const float Skin = 0.05f;

    protected HeroTest() => Begin(WeaponKind.First);

    protected Driver Play { get; private set; } = null!;
    protected test Hero { get; private set; } = null!;
    protected autofire Gun => Hero.Get<autofire>();

    /// <summary>The hero's place on the range.</summary>
    protected Vector2 Place => Hero.Position - Rehearsal.Origin;

    protected string Motion => Hero.Get<StateMachine>().State;

    protected void Begin(WeaponKind gun)
    {
        Play = FiringRange.Open(gun);
        Hero = test.Hero;
        (Hero.hp, Hero.maxHp, Hero.damage, Hero.critChance, Hero.isSpreadedDamage) = (100, 100, 100, -1, false);
        Hero.SetHealthBar();
    }

    protected void StandAt(float x, float y = 0)
    {
        Hero.Position = FiringRange.At(x, y + Skin);
        Play.Step(10);
    }

    /// <summary>Plays on until the jump is over, and gives the greatest height on the way.</summary>
    protected float PeakOfJump()
    {
        var peak = Place.Y;
        Play.RunUntil(() =>
        {
            peak = Math.Max(peak, Place.Y);
            return !Hero.isJumping;
        });
        Play.Step(2);
        return peak;
    }

    protected static float DamageTo(enemy target) => target.maxHp - target.hp;
}
