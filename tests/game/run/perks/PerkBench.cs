namespace Zephyrun.Tests;

/// <summary>The shipped hero on a bare floor, facing dummies, with the luck taken out of its hits.</summary>
public sealed class PerkBench
{
    public const float Sturdy = 100_000;

    /// <param name="distance">How far to the right of the hero the first dummy stands.</param>
    /// <param name="wear">An item's id and grade.</param>
    public PerkBench(float distance = 16, (int Id, int Grade)? wear = null, int seed = 1)
    {
        Driver = Rehearsal.Room(Rehearsal.BareFloor, cast: "dummy", seed: seed, save: keys =>
        {
            if (wear is var (id, grade)) keys.SetString(SavedKeys.Slot(id < 100 ? id : id / 100), $"{id}.1.{grade}.0;");
        });
        TimelessTransponder.Current.tutorial = TutorialStep.Done;
        Hero = test.Hero;
        (Hero.critChance, Hero.isSpreadedDamage, Hero.damage) = (-0.0001f, false, 100);

        // The gun keeps its target, but never gets round to a shot until it is told to.
        Hero.Get<autofire>().reloadSpeed = Sturdy;
        Driver.RunUntil(() => Scene.Find<enemy>() is { IsTargetable: true, isSpawnFinished: true });
        Dummy = Scene.Get<enemy>();
        Dummy.hp = Dummy.maxHp = Sturdy;
        Dummy.Position = Hero.Position + new Vector2(distance, 0);
        Driver.Step(2);
    }

    public Driver Driver { get; }
    public test Hero { get; }
    public enemy Dummy { get; }
    public Perks Perks => Hero.Perks;

    public static float Lost(enemy foe) => foe.maxHp - foe.hp;

    /// <param name="kind">Another enemy of the <see cref="Bestiary"/> to stand there instead.</param>
    public enemy AddDummy(float distance, float hp = Sturdy, string? kind = null)
    {
        var template = kind is null ? DummyFoe.Template : Bestiary.Get(kind);
        var dummy = template.Spawn(Hero.Position + new Vector2(distance, 0)).Get<enemy>();
        dummy.maxHp = hp;
        Driver.Step(2);
        return dummy;
    }

    public Driver OpenFire()
    {
        Hero.Get<autofire>().reloadSpeed = TimelessTransponder.Current.heroReloadSpeed;
        return Driver;
    }

    /// <summary>One hit of the gun for 100, without a shot. Gives what the enemy lost by it.</summary>
    public float Hit(enemy? foe = null)
    {
        foe ??= Dummy;
        var before = foe.hp;
        foe.TakeDamage(100, isSkill: false, bul: null, canBlink: false);
        return before - foe.hp;
    }

    /// <summary>One hit on the hero, however recent the last. Gives the health it lost.</summary>
    public float Hurt(float damage = 10, DamageType type = DamageType.Melee)
    {
        var before = Hero.hp;
        Hero.isHitInvul = false;
        Hero.TakeDamage(damage, type);
        return before - Hero.hp;
    }
}
