/*
 * Checks the shop's chests, gold and refusals, from the odds of a draw to what is saved and shown.
 * Tests seed gems, keys, claims and reset times through Rested, click the offers by name, and
 * compare the saves with the labels on screen. Prices come from HubTuning, so cases sit exactly at
 * a price or one gem below it. What a purchase yields is saved when it is made, and the reveal
 * only shows it afterwards.
 */
namespace Zephyrun.Tests;

public class ShopTests : HubTest
{
    /// <summary>
    /// Twenty hours after the starting time is 08:00 the next morning, the same moment the shop
    /// saves when the free gold is taken.
    /// </summary>
    static readonly string Tomorrow = In(TimeSpan.FromHours(20));

    [Fact]
    public void ChestsHoldEveryPieceOfEquipmentAtTheirOwnOdds()
    {
        Driver.Empty();
        // The rolls sit on and just below the limits, and a roll equal to a limit already gets the
        // lower grade. With the normal chest 0.299 gives grade 2 and 0.3 gives grade 1; with the
        // epic one 0.445 gives 3 and 0.45 gives 2.
        float[] rolls = [0.044f, 0.045f, 0.05f, 0.299f, 0.3f, 0.445f, 0.45f];

        Assert.Equal([2, 2, 2, 2, 1, 1, 1], rolls.Select(ChestOdds.Normal.GradeFor));
        Assert.Equal([4, 4, 3, 3, 3, 3, 2], rolls.Select(ChestOdds.Epic.GradeFor));
        Assert.Equal([4, 3, 3, 3, 3, 2, 2], rolls.Select(ChestOdds.BulkEpic.GradeFor));
        Assert.Equal([3, 3, 3, 3, 2, 2, 2], rolls.Select(ChestOdds.BulkNormal.GradeFor));
        // The two lists must match both ways: no id missing from 400 draws and none from outside
        // the catalogue. A much larger catalogue would need more draws to be covered reliably.
        Assert.Equal(
            ItemCatalogue.Equipment.Select(item => item.Id).Order(),
            Enumerable.Range(0, 400).Select(_ => ChestOdds.Epic.Draw().id).Distinct().Order());
    }

    [Theory]
    [InlineData("NormalChest", SavedKeys.KeyNormal, HubTuning.NormalChestPrice)]
    [InlineData("EpicChest", SavedKeys.KeyEpic, HubTuning.EpicChestPrice)]
    public void AChestIsFreeOnceThenTakesAKeyThenGems(string chest, string key, int price)
    {
        // One key and gems for exactly one chest are enough to tell the three ways of paying
        // apart.
        var driver = Rested((key, 1), (SavedKeys.Gem, price)).Click("Shop");
        (int, int, int) After(string button)
        {
            // The first Continue leads to the opening, whose length is waited out before the
            // item's name is expected; the second one closes the reveal. The doubled click must
            // still yield a single item.
            ClickTwiceAtOnce(driver, button).Click("Continue");
            Assert.NotNull(Scene.Find<RewardChest>());
            AssertShows(driver.StepSeconds(ChestArt.OpenSeconds), ItemCatalogue.Find(Inventory[^1].id)!.Name);
            driver.Click("Continue");
            return (Inventory.Count, Saved(key), Saved(SavedKeys.Gem));
        }

        // Each tuple holds items, keys and gems. The free opening leaves both means untouched, the
        // next takes the key, and only the third takes the gems.
        Assert.Equal((1, 1, price), After($"Free{chest}"));
        AssertShows(driver, "1/1");
        Assert.Equal((2, 0, price), After($"Buy{chest}"));
        Assert.Equal((3, 0, 0), After($"Buy{chest}"));
    }

    [Theory]
    [InlineData("Shop", "BuyNormalChest", "Not enough gems")]
    [InlineData("Shop", "BuyEpicChest", "Not enough gems")]
    [InlineData("Shop", "BuyTenChests", "Not enough gems")]
    [InlineData("AddGold", "BuyGold", "Not enough gems")]
    [InlineData("AddGems", "Gems3", "Coming soon in next updates")]
    public void ARefusedPurchaseChangesNoKey(string entrance, string button, string toast)
    {
        // The day's free gold is marked as taken until tomorrow, otherwise BuyGold would succeed
        // without gems.
        var driver = Rested(
            (SavedKeys.Gem, HubTuning.NormalChestPrice - 1), (SavedKeys.DailyAdGold, 1), (SavedKeys.AdGoldResetTime, Tomorrow));

        AssertSavesNothing(driver, () => driver.Click(entrance).Click(button));
        AssertShows(driver, toast);

        var notice = Scene.Get<WarningPanel>().Rect().Bounds;
        // Labels inside the notice are left out, because they lie within its bounds by nature. Any
        // other large title under it would be hidden.
        var titles = Scene.All<Label>().ToList()
            .Where(label => label is { Size: Kit.Large, Text.Length: > 0 } && label.Object.InParents<WarningPanel>() is null);
        Assert.DoesNotContain(titles, title => title.TextBox.Transformed(title.Object.Matrix).Overlaps(notice));
    }

    /// <summary>
    /// A paid offer wears the grey face while the player cannot pay for it, and a click on it still says why. A chest
    /// takes a key before gems, the tutorial's chest is a gift, and the day's first gold is free.
    /// </summary>
    [Theory]
    [InlineData("BuyNormalChest", HubTuning.NormalChestPrice - 1, "", true)]
    [InlineData("BuyNormalChest", HubTuning.NormalChestPrice, "", false)]
    [InlineData("BuyNormalChest", 0, "key", false)]
    [InlineData("BuyEpicChest", HubTuning.EpicChestPrice - 1, "", true)]
    [InlineData("BuyEpicChest", HubTuning.EpicChestPrice, "", false)]
    [InlineData("BuyEpicChest", 0, "key", false)]
    [InlineData("BuyEpicChest", 0, "lesson", false)]
    [InlineData("BuyTenChests", HubTuning.TenChestsPrice - 1, "", true)]
    [InlineData("BuyTenChests", HubTuning.TenChestsPrice, "", false)]
    [InlineData("BuyGold", HubTuning.GoldPrice - 1, "", true)]
    [InlineData("BuyGold", HubTuning.GoldPrice, "", false)]
    [InlineData("BuyGold", 0, "free", false)]
    [InlineData("FreeNormalChest", 0, "", false)]
    public void APaidOfferLooksPressableOnlyForAPriceThatCanBePaid(string button, int gems, string besides, bool isShort)
    {
        // The word in besides picks the one other means of getting the offer: a key, the
        // tutorial's gift or the unclaimed daily gold. With an empty word only the gems count.
        var step = besides == "lesson" ? TutorialStep.ShopChest : TutorialStep.Done;
        var keys = besides == "key" ? 1 : 0;
        var goldClaim = besides == "free" ? 0 : 1;
        var driver = Rested(
            (SavedKeys.Tutorial, (int)step), (SavedKeys.AccountLevel, MainHub.ShopLessonLevel), (SavedKeys.Gem, gems),
            (SavedKeys.KeyNormal, keys), (SavedKeys.KeyEpic, keys),
            (SavedKeys.DailyAdGold, goldClaim), (SavedKeys.AdGoldResetTime, Tomorrow)).Click("Shop");

        Assert.Equal(isShort, driver.Step(2).FindButton(button)!.Get<ButtonLook>().LooksDisabled);
        // Offers that can be paid are judged by their look alone; clicking them would buy.
        if (!isShort) return;
        AssertSavesNothing(driver, () => driver.Click(button));
        AssertShows(driver, "Not enough gems");
    }

    /// <summary>Which openings count for the weekly chest quest: every chest the shop sells, but not the tutorial's gift.</summary>
    [Theory]
    [InlineData("FreeNormalChest", TutorialStep.Done, questState.Open, questState.Done)]
    [InlineData("FreeEpicChest", TutorialStep.Done, questState.Open, questState.Done)]
    [InlineData("BuyNormalChest", TutorialStep.Done, questState.Open, questState.Done)]
    [InlineData("BuyEpicChest", TutorialStep.Done, questState.Open, questState.Done)]
    [InlineData("BuyTenChests", TutorialStep.Done, questState.Open, questState.Done)]
    [InlineData("BuyEpicChest", TutorialStep.ShopChest, questState.Open, questState.Open)]
    [InlineData("BuyGold", TutorialStep.Done, questState.Open, questState.Open)]
    [InlineData("BuyNormalChest", TutorialStep.Done, questState.Claimed, questState.Claimed)]
    public void EveryChestTheShopSellsCountsForTheChestQuest(string button, TutorialStep step, questState before, questState after)
    {
        // The gems cover every offer, and the weekly reset is two days off so that it cannot touch
        // the chest quest.
        var driver = Rested(
            (SavedKeys.Tutorial, (int)step), (SavedKeys.AccountLevel, MainHub.ShopLessonLevel), (SavedKeys.Gem, 10_000),
            (SavedKeys.KeyNormal, 1), (SavedKeys.WeeklyQuestResetTime, In(TimeSpan.FromDays(2))));
        // A claimed quest has to stay claimed when another chest is opened, or its reward could be
        // collected again.
        Prefs.SetInt(SavedKeys.DayQChest, (int)before);
        driver.Click("Shop").Click(button).StepSeconds(1);

        Assert.Equal(after, Quests.StateOf(SavedKeys.DayQChest));
    }

    [Fact]
    public void GoldIsFreeOnceAndADoubleClickSpendsNoGems()
    {
        const int Sack = 7 * HubTuning.GoldPerAccountLevel;
        var driver = Rested((SavedKeys.AccountLevel, 7), (SavedKeys.Gem, 100)).Click("Shop");
        AssertShows(driver, $"{Sack}");

        var button = HitTest.Reach(driver.FindButton("BuyGold")!)!.Value;
        driver.Click(button).Step(6).Click(button);
        // Six steps apart, the second click counts as part of a double click and is ignored. Had
        // it bought, the 100 gems would be gone; the later, separate click does spend them.
        Assert.Equal((Sack, 100), (Saved(SavedKeys.Gold), Saved(SavedKeys.Gem)));
        Assert.Equal(Tomorrow, Prefs.GetString(SavedKeys.AdGoldResetTime));

        driver.ClickWhenReady("BuyGold");
        Assert.Equal((2 * Sack, 0), (Scene.Get<GoldBar>().Amount, Scene.Get<GemBar>().Amount));
    }

    /// <summary>
    /// A past or unreadable time frees the chest now. The year 2099 does not, yet twenty hours
    /// later the chest is free in that case too, so a stored time cannot hold it back beyond the
    /// next morning.
    /// </summary>
    [Theory]
    [InlineData("2030-01-09 11:59:00", true)]
    [InlineData("?", true)]
    [InlineData("2030-01-10 08:00:00", false)]
    [InlineData("2099-01-01 08:00:00", false)]
    public void AFreeChestIsBackByTheNextMorningAtTheLatest(string resetTime, bool isBackNow)
    {
        var driver = Rested((SavedKeys.DailyAdEpic, 1), (SavedKeys.AdEpicResetTime, resetTime)).Click("Shop");
        Assert.Equal(isBackNow, driver.CanClick("FreeEpicChest"));

        driver.Click("Close").Clock.Advance(TimeSpan.FromHours(20));

        Assert.True(driver.Click("Shop").CanClick("FreeEpicChest"));
    }

    [Fact]
    public void TenItemsAreSavedAtOnceAndRevealedTapByTap()
    {
        var driver = Rested((SavedKeys.Gem, HubTuning.TenChestsPrice)).Click("Shop").Click("BuyTenChests");
        var reveal = Scene.Get<MultiRewardChest>();
        // All ten items and the payment are saved before the first reveal, so leaving halfway
        // loses nothing.
        Assert.Equal((10, 0), (Inventory.Count, Saved(SavedKeys.Gem)));

        // The reveal follows the order of the inventory. Each tap is given only once the animation
        // has finished, and isRewardsShowed turns true after the tenth tap; one more tap closes
        // the window.
        foreach (var item in Inventory)
        {
            driver.RunUntil(() => reveal.isAnimationFinish);
            Assert.Equal(ItemString.Format(item), ItemString.Format(reveal.rewardItemHolder.InChildren<Item>()!));
            Assert.False(reveal.isRewardsShowed);
            driver.Click("Continue");
        }

        Assert.True(reveal.isRewardsShowed);
        driver.Click("Continue");
        Assert.False(reveal.Exists());
        Assert.Equal(10, Inventory.Count);
    }
}
