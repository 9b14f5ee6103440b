/*
 * Dresses each world's card by comparing its number with the hub's last unlocked world, then
 * scrolls to that world; a choice goes to the hub and closes the window.
 */
namespace Zephyrun;

/// <summary>The world selection: open worlds can be chosen, later ones are grey and locked.</summary>
public sealed class LevelSelectPanel : Component
{
    public required IReadOnlyList<WorldCard> levels;
    public required ScrollView scrollRect;
    public required Color greenColor, whiteColor, lockedColor, unlockedColor;

    protected override void OnStart()
    {
        var hub = MainHub.Current;
        var lastUnlocked = hub.lastUnlockedWorldNumber;
        // Without a valid world the cards keep the look they were laid out with, and the scroll's
        // index below is not reached.
        if (!hub.IsWorld(lastUnlocked)) return;

        // Worlds count from 1, cards from 0. With world 3 unlocked last, cards 0 and 1 read as
        // cleared, card 2 shows the top result, and later ones are locked with their text
        // untouched.
        for (var world = 1; world <= levels.Count; world++)
        {
            var card = levels[world - 1];
            Show(card, isOpen: world <= lastUnlocked);
            if (world < lastUnlocked) (card.StageText.Text, card.StageText.Color) = ("Stage Cleared!", greenColor);
            if (world == lastUnlocked) card.StageText.Text = $"top result {hub.lastUnlockedWorldStage} / {Milestone.LastRoom}";
        }

        scrollRect.ScrollTo(levels[lastUnlocked - 1].Button.Object);
    }

    public void SelectLevel(int level)
    {
        MainHub.Current.SelectLevel(level);
        Close();
    }

    public void Close() => Object.Destroy();

    void Show(WorldCard card, bool isOpen)
    {
        card.Button.Interactable = isOpen;
        card.Frame.Color = isOpen ? unlockedColor : lockedColor;
        card.Lock.Active = !isOpen;
        card.Picture.IsGrey = !isOpen;
        card.Light.Active = isOpen;
        if (isOpen) card.StageNameText.Color = whiteColor;
    }
}

/// <summary>The parts of one world's button.</summary>
public sealed record WorldCard(
    Button Button, Image Frame, SceneObject Light, Skeleton Picture, SceneObject Lock, Label StageText, Label StageNameText);
