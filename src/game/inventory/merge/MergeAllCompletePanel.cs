namespace Zephyrun;

/// <summary>Presents what merging everything has made: a chest opens, and then the items are shown.</summary>
public sealed class MergeAllCompletePanel : Component
{
    public required Template uiItem;
    public required ItemGrid rewardHolder;
    public required Skeleton chestAnimation;
    public required SceneObject chestPanel, rewardsPanel;

    /// <summary>Seconds until the items are shown.</summary>
    public required float startAnimationTime;

    public float timer;
    public bool isAnimationFinish;

    List<Item> rewards = [];

    protected override void OnStart() => chestAnimation.Play("open");

    protected override void OnFrame()
    {
        if (isAnimationFinish) return;
        timer += Time.Delta;
        if (timer < startAnimationTime) return;

        isAnimationFinish = true;
        chestPanel.Active = false;
        rewardsPanel.Active = true;
        rewardHolder.Show(rewards, reward => reward.SpawnIcon(uiItem, rewardHolder.Object));
    }

    public void LoadRewards(List<Item> made) => rewards = made;

    public void Close()
    {
        if (isAnimationFinish) Object.Destroy();
    }
}
