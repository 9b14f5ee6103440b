namespace Zephyrun.Tests;

public sealed class EnemyDamageTests
{
    readonly Sparring bout = new("dummy", distance: 19.9f);

    public EnemyDamageTests() =>
        (bout.Hero.critChance, bout.Hero.isSpreadedDamage, bout.Foe.weaponMultiplier) = (-1, false, 1.5f);

    [Fact]
    public void Bonuses_are_shares_of_the_plain_hit_and_skill_hits_get_none()
    {
        (bout.Hero.Perks.isAddDamage, bout.Hero.perkDamage) = (true, 1.5f);
        bout.Hero.ItemPerks.isMachinegunCloseRangeDamage = true;

        Assert.Equal(24, Loss(isSkill: false), 3);
        Assert.Equal(10, Loss(isSkill: true), 3);
        bout.StandOff(20.1f);
        Assert.Equal(22.5f, Loss(isSkill: false), 3);
    }

    [Fact]
    public void A_critical_hit_shows_what_it_dealt()
    {
        (bout.Hero.critChance, bout.Hero.critDamageMultiplier, bout.Hero.perkDamage) = (1, 2, 1.5f);

        Assert.Equal(20, Loss(isSkill: true), 3);
        Assert.Equal("20", Scene.Get<damagePopup>().popupText.Text);
    }

    [Theory]
    [InlineData(false, 300, "K.O.")]
    [InlineData(true, 50, "X5!!1")]
    public void A_one_shot_kills_outright_but_only_quintuples_against_a_boss(bool isBoss, float loss, string word)
    {
        (bout.Hero.Perks.isOneShot, bout.Hero.Perks.oneShotChance, bout.Hero.isOneShotPossible) = (true, 2, true);
        (bout.Foe.isBoss, bout.Foe.hp) = (isBoss, 300);

        Assert.Equal(loss, Loss(isSkill: true), 3);
        Assert.Equal(word, Scene.Get<damagePopup>().popupText.Text);
        Assert.Equal(bout.Hero.oneShotCD, bout.Hero.oneShotTimer);
    }

    float Loss(bool isSkill)
    {
        var before = bout.Foe.hp;
        bout.Foe.TakeDamage(10, isSkill, bul: null, canBlink: true);
        return before - bout.Foe.hp;
    }
}
