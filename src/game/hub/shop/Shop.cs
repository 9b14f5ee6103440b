namespace Zephyrun;

/// <summary>The shop window and its sales. What a chest holds is saved before it is shown.</summary>
public sealed class Shop : Component
{
    /// <summary>The tutorial's chest shows a blaster, and also holds a pair of gloves.</summary>
    const string TutorialReward = "1.1.2.0;", TutorialExtra = "3.1.1.0;";

    /// <summary>The gold of one purchase, for each account level.</summary>
    public required int goldMultiplier;

    /// <summary>The hour of the next day at which a free claim returns.</summary>
    public required int resetHour;

    public required Template rewardChestPanel, multiRewardChestPanel;
    public required SceneObject chestPanel, tutorialHandEpicChestPosition;
    public required ShopButton tutorialChest;
    public required ScrollView scrollRect;

    static bool IsChestLesson => MainHub.Current.tutorial == TutorialStep.ShopChest;

    protected override void OnStart()
    {
        if (IsChestLesson) MainHub.Current.tutorialHand.SpawnOn(tutorialHandEpicChestPosition);
    }

    /// <summary>Whether that offer is the chest which the tutorial gives away just now.</summary>
    public bool IsGift(ShopButton offer) => offer == tutorialChest && IsChestLesson;

    public void HideChestPanel() => chestPanel.Active = false;

    public void Close() => Object.Destroy();

    public void BuyGems() => WarningPanel.Show("Coming soon in next updates");

    /// <param name="button">Where the coins fly from.</param>
    public void BuyGoldByGem(int price, SceneObject button)
    {
        if (!TryPay(price)) return;

        Wallet.Add(SavedKeys.Gold, int.CreateSaturating((long)Prefs.GetInt(SavedKeys.AccountLevel, absent: 1) * goldMultiplier));
        MainHub.Current.SpawnRewardFX(button);
        Analytics.LogEvent("OpenGoldChest");
        Quests.MarkDone(SavedKeys.DayQShop);
    }

    public void BuyNormalChestByGem(int price) => BuyChest(ChestKind.Normal, price);

    public void BuyEpicChestByGem(int price)
    {
        if (IsChestLesson) OpenTutorialChest();
        else BuyChest(ChestKind.Epic, price);
    }

    public void BuyMultiChestByGem(int price)
    {
        if (!TryPay(price)) return;

        CanvasUI.Open(multiRewardChestPanel).Get<MultiRewardChest>().isEpicRewards = true;
        Quests.MarkDone(SavedKeys.DayQChest);
        Analytics.LogEvent("OpenMultiChest");
    }

    /// <summary>Opens a chest that has been paid for, or is free.</summary>
    public void OpenChest(ChestKind kind)
    {
        Reveal(kind, ItemString.Format(kind.Odds.Draw()));
        Quests.MarkDone(SavedKeys.DayQChest);
        Analytics.LogEvent(kind.OpenEvent);
    }

    static bool TryPay(int gems)
    {
        if (Wallet.TrySpend(SavedKeys.Gem, gems)) return true;

        WarningPanel.Show("Not enough gems");
        return false;
    }

    void BuyChest(ChestKind kind, int price)
    {
        if (Wallet.TrySpend(kind.SavedKeyCount, 1) || TryPay(price)) OpenChest(kind);
    }

    void OpenTutorialChest()
    {
        MainHub.Current.TutorialHandInventory();
        Reveal(ChestKind.Epic, TutorialReward);
        TimelessTransponder.Current.SaveStringItem(TutorialExtra);
        Close();
    }

    void Reveal(ChestKind kind, string reward)
    {
        TimelessTransponder.Current.SaveStringItem(reward);
        var reveal = CanvasUI.Open(rewardChestPanel).Get<RewardChest>();
        reveal.isNormalChest = kind == ChestKind.Normal;
        reveal.reward = reward;
    }
}
