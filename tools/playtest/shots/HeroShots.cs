/*
 * Puts the hero through short scenes and photographs them, as cells of a captioned sheet, as
 * strips of frames, or as single shots. Each scene opens its own range or room first, because the
 * hero, the targets and the weapon are then looked up in that world. Keys, steps and direct calls
 * on the hero bring about the moment, and RunUntil waits for events whose frame depends on the
 * weapon or on flight time.
 */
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
            var driver = Open(kind);
            var (gun, target) = (test.Hero.Get<autofire>(), PutTarget(27));
            Box View() => Around(At(19.5f, 3.4f), 23, 9);
            // Waits until exactly three rounds are spent: a magazine of 10 is caught at 7. The
            // test is for equality, so the count has to pass through that value on a frame that is
            // checked.
            driver.RunUntil(() => gun.bulletNumber == gun.maxBulletNumber - 3);
            sheet.Add(driver.Step(), $"{kind} fires", View());
            sheet.Add(driver.Step(3), "flies", View());
            // Health is noted after the flight pictures, so the wait below ends on the next loss
            // of health and not on an earlier one.
            var hp = target.hp;
            driver.RunUntil(() => target.hp < hp);
            sheet.Add(driver.Step(3), "hits", View());
        }
    }

    /// <summary>A burst of shots and blasts on one target, whose numbers must all be read apart.</summary>
    public void Crowd()
    {
        var driver = Open(WeaponKind.Machinegun);
        var target = PutTarget(18);
        var hp = target.hp;
        driver.RunUntil(() => target.hp < hp);
        // The blasts deal 150, 187, 224 and so on up to 557, so no two numbers are alike, and they
        // come two steps apart to crowd each other.
        for (var blast = 0; blast < 12; blast++)
        {
            driver.Step(2).World.MakeCurrent();
            target.TakeSkillDamage(150 + 37 * blast);
        }

        Strip(driver.Step(), count: 4, every: 8, () => Around(target.Position + new Vector2(0, 5), 26, 14));
    }

    public void Leap()
    {
        var driver = Open();
        // The four Film calls add 3 + 3 + 3 + 7 = 16 cells, which fill four rows.
        using var sheet = Sheet(columns: 4);
        driver.Hold(Key.Right);
        Film(3, every: 5);
        driver.Hold(Key.Space);
        Film(3, every: 5);
        // The step between release and press lets the game see the key up; without it the second
        // press would run into the first.
        driver.Release(Key.Space).Step().Press(Key.Space);
        Film(3, every: 3);
        driver.Release(Key.Right);
        Film(7, every: 5);

        void Film(int count, int every)
        {
            for (var i = 0; i < count; i++)
            {
                driver.Step(every);
                sheet.Add(driver, test.Hero.Get<StateMachine>().State, Around(test.Hero.Chest + new Vector2(-3, 0.5f), 17, 10));
            }
        }
    }

    /// <summary>A run up a flight of steps of one cell each, which the hero takes in its stride.</summary>
    public void Stairs()
    {
        var driver = Rehearsal.Room(Rehearsal.Stairs).Step(20);
        driver.Hold(Key.Right);
        Strip(driver.Step(36), count: 12, every: 3, () => Around(test.Hero.Chest + new Vector2(2, 0), 16, 10));
    }

    public void Bars()
    {
        var driver = Open(WeaponKind.Machinegun);
        // A hit of the hero's plain damage is one ninth of the boss's maximum health.
        var (hero, boss) = (test.Hero, PutTarget(26, 6));
        (boss.isBoss, boss.maxHp, hero.critChance) = (true, hero.damage * 9, 0.3f);
        PutTarget(38);
        driver.Step(70);
        // The blow and the two bullets come after the long wait, so they are just 12 steps old in
        // the picture.
        hero.TakeDamage(hero.maxHp / 3, DamageType.Melee);
        foreach (var height in new[] { 3, 8 })
        {
            bullet.Create(Shots.Enemy, At(20, height), 180)
                .SetBullet(-Vector2.UnitX, 12, Color.White, 1, 2, DamageType.Ranged, default);
        }

        Shot(driver.Step(12));
    }

    public void Fight()
    {
        var driver = Rehearsal.Room("shelves", world: 2, save: save => save.SetString("slot1", "1.1.1.1;"));
        driver.Hold(Key.Right).Step(40).Release(Key.Right).Step(80).Hold(Key.Space).Step(14);
        var gun = test.Hero.Get<autofire>();
        var left = gun.bulletNumber;
        driver.RunUntil(() => gun.bulletNumber < left);
        Shot(driver.Step(2));
    }

    public void Death()
    {
        var driver = Open();
        test.Hero.TakeDamage(test.Hero.hp, DamageType.None);
        Strip(driver.Step(2), count: 12, every: 6, () => Around(At(11, 4), 13, 10));
    }

    public void Arrival()
    {
        var driver = Open();
        test.Hero.EnteringLevel();
        Strip(driver.Step(), count: 12, every: 3, () => Around(At(11, 5), 13, 13));
    }
}
