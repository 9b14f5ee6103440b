namespace Zephyrun;

/// <summary>Lists what has just been won. It only shows: the reward is saved by whoever opens it.</summary>
public sealed class rewardsPanel : Component
{
    public required Template uiItem;
    public required SceneObject rewardHolder;

    /// <summary>An item string.</summary>
    public string reward = "";

    protected override void OnStart() => Load(reward);

    public void Load(string items) => uiItem.ShowRewards(items, rewardHolder);

    public void Close() => Object.Destroy();
}
