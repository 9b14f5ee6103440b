/*
 * Checks which talents can be learned, what they cost and how the talent window and its dots show
 * it. Tests seed account level, talent counts and currencies, open the window by clicks, and read
 * the selected slot from TalentInfoPanel. Costs are taken from that slot or from TalentTables, so
 * the tests follow a change of prices. The notify dots in the hub and in the window must agree
 * with what is affordable.
 */
namespace Zephyrun.Tests;

public class TalentsTests : HubTest
{
    static TalentStats Stats => TimelessTransponder.Current.Talents;

    /// <summary>
    /// With one talent learned, the second is for sale, the third waits for the second, and the
    /// fourth also lacks the account level. That lack is reported before the missing predecessor.
    /// </summary>
    [Theory]
    [InlineData("Talent1", talentInfoState.Bought, "Learned")]
    [InlineData("Talent2", talentInfoState.CanBuy, "Vitality")]
    [InlineData("Talent3", talentInfoState.PreviousFirst, "Learn the talents before it first")]
    [InlineData("Talent4", talentInfoState.LevelTooLow, "Reach a higher account level")]
    [InlineData("BigTalent1", talentInfoState.LevelTooLow, "Head Start")]
    public void OnlyTheNextOpenTalentIsForSale(string slot, talentInfoState state, string text)
    {
        var driver = Rested((SavedKeys.TalentLevel, 1)).Click("Talents").Click(slot);

        Assert.Equal(state, Scene.Get<TalentInfoPanel>().infoState);
        Assert.Equal(state == talentInfoState.CanBuy, driver.CanClick("Learn"));
        AssertShows(driver, text);
    }

    [Theory]
    [InlineData("Talent1", SavedKeys.Gold, SavedKeys.TalentLevel, "Not enough gold")]
    [InlineData("BigTalent1", SavedKeys.Talent, SavedKeys.BigTalentLevel, "Not enough currency")]
    public void ATalentCostsItsPriceOnceAndActsAtOnce(string name, string currency, string count, string refusal)
    {
        var driver = Rested((SavedKeys.AccountLevel, 2)).Click("Talents").Click(name);
        var slot = Scene.Get<TalentInfoPanel>().tSlot;
        Prefs.SetInt(currency, slot.cost - 1);
        AssertSavesNothing(driver, () => driver.Click("Learn"));
        AssertShows(driver, refusal);

        // Ten prices leave room for a second purchase, so nine left over prove that the double
        // click paid once.
        Prefs.SetInt(currency, 10 * slot.cost);
        // The wait keeps the refused click from forming a double click with the next one.
        ClickTwiceAtOnce(driver.StepSeconds(Button.DoubleClickSeconds), "Learn").StepSeconds(1);

        Assert.Equal((9 * slot.cost, 1), (Saved(currency), Saved(count)));
        // The big talent grants an extra perk at the start, while the ordinary one adds its value
        // to the attack.
        Assert.True(slot.isBigTalent ? Stats.isExtraPerkOnStart : Stats.talentAttack == slot.value);
        Assert.Equal((1, false), (slot.fillBar.Value, slot.talentImage.IsGrey));
    }

    [Theory]
    [InlineData("Talent1", SavedKeys.Gold, 0, true)]
    [InlineData("Talent1", SavedKeys.Gold, 1, false)]
    [InlineData("BigTalent1", SavedKeys.Talent, 0, true)]
    [InlineData("BigTalent1", SavedKeys.Talent, 1, false)]
    public void LearnLooksPressableOnlyForAPriceThatCanBePaid(string name, string currency, int prices, bool isShort)
    {
        var driver = Rested((SavedKeys.AccountLevel, 2)).Click("Talents").Click(name);
        // The balance changes while the panel is open, so the button has to follow it rather than
        // the state at opening.
        Prefs.SetInt(currency, prices * Scene.Get<TalentInfoPanel>().tSlot.cost);
        driver.Step(2);

        Assert.Equal(isShort, driver.FindButton("Learn")!.Get<ButtonLook>().LooksDisabled);
    }

    [Fact]
    public void TheDotsFollowWhatCanBeLearned()
    {
        // The gold covers exactly the first two talents. After the first purchase the dot moves to
        // slot 2, and after the second both dots go out because nothing is left to spend.
        var driver = Rested((SavedKeys.Gold, TalentTables.Build().talentsSlottedCostList[..2].Sum()));
        Assert.True(Hub.talentNotifyIcon.Active);

        driver.Click("Talents").Click("Talent1").Click("Learn");
        var dot = Scene.Get<TalentsPanel>().notifyIconTalent;
        Assert.Equal((true, 2), (dot.Active, dot.InParents<TalentSlot>()!.sequenceNumber));

        driver.Click("Talent2").Click("Learn");
        Assert.Equal((false, false), (dot.Active, Hub.talentNotifyIcon.Active));
    }

    /// <summary>
    /// The next talent is clicked without scrolling, so the window itself must open at the right
    /// place. The cases run from the start of the track to its last talent, 90.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(37)]
    [InlineData(89)]
    public void TheWindowOpensWithTheNextTalentInReach(int learned)
    {
        Rested((SavedKeys.AccountLevel, 40), (SavedKeys.TalentLevel, learned), (SavedKeys.Gold, 99999))
            .Click("Talents").Click($"Talent{learned + 1}").Click("Learn");

        Assert.Equal(learned + 1, Saved(SavedKeys.TalentLevel));
    }

    /// <summary>
    /// Both 90 and int.MaxValue lie past what the tables can use; the bar stops at the last width
    /// and the mark at the highest account level.
    /// </summary>
    [Theory]
    [InlineData(90)]
    [InlineData(int.MaxValue)]
    public void BeyondTheTablesTheTrackShowsItsEndAndSellsNothing(int beyond)
    {
        var driver = Rested(
            (SavedKeys.AccountLevel, beyond), (SavedKeys.TalentLevel, beyond), (SavedKeys.BigTalentLevel, beyond),
            (SavedKeys.Gold, int.MaxValue), (SavedKeys.Talent, 99));
        Assert.False(Hub.talentNotifyIcon.Active);

        driver.Click("Talents").Click("Talent90");

        var panel = Scene.Get<TalentsPanel>();
        Assert.False(driver.CanClick("Learn"));
        Assert.Equal(panel.bgWidthByLevel[^1], panel.bgCurrentLevel.Actual.X);
        Assert.Equal(TalentTables.MaxAccountLevel, panel.bgFx.InParents<TalentLevelMark>()!.level);
    }
}
