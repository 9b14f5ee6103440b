/*
 * Times the opening of a chest: a subclass calls OpenChest to pick the skin and start the motion,
 * OnFrame adds up the time until startAnimationTime, and then the subclass's ShowItem runs.
 * ShowName lets the subclass bring back the caption that OpenChest hid.
 */
namespace Zephyrun;

/// <summary>A window in which a chest shakes, bursts open and gives up an item.</summary>
public abstract class ChestReveal : Component
{
    public const string OpenMotion = "open", NormalSkin = "normal", EpicSkin = "epic";

    public required Template uiItem, normalFX, rareFX, epicFX;
    public required SceneObject rewardHolder;
    public required Skeleton chestAnimation;
    public required Label caption;

    /// <summary>Seconds from the first shake until the item shows.</summary>
    public required float startAnimationTime;

    float timer;

    public bool isAnimationFinish { get; private set; }

    protected override void OnFrame()
    {
        if (isAnimationFinish) return;

        timer += Time.Delta;
        if (timer < startAnimationTime) return;

        // Set before ShowItem, so that a ShowItem which calls OpenChest again keeps the cleared
        // flag and gets a new wait.
        isAnimationFinish = true;
        ShowItem();
    }

    /// <summary>
    /// Clears the timer and the flag together, so one window can open several chests in turn.
    /// </summary>
    protected void OpenChest(bool isEpic)
    {
        (timer, isAnimationFinish) = (0, false);
        caption.Object.Active = false;
        chestAnimation.SetSkins(isEpic ? EpicSkin : NormalSkin);
        chestAnimation.Play(OpenMotion);
    }

    protected void ShowName(Item item)
    {
        caption.Text = item.itemName;
        caption.Object.Active = true;
    }

    protected abstract void ShowItem();
}
