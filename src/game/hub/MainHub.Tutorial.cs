namespace Zephyrun;

// The lessons that follow the tutorial run. Each points a hand at a button and locks Play until it has been followed.
public sealed partial class MainHub
{
    /// <summary>The account levels that the later lessons wait for.</summary>
    public const int ShopLessonLevel = 4, UpgradeLessonLevel = 6;

    const int GiftedSchemes = 3;

    /// <summary>A pointing hand with its fingertip at the origin. It lets the pointer through.</summary>
    public required Template tutorialHand;

    public required SceneObject tutorialHandTalentPosition, tutorialHandShopPosition, tutorialHandInventoryPosition;
    public required SceneObject inventoryButton;

    public TutorialStep tutorial;
    public bool isPlayLocked;
    public SceneObject? tutorialHandDummy;

    /// <summary>Saves the step that follows a lesson, and lets the player play again.</summary>
    public void FinishLesson()
    {
        SetTutorial(tutorial + 1);
        isPlayLocked = false;
    }

    /// <summary>Goes on to a lesson that takes place in the inventory.</summary>
    public void TutorialHandInventory()
    {
        SetTutorial(tutorial + 1);
        inventoryButton.Active = true;
        PointAt(tutorialHandInventoryPosition);
    }

    void ResumeTutorial()
    {
        // A step that cannot be read is a returning player's: saved as absent, it would send them into the tutorial run at
        // the next start, which begins with a new player's gold. Their lessons are over.
        var isUnread = Prefs.IsUnread(SavedKeys.Tutorial);
        if (Prefs.Has(SavedKeys.Tutorial) || isUnread)
        {
            State.tutorial = tutorial = isUnread ? TutorialStep.Done : (TutorialStep)Prefs.GetInt(SavedKeys.Tutorial);
            if (tutorial >= TutorialStep.Done) State.isTutorial = false;
        }

        SetTutorial(State.isTutorialSkipped ? State.skipId : tutorial);
        if (tutorial == TutorialStep.LearnTalent)
        {
            State.isTutorial = false;

            // Who fell in the tutorial run has been here before, and may have learned the first talent already.
            // Who cannot pay for it could never end the lesson, nor play to earn the gold.
            if (TalentTrack.Ordinary is { Learned: > 0 } or { CanLearnNext: false }) FinishLesson();
        }

        inventoryButton.Active = tutorial is not (TutorialStep.LearnTalent or TutorialStep.ShopChest);
        switch (tutorial)
        {
            case TutorialStep.LearnTalent:
                BeginLesson(tutorialHandTalentPosition);
                break;
            case TutorialStep.ShopChest when accountLevel >= ShopLessonLevel:
                BeginLesson(tutorialHandShopPosition);
                break;
            case TutorialStep.SchemeGift when accountLevel >= UpgradeLessonLevel:
                State.SaveItem(Item.Stack(ItemId.Scheme(EquipSlot.Weapon), GiftedSchemes));
                TutorialHandInventory();
                isPlayLocked = true;
                break;
            case TutorialStep.UpgradeItem:
                BeginLesson(tutorialHandInventoryPosition);
                break;
        }
    }

    void SetTutorial(TutorialStep step)
    {
        tutorial = step;
        Prefs.SetInt(SavedKeys.Tutorial, (int)step);
    }

    void BeginLesson(SceneObject button)
    {
        PointAt(button);
        isPlayLocked = true;
    }

    void PointAt(SceneObject place)
    {
        tutorialHandDummy?.Destroy();

        // As the button's child the hand stays on it when the screen changes its shape. It points as the place is turned.
        tutorialHandDummy = tutorialHand.Spawn(place.Position, place.Angle, place);
    }
}
