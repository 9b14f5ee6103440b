using static Zephyrun.Playtest.FiringRange;

namespace Zephyrun.Playtest;

/// <summary>The hero at play.</summary>
public sealed class HeroShots : ShotSet
{
    public void Guns()
    {
        using var sheet = Sheet(columns: 3);
        foreach (var kind in Enum.GetValues<WeaponKind>())
        {
            var session = Open(kind);
            var (gun, target) = (test.Hero.Get<autofire>(), PutTarget(27));
            Box View() => Around(At(19.5f, 3.4f), 23, 9);
            session.RunUntil(() => gun.bulletNumber == gun.maxBulletNumber - 3);
            sheet.Add(session.Step(), $"{kind} fires", View());
            sheet.Add(session.Step(3), "flies", View());
            var hp = target.hp;
            session.RunUntil(() => target.hp < hp);
            sheet.Add(session.Step(3), "hits", View());
        }
    }

    public void Leap()
    {
        var session = Open();
        using var sheet = Sheet(columns: 4);
        session.Hold(Key.Right);
        Film(3, every: 5);
        session.Hold(Key.Space);
        Film(3, every: 5);
        session.Release(Key.Space).Step().Press(Key.Space);
        Film(3, every: 3);
        session.Release(Key.Right);
        Film(7, every: 5);

        void Film(int count, int every)
        {
            for (var i = 0; i < count; i++)
            {
                session.Step(every);
                sheet.Add(session, test.Hero.Get<StateMachine>().State, Around(test.Hero.Chest + new Vector2(-3, 0.5f), 17, 10));
            }
        }
    }

    public void Bars()
    {
        var session = Open(WeaponKind.Machinegun);
        var (hero, boss) = (test.Hero, PutTarget(26, 6));
        (boss.isBoss, boss.maxHp, hero.critChance) = (true, hero.damage * 9, 0.3f);
        PutTarget(38);
        session.Step(70);
        hero.TakeDamage(hero.maxHp / 3, DamageType.Melee);
        foreach (var height in new[] { 3, 8 })
        {
            bullet.Create(Shots.Enemy, At(20, height), 180)
                .SetBullet(-Vector2.UnitX, 12, Color.White, 1, 2, DamageType.Ranged, default);
        }

        Shot(session.Step(12));
    }

    public void Fight()
    {
        var session = Rehearsal.Room("shelves", world: 2, save: save => save.SetString("slot1", "1.1.1.1;"));
        session.Hold(Key.Right).Step(40).Release(Key.Right).Step(80).Hold(Key.Space).Step(14);
        var gun = test.Hero.Get<autofire>();
        var left = gun.bulletNumber;
        session.RunUntil(() => gun.bulletNumber < left);
        Shot(session.Step(2));
    }

    public void Death()
    {
        var session = Open();
        test.Hero.TakeDamage(test.Hero.hp, DamageType.None);
        Strip(session.Step(2), count: 12, every: 6, () => Around(At(11, 4), 13, 10));
    }

    public void Arrival()
    {
        var session = Open();
        test.Hero.EnteringLevel();
        Strip(session.Step(), count: 12, every: 3, () => Around(At(11, 5), 13, 13));
    }
}
