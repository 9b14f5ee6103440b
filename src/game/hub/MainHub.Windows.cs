/*
 * Opens the hub's windows by spawning their templates under the canvas, through one helper that
 * returns the new object for further set-up. The shop and the talents window also follow the
 * tutorial step. Two checks drive the notification dots, and start-up runs them after the tutorial
 * resumes, because the shop's check reads its step.
 */
namespace Zephyrun;

// The windows behind the hub's buttons, and the dots that say when one is worth opening.
public sealed partial class MainHub
{
    /// <summary>Where the shop is scrolled to when it opens.</summary>
    public const int ShopAtStart = 0, ShopAtEnd = 1;

    public required Template levelSelectPanel, inventoryPanel, talentsPanel, shopPanel, questPanel;
    public required SceneObject talentNotifyIcon, shopNotifyIcon;

    public void OpenSelecLevelWindow() => Open(levelSelectPanel);

    public void OpenInventoryWindow()
    {
        Analytics.LogEvent("OpenInventory");
        Open(inventoryPanel);
        Sound.PlaySFX(Sound.openInventory);
    }

    public void OpenTalentsWindow()
    {
        Analytics.LogEvent("OpenTalents");
        Open(talentsPanel);
        Sound.PlaySFX(Sound.openTalents);
        // Only the hand goes here; Play stays locked until FinishLesson runs.
        if (tutorial == TutorialStep.LearnTalent) tutorialHandDummy?.Destroy();
    }

    public void OpenShop(int state)
    {
        Analytics.LogEvent("OpenShop");
        var shop = Open(shopPanel).Get<Shop>();
        Sound.PlaySFX(Sound.openShop);
        // Both conditions must hold: at account level 4 the chests show even if the tutorial is
        // still at ShopChest.
        if (tutorial <= TutorialStep.ShopChest && accountLevel < ShopLessonLevel) shop.HideChestPanel();
        if (state == ShopAtEnd) shop.scrollRect.Progress = 1;
    }

    public void OpenQuestDesk()
    {
        Open(questPanel);
        Sound.PlaySFX(Sound.openShop);
    }

    /// <summary>
    /// Sets the dot both ways, so a later call can also clear it.
    /// </summary>
    public void CheckAbilityToBuyTalents() =>
        talentNotifyIcon.Active = TalentTrack.Ordinary.CanLearnNext || TalentTrack.Big.CanLearnNext;

    /// <summary>Only ever switches the dot on.</summary>
    public void CheckShopAdAvailable()
    {
        if (tutorial <= TutorialStep.LearnTalent) return;

        var hasKey = Prefs.GetInt(SavedKeys.KeyNormal) > 0 || Prefs.GetInt(SavedKeys.KeyEpic) > 0;
        if (hasKey || FreeClaim.NormalChest.HasReturned || FreeClaim.EpicChest.HasReturned) shopNotifyIcon.Active = true;
    }

    SceneObject Open(Template window) => window.SpawnUnder(uiCanvas);
}
