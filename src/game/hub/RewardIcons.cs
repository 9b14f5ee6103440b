namespace Zephyrun;

/// <summary>Icons of things just won.</summary>
public static class RewardIcons
{
    public static Item ShowReward(this Template uiItem, Item item, SceneObject holder)
    {
        var icon = item.SpawnIcon(uiItem, holder);
        icon.SetName();
        return icon;
    }

    /// <summary>Shows a whole reward text, leaving out its blank entries.</summary>
    public static List<Item> ShowRewards(this Template uiItem, string reward, SceneObject holder) =>
        [.. ItemString.ParseList(reward).Where(item => item.id > ItemId.None).Select(item => uiItem.ShowReward(item, holder))];
}
