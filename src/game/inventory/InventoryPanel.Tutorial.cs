namespace Zephyrun;

// The two tutorial steps that take place here: wearing an item, and upgrading one. The window stays open until they end.
public sealed partial class InventoryPanel
{
    /// <summary>Says what the tutorial is waiting for.</summary>
    public required Label tutorialHint;

    public required string equipHint, upgradeHint;

    public SceneObject? tutorialHandDummy;

    /// <summary>Where the hand's fingertip touches an icon: on the picture, well above the level written beneath it.</summary>
    static readonly Vector2 HandTip = new(6, -12);

    /// <summary>Small enough to stay inside the list above its first row, which clips it.</summary>
    const float HandSize = 0.7f;

    /// <summary>The grid's item that the hand points at. Its icon comes and goes as the grid scrolls, the hand with it.</summary>
    Item? pointedItem;

    public static TutorialStep Step => MainHub.Current.tutorial;

    static bool IsTeaching => Step is TutorialStep.EquipItem or TutorialStep.UpgradeItem;

    /// <summary>Moves the tutorial on and unlocks play, if it stands at the given step.</summary>
    public void FinishStep(TutorialStep step)
    {
        if (Step != step) return;

        MainHub.Current.FinishLesson();
        tutorialHint.Object.Active = false;
    }

    /// <summary>Takes over from the hub's hand, and points at the weapon to wear or to upgrade.</summary>
    public void TutorialHandEquipItem()
    {
        if (!IsTeaching) return;

        MainHub.Current.tutorialHandDummy?.Destroy();
        RemoveTutorialHand();
        if (!Workbench.OwnsEquipment())
        {
            // With nothing to wear or to upgrade the step could never end.
            FinishStep(Step);
            return;
        }

        tutorialHint.Text = Step == TutorialStep.EquipItem ? equipHint : upgradeHint;
        tutorialHint.Object.Active = true;
        if (Step == TutorialStep.UpgradeItem && State.GetSlot1Item().id != ItemId.None)
        {
            PointAt(slots.First(view => view.slotId == EquipSlot.Weapon).Object);
        }
        else if (itemHolder.Records.Where(IsWeapon).MaxBy(weapon => weapon.attack) is { } best)
        {
            PointAt(itemHolder.Reveal(best).Object);
            pointedItem = best;
        }

        static bool IsWeapon(Item record) => record.GetSlot() == EquipSlot.Weapon && record.attack > 0;
    }

    public void RemoveTutorialHand()
    {
        tutorialHandDummy?.Destroy();
        pointedItem = null;
    }

    // Turned a quarter, the hand comes down from above and to the right, as it does on the hub's buttons.
    void PointAt(SceneObject target)
    {
        tutorialHandDummy?.Destroy();
        tutorialHandDummy = MainHub.Current.tutorialHand.SpawnUnder(target);
        (tutorialHandDummy.LocalPosition, tutorialHandDummy.LocalAngle) = (HandTip, 90);
        tutorialHandDummy.Scale = new Vector2(HandSize);
        target.BringToFront();
    }
}
