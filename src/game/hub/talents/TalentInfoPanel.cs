namespace Zephyrun;

/// <summary>The popup at a tapped talent: what it does, and its price or the reason why it cannot be learned.</summary>
public sealed class TalentInfoPanel : Component
{
    public required string errorLevel, errorPreviousTalent;
    public required Label captionText, descriptionText, errorText, priceText;
    public required SceneObject button, boughtImage, tutorialHandPosition;
    public required Image resourceImage;
    public required Sprite talentSprite;
    public required Color tooDearColor;

    /// <summary>The body, which stands where there is room, and the tip that points from it at the talent.</summary>
    public required Rect card, tip;

    public TalentSlot tSlot = null!;
    public talentInfoState infoState;

    /// <summary>The player has less of the talent's currency than it costs.</summary>
    public bool IsTooDear => tSlot is { } slot && !Wallet.CanAfford(TalentTrack.Of(slot.isBigTalent).CurrencyKey, slot.cost);

    TalentsPanel Panel => Object.InParents<TalentsPanel>()!;

    bool IsLessonTalent => TalentsPanel.IsTalentLesson && tSlot is { isBigTalent: false, sequenceNumber: 1 };

    protected override void OnStart()
    {
        (captionText.Text, descriptionText.Text, priceText.Text) = (tSlot.caption, tSlot.description, $"x{tSlot.cost}");
        button.Active = infoState == talentInfoState.CanBuy;
        boughtImage.Active = infoState == talentInfoState.Bought;
        if (infoState == talentInfoState.LevelTooLow) errorText.Text = errorLevel;
        if (infoState == talentInfoState.PreviousFirst) errorText.Text = errorPreviousTalent;
        if (tSlot.isBigTalent) resourceImage.Sprite = talentSprite;
        if (IsTooDear) priceText.Color = tooDearColor;
        KeepInView();
        if (!IsLessonTalent) return;

        Panel.tutorialHandDummy?.Destroy();
        MainHub.Current.tutorialHand.SpawnOn(tutorialHandPosition);
    }

    public void BuyTalent()
    {
        var track = TalentTrack.Of(tSlot.isBigTalent);
        if (track.StateOf(tSlot.sequenceNumber) != talentInfoState.CanBuy) return;
        if (!track.TryLearnNext(tSlot.cost))
        {
            WarningPanel.Show(tSlot.isBigTalent ? "Not enough currency" : "Not enough gold");
            return;
        }

        GoldBar.RefreshAllGoldBar();
        TalentBar.RefreshAllTalentBar();
        tSlot.LearnTalent();
        if (IsLessonTalent) MainHub.Current.FinishLesson();
        TimelessTransponder.Current.Talents.CalcTalentBonuses();
        Panel.CheckUpgradeIcon();
        Object.Destroy();
    }

    // Big talents are the upper track, so their popup hangs below them.
    void KeepInView()
    {
        var side = tSlot.isBigTalent ? -1 : 1;
        var view = Panel.scrollRect.Object;
        var x = view.ToLocal(Position).X;
        var limit = (view.Rect().Actual.X - card.Size.X) / 2;
        card.At(Math.Clamp(x, -limit, limit) - x, side * card.Offset.Y);
        tip.At(0, side * tip.Offset.Y).Object.Scale = new Vector2(1, side);
    }
}
