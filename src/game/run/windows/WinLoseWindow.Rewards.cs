/*
 * Lays out the reward tiles one by one and pays what they show. ShowRewards starts a coroutine
 * that saves schemes and items into the shared state and sets canExit at its end. Only then can
 * CloseWindow pay the gold and load the hub.
 */
namespace Zephyrun;

// The reward tiles, and paying.
public sealed partial class WinLoseWindow
{
    public required SceneObject mainRewardsPanel, rewardsHolder, extraRewardsButton;
    public required Template matUI, itemUI;
    public required float delayBetweenItem;

    /// <summary>The bonus is no longer on offer.</summary>
    public bool isRewarded;

    /// <summary>All the tiles are out, and the window has not been closed yet.</summary>
    public bool canExit;

    /// <summary>
    /// Integer division drops the half: 7 gold gives 3 extra.
    /// </summary>
    public int ExtraGold => rewardGold / 2;

    public void ShowRewards()
    {
        mainRewardsPanel.Active = true;
        Run(LayOutTiles());
    }

    public void CloseWindow()
    {
        if (!canExit) return;
        // Cleared before paying, so a second call returns above and the gold is added once.
        canExit = false;
        Wallet.Add(SavedKeys.Gold, rewardGold);
        Object.Destroy();
        Scene.Load(SceneNames.Hub);
    }

    public void ExtraRewards()
    {
        if (!isRewarded) Wallet.Add(SavedKeys.Gold, ExtraGold);
        isRewarded = true;
    }

    /// <summary>Declines the extra gold.</summary>
    public void GetRewards() => isRewarded = true;

    IEnumerable<Wait> LayOutTiles()
    {
        var state = TimelessTransponder.Current;
        yield return ShowTile(Item.Stack(ItemId.Experience, rewardExp));
        if (rewardGold > 0) yield return ShowTile(Item.Stack(ItemId.Gold, rewardGold));

        // Slots count from 1 but the array from 0, so slot 1 reads index 0.
        foreach (var slot in EquipSlot.All.Where(slot => state.stageDropSchemes[slot - 1] > 0))
        {
            var schemes = Item.Stack(ItemId.Scheme(slot), state.stageDropSchemes[slot - 1]);
            state.SaveItem(schemes);
            yield return ShowTile(schemes);
        }

        // Works on a copy, and saves every item before the first item tile's wait, so a change to
        // the state's list between tiles cannot disturb the loop.
        List<Item> found = [.. state.stageDropItemsList];
        found.ForEach(state.SaveItem);
        foreach (var item in found) yield return ShowTile(item);

        state.ResetStageDrop();
        extraRewardsButton.Active = true;
        canExit = true;
    }

    Wait ShowTile(Item reward)
    {
        reward.NewSetStats();
        reward.SpawnIcon(reward.isItem ? itemUI : matUI, rewardsHolder);
        return Wait.Seconds(delayBetweenItem);
    }
}
