/*
 * Checks the game state that is handed from scene to scene and the hero stats derived from it.
 * StateTest supplies the state, world and log. Tests write worn items, talent tables and levels
 * into the state or Prefs, call the matching update or calculation, and read the result back.
 * UpdatePlayerStats combines base values, worn items and talents.
 */
namespace Zephyrun.Tests;

public class HandOverTests : StateTest
{
    [Fact]
    public void OnlyTheFirstGameStateLivesAndItOutlivesScenes()
    {
        var second = GameState.Template.Spawn();
        World.Scenes.Register("other", () => { });
        // The second state is gone after one step, and the login is logged only once, so the
        // duplicate never gets that far.
        World.Step();
        Assert.False(second.Exists());

        Scene.Load("other");
        World.Step();
        Assert.Same(State, TimelessTransponder.instance);
        Assert.Single(Logged, line => line.Contains("Login"));
    }

    /// <summary>
    /// The items add 30 attack and 100 health: 95 + 30 = 125. Bonuses opened by big talents are
    /// summed before multiplying, so 11 of them give 700 × (1 + 0.1 + 0.2 + 0.3) = 1120. Halves
    /// round to the even number: 137.5 becomes 138, but 148.5 becomes 148.
    /// </summary>
    [Theory]
    [InlineData(95, 0, 125, 700)]
    [InlineData(95, 4, 138, 770)]
    [InlineData(105, 4, 148, 770)]
    [InlineData(95, 7, 138, 910)]
    [InlineData(95, 11, 175, 1120)]
    public void WornItemsAndBigTalentsRaiseTheHero(int baseAttack, int bigTalents, int attack, int hp)
    {
        (State.playerBaseAttack, State.playerBaseHp) = (baseAttack, 600);
        (State.Talents.equipmentStatsBonus1, State.Talents.bonusHp, State.Talents.equipmentStatsBonus2) = (0.1f, 0.2f, 0.3f);
        Wear("1.1.1.0;", "6.1.1.0;");
        Prefs.SetInt("bigTalentLevel", bigTalents);
        World.Step();

        State.UpdatePlayerStats();
        Assert.Equal((attack, hp), (State.playerAttack, State.playerHp));
    }

    [Fact]
    public void TheWornWeaponChoosesTheGunAndAStrangeOneChangesNothing()
    {
        State.UpdateWeaponStats();
        Assert.Equal(State.Weapons.weapons[WeaponKind.First].BulletsNumber, State.heroBulletsNumber);

        Wear("101.1.1.0;");
        State.UpdateWeaponStats();
        // Item 2 is not a weapon, so the sniper chosen by item 101 stays in place.
        State.SaveItemToSlot(new Item(2, 1, 1), EquipSlot.Weapon);
        State.UpdateWeaponStats();
        Assert.Equal(WeaponKind.Sniper, State.Weapons.weaponId);
        Assert.Equal(State.Weapons.weapons[WeaponKind.Sniper].Multiplier, State.heroWeaponMultiplier);
    }

    /// <summary>
    /// The learned level says how many table entries count. Two give 5 attack and 30 health; 999
    /// stops at the third entry, 5 + 7 = 12; a negative level counts none.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 0)]
    [InlineData(2, 5, 30)]
    [InlineData(999, 12, 30)]
    public void LearnedTalentsAreSummedWithinTheTables(int learned, int attack, int hp)
    {
        State.Talents.talentsSlottedIdList = [TalentStat.Attack, TalentStat.Hp, TalentStat.Attack];
        State.Talents.talentsSlottedValueList = [5, 30, 7];
        Prefs.SetInt("talentLevel", learned);
        State.Talents.CalcTalentBonuses();
        Assert.Equal((attack, hp), (State.Talents.talentAttack, State.Talents.talentHp));
    }

    [Fact]
    public void EachKindOfTalentAddsToItsOwnSum()
    {
        var talents = State.Talents;
        talents.talentsSlottedIdList = [.. Enumerable.Range(0, 8).Select(id => (TalentStat)id)];
        // Powers of two make a value added to the wrong sum visible. The eighth, 128, appears in
        // none of the seven sums.
        talents.talentsSlottedValueList = [1, 2, 4, 8, 16, 32, 64, 128];
        Prefs.SetInt("talentLevel", 8);
        talents.CalcTalentBonuses();

        Assert.Equal(
            (1, 2, 4, 8, 16, 32, 64),
            (talents.talentAttack, talents.talentHp, talents.talentHealEffect, talents.talentHealLearn,
                talents.talentDefRanged, talents.talentDefMelee, talents.talentDefBoss));

        (State.playerBaseAttack, State.playerBaseHp) = (100, 600);
        State.UpdatePlayerStats();
        Assert.Equal((101, 602), (State.playerAttack, State.playerHp));
    }

    /// <summary>
    /// Each account level opens three ordinary talents up to a ceiling of 32, so level 11 gives 32
    /// and not 33. A big talent opens once its listed level is reached: level 8 has passed 2 and 5
    /// but not 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 6, 1)]
    [InlineData(8, 24, 2)]
    [InlineData(11, 32, 3)]
    public void AccountLevelsOpenTalents(int level, int ordinary, int big)
    {
        State.Talents.bigTalentsLevelList = [2, 5, 9];
        Assert.Equal((ordinary, big), (TalentStats.GetUnlockedTalents(level), State.Talents.GetUnlockedBigTalents(level)));
    }

    [Fact]
    public void AWorldBeyondTheTablesTakesTheLastEntry()
    {
        // An index past the end of the list must give its last entry instead of throwing.
        State.portalIndex = 17;
        Assert.Equal(State.worldNumberScaleHpList[^1], State.GetWorldScaleHp());
    }
}
