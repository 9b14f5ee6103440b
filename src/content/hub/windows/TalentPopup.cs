/*
 * Builds the popup that describes one talent and offers to teach it. The callback draws a card
 * above the origin and a tip pointing at the talent, then hands the empty labels and the button to
 * a TalentInfoPanel. That component fills them for the talent at hand.
 */
namespace Zephyrun.Content;

/// <summary>The popup of a talent, in the large units of the talent track. Its origin is the talent's middle.</summary>
static class TalentPopup
{
    const float Height = 450, Gap = 165;

    public static Template Template { get; } = new("TalentInfo", root =>
    {
        root.Sliding();
        // The card is placed by its middle, so half its height is added to the gap: 165 + 225 =
        // 390, which leaves the lower edge 165 above the talent whatever Height is.
        var card = root.Card(760, Height).At(0, Gap + Height / 2).Popping();
        card.Object.Add<Shield>();
        var tip = root.Image(HubArt.Talent("tip")).At(0, Gap - 14);
        var learn = card.Button("", Tone.Green, () => root.Get<TalentInfoPanel>().BuyTalent(), 440, 130, ItemArt.Gold)
            .Named("Learn").Pays().At(Anchor.Bottom, 0, 34).ShortWhile(() => root.Get<TalentInfoPanel>().IsTooDear);
        // The tick, the Learn button and the error text all occupy the foot of the card. The panel
        // gets each separately, since they would overlap if shown at once.
        var learned = card.Row().At(Anchor.Bottom, 0, 56);
        learned.Icon("check", 84);
        learned.Label("Learned", 54, Hue.Good);
        root.Add(new TalentInfoPanel
        {
            errorLevel = "Reach a higher account level",
            errorPreviousTalent = "Learn the talents before it first",
            captionText = card.Label("", 62, Hue.Gold).Sized(700, 80).At(Anchor.Top, 0, -26),
            descriptionText = card.Paragraph("", 44, Color.White).Sized(700, 160).At(0, 28),
            errorText = card.Paragraph("", 42, Hue.Bad).Sized(700, 120).At(Anchor.Bottom, 0, 36),
            button = learn.Object,
            priceText = learn.Caption(),
            resourceImage = learn.PriceIcon(),
            talentSprite = ItemArt.Talent,
            tooDearColor = Hue.Bad,
            boughtImage = learned.Object,
            tutorialHandPosition = learn.Group("HandPlace").At(150, 0).With(place => place.Scale = new Vector2(1.4f)),
            card = card.Rect(),
            tip = tip.Rect(),
        });
    });
}
