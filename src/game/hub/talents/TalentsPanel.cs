namespace Zephyrun;

/// <summary>The talents window: both tracks side by side on one long scroll, above the account levels that open them.</summary>
public sealed partial class TalentsPanel : Component
{
    /// <summary>Once a few talents are learned the window opens scrolled, with the next one at this place in the view.</summary>
    const int ScrolledFrom = 4, NextTalentInView = 1525;

    public const int TalentSpacing = 400;

    public required ScrollView scrollRect;
    public required Template talentInfo, learnFX;
    public required float talentBarFillDuration, learnFXDuration;

    /// <summary>"Caption;description", by <see cref="TalentStat"/> and by a big talent's number. "{0}" is the value.</summary>
    public required IReadOnlyList<string> talentStringList, bigTalentStringList;

    public required SceneObject tutorialHandTalentPosition, notifyIconTalent, notifyIconBigTalent;

    public SceneObject? tutorialHandDummy, talentInfoDummy;

    float lastDistance;

    public static bool IsTalentLesson => MainHub.Current.tutorial == TutorialStep.LearnTalent;

    public SceneObject talentHolder => scrollRect.Content.Object;

    protected override void OnStart()
    {
        ShowAccountLevel();
        PointAtFirstTalent();
        var learned = TalentTrack.Ordinary.Learned;
        if (learned >= ScrolledFrom) scrollRect.Distance = TalentSpacing * learned - NextTalentInView;
        lastDistance = scrollRect.Distance;
        CheckUpgradeIcon();
    }

    protected override void OnFrame()
    {
        if (scrollRect.Distance != lastDistance) DestroyInfoWhenMove();
        lastDistance = scrollRect.Distance;
    }

    public void ShowTalentInfo(TalentSlot slot)
    {
        // Only the first of either track keeps the hand away; that of the ordinary track brings a hand of its own.
        if (slot.sequenceNumber != 1) PointAtFirstTalent();
        talentInfoDummy?.Destroy();
        talentInfoDummy = talentInfo.Spawn(slot.Position, parent: talentHolder);

        var popup = talentInfoDummy.Get<TalentInfoPanel>();
        popup.tSlot = slot;
        popup.infoState = TalentTrack.Of(slot.isBigTalent).StateOf(slot.sequenceNumber);
    }

    public void DestroyInfoWhenMove()
    {
        const float AtRest = 0.1f;
        if (scrollRect.Distance <= AtRest) return;

        talentInfoDummy?.Destroy();
        PointAtFirstTalent();
    }

    /// <summary>Puts each track's dot on its next talent if that can be learned, and brings the hub's dot up to date.</summary>
    public void CheckUpgradeIcon()
    {
        PlaceDot(notifyIconBigTalent, isBig: true);
        PlaceDot(notifyIconTalent, isBig: false);
        MainHub.Current.CheckAbilityToBuyTalents();
    }

    public void ShowNotifyIconTalent() => notifyIconTalent.Active = true;

    public void HideNotifyIconTalent() => notifyIconTalent.Active = false;

    public void ShowNotifyIconBigTalent() => notifyIconBigTalent.Active = true;

    public void HideNotifyIconBigTalent() => notifyIconBigTalent.Active = false;

    /// <summary>During its lesson the window stays open until the first talent has been learned.</summary>
    public void CloseWindow()
    {
        if (!IsTalentLesson) Object.Destroy();
    }

    static void PlaceDot(SceneObject dot, bool isBig)
    {
        var track = TalentTrack.Of(isBig);
        var next = Scene.All<TalentSlot>()
            .FirstOrDefault(slot => slot.isBigTalent == isBig && slot.sequenceNumber == track.Learned + 1);
        dot.Active = track.CanLearnNext && next is not null;
        if (!dot.Active) return;

        dot.SetParent(next!.talentImage.Object.Parent, keepWorldPlace: false);
        dot.At(Anchor.TopRight, 1, 1);
    }

    void PointAtFirstTalent()
    {
        if (!IsTalentLesson || tutorialHandDummy.Exists()) return;

        tutorialHandDummy = MainHub.Current.tutorialHand.SpawnOn(tutorialHandTalentPosition);
    }
}
