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
        rewardHolder.Show(rewards, _ => uiItem);
    }

    public void LoadRewards(List<Item> made) => rewards = made;

    /// <summary>Shows the entries of a reward text.</summary>
    public void Load2(string reward) => rewards.AddRange(ItemString.ParseList(reward).Where(entry => entry.id > ItemId.None));

    /// <summary>Gives the player ten items drawn as from a chest, shows them, and returns their text.</summary>
    public string Get10RandomItems(bool isEpic)
    {
        var odds = isEpic ? ChestOdds.BulkEpic : ChestOdds.BulkNormal;
        var drawn = ItemString.Format(Enumerable.Range(0, 10).Select(_ => odds.Draw()));
        TimelessTransponder.Current.SaveStringItem(drawn);
        Load2(drawn);
        return drawn;
    }

    public void Close()
    {
        if (isAnimationFinish) Object.Destroy();
    }
}
