namespace Zephyrun.Tests;

/// <summary>
/// Every notification dot of the hub and its windows, each condition for it tried both ways. The hub is started anew on
/// each save, as it is after a run.
/// </summary>
public class HubDotTests : HubTest
{
    static readonly TalentStats Tables = TalentTables.Build();
    static readonly int Cost1 = Tables.talentsSlottedCostList[0], Cost4 = Tables.talentsSlottedCostList[3];
    static readonly int Cost32 = Tables.talentsSlottedCostList[31], BigCost1 = Tables.bigTalentsSlottedCostList[0];
    static readonly int BigCost2 = Tables.bigTalentsSlottedCostList[1];

    /// <summary>
    /// The talents button's dot and the two in the window. Level L opens three ordinary talents a level up to 10 and two
    /// a level after; the big talents open at levels 2, 4, 6 and so on. The ordinary ones cost gold, the big ones points.
    /// </summary>
    public static TheoryData<int, int, int, int, int, bool, bool> TalentRows => new()
    {
        // level, ordinary learned, big learned, gold, points: the ordinary dot, the big dot
        { 1, 0, 0, Cost1, 0, true, false },
        { 1, 0, 0, Cost1 - 1, 0, false, false },
        { 1, 3, 0, 999_999, 0, false, false },
        { 2, 3, 0, Cost4, 0, true, false },
        { 2, 3, 0, Cost4 - 1, 0, false, false },
        { 10, 30, 0, 999_999, 0, false, false },
        { 11, 31, 0, Cost32, 0, true, false },
        { 11, 32, 0, 999_999, 0, false, false },
        { 1, 3, 0, 0, 99, false, false },
        { 2, 3, 0, 0, BigCost1, false, true },
        { 2, 3, 0, 0, BigCost1 - 1, false, false },
        { 3, 9, 1, 0, 99, false, false },
        { 4, 12, 1, 0, BigCost2, false, true },
        { 4, 0, 1, Cost1, BigCost2, true, true },
    };

    [Theory]
    [MemberData(nameof(TalentRows))]
    public void TheTalentDotsShowWhatCanBeLearnedNow(int level, int learned, int bigLearned, int gold, int points,
        bool ordinary, bool big)
    {
        var driver = Rested((SavedKeys.AccountLevel, level), (SavedKeys.TalentLevel, learned),
            (SavedKeys.BigTalentLevel, bigLearned), (SavedKeys.Gold, gold), (SavedKeys.Talent, points));
        Assert.Equal(ordinary || big, IsShown(Hub.talentNotifyIcon));

        driver.Click("Talents").Step();
        var window = Scene.Get<TalentsPanel>();
        Assert.Equal((ordinary, big), (IsShown(window.notifyIconTalent), IsShown(window.notifyIconBigTalent)));
        if (ordinary) Assert.Equal(learned + 1, window.notifyIconTalent.InParents<TalentSlot>()!.sequenceNumber);
        if (big) Assert.Equal(bigLearned + 1, window.notifyIconBigTalent.InParents<TalentSlot>()!.sequenceNumber);
    }

    /// <summary>The shop's dot: a key, or a free chest that has come back. Gold and the lessons before the shop's do not count.</summary>
    public static TheoryData<TutorialStep, string?, int, bool> ShopRows => new()
    {
        { TutorialStep.Done, null, 0, false },
        { TutorialStep.Done, SavedKeys.KeyNormal, 1, true },
        { TutorialStep.Done, SavedKeys.KeyNormal, 0, false },
        { TutorialStep.Done, SavedKeys.KeyEpic, 1, true },
        { TutorialStep.Done, SavedKeys.KeyEpic, 0, false },
        { TutorialStep.Done, SavedKeys.DailyAdNormal, 0, true },
        { TutorialStep.Done, SavedKeys.DailyAdNormal, 1, false },
        { TutorialStep.Done, SavedKeys.DailyAdEpic, 0, true },
        { TutorialStep.Done, SavedKeys.DailyAdEpic, 1, false },
        { TutorialStep.Done, SavedKeys.DailyAdGold, 0, false },
        { TutorialStep.LearnTalent, SavedKeys.KeyNormal, 1, false },
        { TutorialStep.ShopChest, SavedKeys.KeyEpic, 1, true },
    };

    [Theory]
    [MemberData(nameof(ShopRows))]
    public void TheShopDotShowsAKeyOrAFreeChest(TutorialStep step, string? key, int value, bool shown)
    {
        // A used claim that is long due back still counts as used until the shop looks at it.
        (string, object)[] saved = key is null ? [] : [(key, value)];
        Rested([(SavedKeys.Tutorial, step), (SavedKeys.AccountLevel, 9), (SavedKeys.Gold, 3000),
            (SavedKeys.AdNormalResetTime, In(-TimeSpan.FromDays(2))), (SavedKeys.AdEpicResetTime, In(-TimeSpan.FromDays(2))),
            .. saved]);
        Assert.Equal(shown, IsShown(Hub.shopNotifyIcon));
    }

    /// <summary>Inside the shop, a free claim's dot and a key's dot on each chest, and a free claim's on the gold.</summary>
    public static TheoryData<string, int?, int, int?, bool, bool> OfferRows => new()
    {
        // offer, claim flag, its due time in hours from now, keys: the free dot, the key dot
        { "NormalChest", 0, 24, null, true, false },
        { "NormalChest", 1, 24, null, false, false },
        { "NormalChest", 1, -1, null, true, false },
        { "NormalChest", 1, 24, 1, false, true },
        { "NormalChest", 0, 24, 0, true, false },
        { "EpicChest", 0, 24, 2, true, true },
        { "EpicChest", 1, 24, 0, false, false },
        { "EpicChest", 1, -1, null, true, false },
        { "Gold", 0, 24, null, true, false },
        { "Gold", 1, 24, null, false, false },
        { "Gold", 1, -1, null, true, false },
    };

    [Theory]
    [MemberData(nameof(OfferRows))]
    public void AnOffersDotsShowAFreeClaimAndAKey(string offer, int? flag, int dueInHours, int? keys, bool free, bool key)
    {
        var (flagKey, timeKey, keyKey) = offer switch
        {
            "NormalChest" => (SavedKeys.DailyAdNormal, SavedKeys.AdNormalResetTime, SavedKeys.KeyNormal),
            "EpicChest" => (SavedKeys.DailyAdEpic, SavedKeys.AdEpicResetTime, SavedKeys.KeyEpic),
            _ => (SavedKeys.DailyAdGold, SavedKeys.AdGoldResetTime, null),
        };
        List<(string, object)> saved = [(timeKey, In(TimeSpan.FromHours(dueInHours)))];
        if (flag is { } used) saved.Add((flagKey, used));
        if (keys is { } held) saved.Add((keyKey!, held));
        Rested([.. saved]).Click("Shop").Step();

        if (offer == "Gold")
        {
            Assert.Equal(free, IsShown(Scene.Get<GoldOffer>().adNotifyIcon));
            return;
        }

        var kind = offer == "EpicChest" ? ChestKind.Epic : ChestKind.Normal;
        var chest = Scene.All<ChestOffer>().Single(card => card.kind == kind);
        Assert.Equal(free, IsShown(chest.adNotifyIcon));
        Assert.Equal(key, IsShown(chest.smallButtonNotifyIcon) || IsShown(chest.bigButtonNotifyIcon));
    }

    /// <summary>The merge badge: three of one item at grades 1 to 3, or two at 4 to 6. What is worn does not count.</summary>
    [Theory]
    [InlineData("1.1.1.0;1.1.1.0;1.1.1.0;", "", true)]
    [InlineData("1.1.1.0;1.1.1.0;", "", false)]
    [InlineData("1.1.1.0;1.1.1.0;", "1.1.1.0;", false)]
    [InlineData("100.1.3.0;100.2.3.0;100.1.3.0;", "", true)]
    [InlineData("1.1.3.0;100.1.3.0;101.1.3.0;", "", false)]
    [InlineData("2.1.4.0;2.1.4.0;", "", true)]
    [InlineData("6.1.6.0;6.1.6.0;", "", true)]
    [InlineData("5.1.6.0;6.1.6.0;", "", false)]
    [InlineData("1.1.7.0;1.1.7.0;1.1.7.0;1.1.7.0;", "", false)]
    [InlineData("2011.0.0.5;2011.0.0.5;2011.0.0.5;", "", false)]
    public void TheMergeBadgeShowsAMergeToMake(string items, string worn, bool shown)
    {
        List<(string, object)> saved = [(SavedKeys.Items, items)];
        saved.AddRange(ItemString.ParseList(worn).Select(item => (SavedKeys.Slot(item.GetSlot()), (object)ItemString.Format(item))));
        Rested([.. saved]).Click("Inventory").Step();
        Assert.Equal(shown, IsShown(Scene.Get<InventoryPanel>().mergeNotifyIcon));
    }

    /// <summary>A worn item's upgrade mark: the gold and the schemes for its next level, both held.</summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(0, -1, false)]
    public void AWornItemIsMarkedWhenItsUpgradeIsPaidFor(int goldShort, int schemesShort, bool shown)
    {
        var gold = Item.GetGoldRequiredToUpgrade(3) + goldShort;
        var schemes = Item.GetSchemesRequiredToUpgrade(3) + schemesShort;
        Rested((SavedKeys.Slot(4), "4.3.2.0;"), (SavedKeys.Gold, gold), (SavedKeys.Scheme(EquipSlot.Helmet), schemes))
            .Click("Inventory").Step();
        var slot = Scene.All<InventorySlot>().Single(view => view.slotId == 4);
        Assert.Equal(shown, IsShown(slot.upgradeIcon));
    }
}
