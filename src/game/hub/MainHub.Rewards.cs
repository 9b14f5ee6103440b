namespace Zephyrun;

// The milestone chest, and the window and the effect that show a reward.
public sealed partial class MainHub
{
    public const string ChestShut = "Chest", ChestReady = "Chest_Active";

    public required Button worldChest;
    public required StateMachine worldChestAnimation;
    public required Label worldRewardsText;

    /// <summary>The glory behind the chest while a reward is ready.</summary>
    public required SceneObject rChestF;

    public required Template rewardsWindow, spawnGoldRewardFx;

    public void InitWorldReward2()
    {
        var milestone = Milestone.Next;
        var isReached = IsReached(milestone);
        worldRewardsText.Text =
            isReached ? $"Get reward {milestone}" : milestone.IsOnOffer ? $"Reach {milestone}" : "All claimed";
        worldChest.Interactable = milestone.IsOnOffer && milestone.World <= lastUnlockedWorldNumber;
        worldChestAnimation.Play(isReached ? ChestReady : ChestShut);
        rChestF.Active = isReached;
    }

    /// <summary>Claims the next milestone, if it has been reached.</summary>
    public void WorldReward2()
    {
        var milestone = Milestone.Next;
        if (!IsReached(milestone)) return;

        GetReward(milestone.RewardKind);
        // Counted from the milestone claimed, not from what was stored: a stored 0 reads as the first milestone, and 0 + 1
        // written back would offer that one again.
        Prefs.SetInt(SavedKeys.WorldReward, milestone.Index + 1);
        InitWorldReward2();
    }

    public void GetReward(int i)
    {
        Sound.PlaySFX(Sound.openWorldRewardChest);
        SpawnRewardFX(worldChest.Object);
        Analytics.LogEvent("OpenWorldChest");
        if (Milestone.Reward(i) is not { } reward) return;

        ShowReward(reward);
        ItemString.ParseList(reward).ForEach(State.SaveItem);
        TalentBar.RefreshAllTalentBar();
        var energy = Scene.Get<EnergyBar>();
        energy.LoadEnergy();
        energy.UpdateEnergy();
    }

    public void SpawnRewardFX(SceneObject fxPos) => spawnGoldRewardFx.Spawn(fxPos.Position, parent: uiCanvas);

    /// <summary>Opens a chest on the spot, outside the shop and for nothing.</summary>
    public void OpenRegularChest() => GiveEquipment(ItemString.Format(ChestOdds.BulkNormal.Draw()));

    /// <inheritdoc cref="OpenRegularChest"/>
    public void OpenEpicChest() => GiveEquipment(ItemString.Format(ChestOdds.BulkEpic.Draw()));

    /// <summary>Shows equipment in the reward list and adds it to the inventory.</summary>
    public void GiveEquipment(string items)
    {
        ShowReward(items);
        State.SaveStringItem(items);
    }

    bool IsReached(Milestone milestone) => milestone.IsReached(lastUnlockedWorldNumber, Prefs.GetInt(SavedKeys.Stage));

    void ShowReward(string reward) => Open(rewardsWindow).Get<rewardsPanel>().reward = reward;
}
