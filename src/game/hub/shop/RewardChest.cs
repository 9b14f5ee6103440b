/*
 * Plays a chest opening for an item that the shop has already saved. OnStart builds the icon
 * hidden and starts the animation, and ShowItem swaps that for the open chest and the item.
 */
namespace Zephyrun;

/// <summary>Reveals the one item of a normal or an epic chest.</summary>
public sealed class RewardChest : ChestReveal
{
    /// <summary>The open chest that stays behind.</summary>
    public required Image chestImage;

    public required Sprite normalChestSprite, epicChestSprite;
    public required SceneObject itemFXPos;

    /// <summary>An item string.</summary>
    public string reward = "";

    public bool isNormalChest;

    Item? rewardItem;

    protected override void OnStart()
    {
        chestImage.Sprite = isNormalChest ? normalChestSprite : epicChestSprite;
        // Of several items only the last is named and picks the effect; with none, ShowItem stops
        // after showing the open chest.
        rewardItem = uiItem.ShowRewards(reward, rewardHolder).LastOrDefault();
        rewardHolder.Active = chestImage.Object.Active = false;
        OpenChest(isEpic: !isNormalChest);
    }

    public void Close()
    {
        if (isAnimationFinish) Object.Destroy();
    }

    protected override void ShowItem()
    {
        chestAnimation.Object.Active = false;
        rewardHolder.Active = chestImage.Object.Active = true;
        if (rewardItem is null) return;

        ShowName(rewardItem);
        var effect = rewardItem.grade switch { 3 => rareFX, 4 => epicFX, _ => normalFX };
        effect.SpawnOn(itemFXPos);
    }
}
