/*
 * Covers the hero's life: defences, shield, dodges, heals, the life bar, death, revival and the
 * passage into the next room. Most tests set the hero's fields, call TakeDamage or Vampiric
 * directly, and compare hp and the texts of the damage popups in the order they were shown. A hit
 * gives a short spell without harm, so tests that need another one wait or clear isHitInvul. After
 * KeepUnhurt, hp stays full and Health carries the life that the hero would have had.
 */
namespace Zephyrun.Tests;

public sealed class HealthTests : HeroTest
{
    static IEnumerable<string> Numbers => damagePopup.Shown;

    /// <summary>
    /// The flat defence comes off first and the share after it: a boss hit of 100 gives (100 - 10)
    /// * 0.8 = 72, and the helmet takes another fifth for 57.6. The ranged hit of 3 against 5 still
    /// costs 1. The ground and flying shares each work on their own type only.
    /// </summary>
    [Theory]
    [InlineData(DamageType.None, 30, false, 30)]
    [InlineData(DamageType.Ranged, 3, false, 1)]
    [InlineData(DamageType.Melee, 30, false, 23)]
    [InlineData(DamageType.Boss, 100, false, 72)]
    [InlineData(DamageType.Boss, 100, true, 57.6f)]
    [InlineData(DamageType.Ground, 100, false, 80, 0.2f, 0)]
    [InlineData(DamageType.Ground, 100, false, 100, 0, 0.2f)]
    [InlineData(DamageType.Flying, 100, false, 80, 0, 0.2f)]
    [InlineData(DamageType.Flying, 100, false, 100, 0.2f, 0)]
    [InlineData(DamageType.Flying, 100, true, 64, 0, 0.2f)]
    public void Defences_apply_by_the_type_of_the_hit(
        DamageType type, float hit, bool hasHelmet, float taken, float fromGround = 0, float fromFlying = 0)
    {
        (Hero.maxHp, Hero.hp, Hero.ItemPerks.isHelmet2Perk2) = (1000, 200, hasHelmet);
        (Hero.defRanged, Hero.defMelee, Hero.defBoss, Hero.defBossPercent) = (5, 7, 10, 0.2f);
        (Hero.defGroundPercent, Hero.defFlyingPercent) = (fromGround, fromFlying);
        Hero.TakeDamage(hit, type);

        Assert.Equal(200 - taken, Hero.hp, 0.001);
        // The popup cuts off the fraction: 57.6 is shown as 57.
        Assert.Equal([$"{(int)taken}"], Numbers);
    }

    [Fact]
    public void A_hit_breaks_the_shield_first_and_gives_a_moment_of_safety()
    {
        Hero.shield = 20;
        Hero.TakeDamage(30, DamageType.None);
        Hero.TakeDamage(30, DamageType.None);
        // The shield takes 20 of the first 30 and life the other 10. The second hit comes in the
        // same moment and is ignored.
        Assert.Equal((90, 0), (Hero.hp, Hero.shield));
        Play.Step(3);
        Assert.True(Hero.Get<Skeleton>().Flash > 0);

        Play.StepSeconds(Hero.hitInvulTime);
        Assert.Equal(0, Hero.Get<Skeleton>().Flash);
        Hero.TakeDamage(30, DamageType.None);
        Assert.Equal(60, Hero.hp);
    }

    // The helmet's dodge counts against the base maximum, without the perks' share; the light armour heals a hundredth.
    [Theory]
    [InlineData(199, 0, true, false, 199)]
    [InlineData(200, 0, false, false, 190)]
    [InlineData(300, 1, false, false, 290)]
    [InlineData(500, 0, false, true, 510)]
    public void The_helmet_dodges_at_low_life_and_the_light_armour_heals_on_a_dodge(
        float hp, float perkHp, bool dodges, bool heals, float after)
    {
        (Hero.maxHp, Hero.perkHp, Hero.hp, Hero.healEffect) = (1000, perkHp, hp, 0);
        (Hero.ItemPerks.isHelmetLowLifeDodge1, Hero.itemDodge, Hero.dodgeChance) = (!heals, 1, heals ? 1 : 0);
        // The two perks are tested apart. The rows with the helmet rely on low life: 199 of 1000
        // dodges and 200 does not. 300 would be low against a maximum doubled by perkHp, yet it
        // does not dodge either.
        Hero.ItemPerks.isArmour3Perk2 = heals;
        Hero.TakeDamage(10, DamageType.None);

        Assert.Equal(after, Hero.hp, 3);
        Assert.Equal(dodges || heals, Numbers.Contains("dodge"));
    }

    [Fact]
    public void An_unhurt_hero_stays_full_and_counts_hits_and_heals_on_the_hp_that_it_would_have_had()
    {
        (Hero.maxHp, Hero.perkHp, Hero.hp, Hero.healEffect, Hero.dodgeChance) = (1000, 0, 1000, 0, 0);
        Hero.KeepUnhurt();
        Hero.TakeDamage(850, DamageType.None);
        // The first value is the life that the game shows, the second the one that the 850 were
        // taken from.
        Assert.Equal((1000, 150), (Hero.hp, Hero.Health));

        // Low life, for the helmets, is the life that it would have had.
        (Hero.ItemPerks.isHelmetLowLifeDodge1, Hero.itemDodge, Hero.ItemPerks.isHelmet2Perk2) = (true, 1, true);
        // The previous hit still protects the hero, and without this the next one would be ignored
        // and not dodged.
        Hero.isHitInvul = false;
        Hero.TakeDamage(100, DamageType.None);
        Assert.Equal(150, Hero.Health);
        Hero.itemDodge = 0;
        Hero.TakeDamage(100, DamageType.None);
        // The helmet takes a fifth off at low life, so 150 - 80 = 70.
        Assert.Equal(70, Hero.Health, 3);

        Hero.Vampiric(50, HealType.Effect);
        Assert.Equal(["850", "dodge", "80", "50"], Numbers);
        Assert.Equal(1000, Hero.hp);
        Assert.Equal(120, Hero.Health, 3);

        // A hit that would have killed it is a death and the free revive, and the real hero lives on.
        Hero.isHitInvul = false;
        // Even a fifth less, 400, exceeds the 120 left. The revive then gives half of 1000, which
        // only Health shows.
        Hero.TakeDamage(500, DamageType.None);
        Assert.Equal((1000, 500, false), (Hero.hp, Hero.Health, Hero.isDead));
    }

    // The regeneration plate heals a hurt hero at the room's end, and rewards one who ends it at full health.
    [Theory]
    [InlineData(1, true, 1000)]
    [InlineData(0.4f, false, 410)]
    public void An_unhurt_hero_ends_a_room_as_a_hurt_one_would(float share, bool isAtFull, float health)
    {
        (Hero.maxHp, Hero.perkHp, Hero.hp, Hero.healEffect) = (1000, 0, 1000 * share, 0);
        Hero.KeepUnhurt();
        (Hero.ItemPerks.isArmour2Perk1, Hero.ItemPerks.isArmour2Perk2) = (true, true);
        var portal = Scene.Get<Portal>();
        // The room is marked as not yet cleared, so that the next call stands for the moment it
        // ends.
        portal.isEnemiesEliminated = false;
        portal.LevelCleared();

        Assert.Equal((1000, isAtFull), (Hero.hp, Hero.isDamageTillRoomDone));
        // The plate heals a hundredth of 1000, so 400 becomes 410. It looks at Health, since hp is
        // full in both cases.
        Assert.Equal(health, Hero.Health, 3);
    }

    [Fact]
    public void The_talents_give_the_hero_its_defences_and_heals()
    {
        var talents = TimelessTransponder.Current.Talents;
        (talents.talentDefRanged, talents.talentDefMelee, talents.talentDefBoss) = (1, 2, 3);
        (talents.talentHealLearn, talents.talentHealEffect) = (4, 5);
        Hero.TakeTalents(talents);

        // Five different values make a mix-up of any two fields visible.
        Assert.Equal((1, 2, 3, 4, 5), (Hero.defRanged, Hero.defMelee, Hero.defBoss, Hero.healLearn, Hero.healEffect));
    }

    [Fact]
    public void Dodges_and_heals_say_what_happened()
    {
        (Hero.hp, Hero.dodgeChance, Hero.healEffect, Hero.healLearn) = (50, 1, 3, 8);
        Hero.TakeDamage(30, DamageType.None);
        Hero.Vampiric(0, HealType.Effect);
        Hero.Vampiric(10, HealType.Effect);
        Hero.Vampiric(10, HealType.Learn);
        Hero.Vampiric(50, HealType.Effect);

        // The heal of 0 shows nothing. The others add the bonus of their type: 10 + 3 = 13 and 10
        // + 8 = 18. That makes 81, so the last heal is cut from 53 to the 19 that fit.
        Assert.Equal(["dodge", "13", "18", "19"], Numbers);
        Assert.Equal(100, Hero.hp);
    }

    [Fact]
    public void The_trailing_bar_waits_after_every_hit_and_then_drains()
    {
        var bar = Hero.hpBar;
        // The second round shows that the delay starts anew with each hit and does not only hold
        // for the first.
        foreach (var before in new[] { 100, 70 })
        {
            Hero.TakeDamage(30, DamageType.None);
            Play.StepSeconds(bar.decDelayTime / 2);
            // Halfway through the delay the main bar has already dropped, while the white one
            // still shows the life before the hit.
            Assert.Equal((before - 30, before), (bar.hpBar.Value, bar.hpBarWhite.Value));
            Play.StepSeconds(1.5f);
            Assert.Equal(before - 30, bar.hpBarWhite.Value);
        }

        Hero.Vampiric(20, HealType.Effect);
        Play.Step(2);
        Hero.TakeDamage(5, DamageType.None);
        Play.Step(2);
        // The loop leaves 40, the heal makes 60 and the hit 55. The white bar at 60 shows that it
        // followed the heal up and waits again.
        Assert.Equal((55, 60), (bar.hpBar.Value, bar.hpBarWhite.Value));
    }

    [Theory]
    [InlineData(false, 50, 3, 150)]
    [InlineData(true, 100, 5, 50)]
    public void The_first_death_offers_a_revive_and_the_second_ends_the_run(bool isFull, float hp, float safeSeconds, int gems)
    {
        // 150 gems pay for the full revive, which costs 100 and leaves 50. The half revive costs
        // nothing.
        Prefs.SetInt(SavedKeys.Gem, 150);
        // The key stays held through the death, so an unchanged position shows that a dead hero
        // takes no input, and the run afterwards shows that a revived one does.
        Play.Hold(Key.Right).Step(10);
        var spot = Place.X;
        Hero.TakeDamage(100, DamageType.None);
        // The stopped clock marks the moment when the revive is offered.
        Play.RunUntil(() => Time.Scale == 0);
        Assert.Equal(("death", spot), (Motion, Place.X));

        Scene.Get<ResurectWindow>().Object.Destroy();
        if (isFull) Hero.ResurectHeroFull();
        else Hero.ResurectHeroHalf();
        Assert.Equal((hp, gems), (Hero.hp, Prefs.GetInt(SavedKeys.Gem)));
        Play.Step(10).Release(Key.Right);
        Assert.Equal("run", Motion);
        // The ten frames already played belong to the protected time, so they are added to the
        // count.
        Assert.Equal(safeSeconds, (10 + Play.RunUntil(() => !Hero.isInvul)) * Time.Step, 0.1);

        Hero.TakeDamage(100, DamageType.None);
        Play.RunUntil(() => Hero.IsRunOver);
        // After the second death the run ends without another offer, and the clock keeps running.
        Assert.Null(Scene.Find<ResurectWindow>());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_dash_into_the_portal_ends_at_rest_in_the_next_room_with_a_full_magazine()
    {
        var room = Scene.Get<Portal>().levelNumber;
        StandAt(72.5f, 8);
        // Nearly empties the magazine, so that a full one in the next room can only come from a
        // refill.
        Gun.bulletNumber = 1;
        Play.Press(Key.Space).Press(Key.Z).RunUntil(() => Hero.isEnteringPortal);
        Assert.Equal(0, Time.Scale);
        // The null test holds anyway; it only plays ten frames before the bar is read in the same
        // expression.
        Assert.True(Play.Step(10) is not null && Hero.hpBar.Object.Active);

        Play.RunUntil(() => Hero.isEnteringLevel);
        Assert.True(Play.Step(10) is not null && Hero.hpBar.Object.Active);
        var start = Hero.Position;
        Play.RunUntil(() => !Hero.isEnteringLevel);
        Play.Step(10);
        Assert.Equal((room + 1, Gun.maxBulletNumber), (Scene.Get<Portal>().levelNumber, Gun.bulletNumber));
        // Ten further steps give any leftover speed of the dash time to move the hero from where
        // it entered.
        Assert.Equal(0, Vector2.Distance(start, Hero.Position), Skin);
    }
}
