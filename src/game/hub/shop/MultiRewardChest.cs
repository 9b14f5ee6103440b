namespace Zephyrun;

/// <summary>Draws and saves ten items at once, reveals them tap by tap, and ends on the list of them all.</summary>
public sealed class MultiRewardChest : ChestReveal
{
    public const int ItemCount = 10;

    /// <summary>Holds the one item being revealed; <see cref="ChestReveal.rewardHolder"/> holds the whole list.</summary>
    public required SceneObject rewardItemHolder;

    public required SceneObject rewardsPanel, chestPanel, skipButton;

    public bool isEpicRewards;

    readonly Queue<Item> rewardList = [];
    Item rewardItem = null!;
    Item? rewardItemDummy;

    public bool isRewardsShowed => rewardsPanel.Active;

    protected override void OnStart()
    {
        var odds = isEpicRewards ? ChestOdds.BulkEpic : ChestOdds.BulkNormal;
        for (var i = 0; i < ItemCount; i++)
        {
            var item = odds.Draw();
            TimelessTransponder.Current.SaveItem(item);
            rewardList.Enqueue(uiItem.ShowReward(item, rewardHolder));
        }

        OpenNext();
        var effect = rewardItem.grade switch { 3 => epicFX, 2 => rareFX, _ => normalFX };
        effect.SpawnOn(Object);
    }

    public void Tap()
    {
        if (isRewardsShowed) Object.Destroy();
        else if (rewardList.Count == 0) Skip();
        else if (isAnimationFinish) OpenNext();
    }

    public void Skip()
    {
        rewardsPanel.Active = true;
        chestPanel.Active = skipButton.Active = false;
    }

    /// <summary>Adds icons to the list, without saving anything.</summary>
    public void Load2(string items) => uiItem.ShowRewards(items, rewardHolder);

    protected override void ShowItem()
    {
        ShowName(rewardItem);
        rewardItemHolder.Active = true;
        rewardItemDummy?.Object.Destroy();
        rewardItemDummy = uiItem.ShowReward(rewardItem, rewardItemHolder);
    }

    void OpenNext()
    {
        rewardItem = rewardList.Dequeue();
        rewardItemHolder.Active = false;
        OpenChest(isEpicRewards);
    }
}
