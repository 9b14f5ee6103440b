/*
 * Builds the window that offers a revive, at half health for free or at full health for gems,
 * beside a countdown that starts at 9. The controls are laid out first because the ResurectWindow
 * component is handed the dial's label, the ring and the paid button; the clicks are bound
 * afterwards, since they call that component's methods. Offer makes both cards alike, and each
 * card then gets its own button.
 */
namespace Zephyrun.Content;

/// <summary>The look of the revive offer.</summary>
public static class ReviveWindow
{
    public static Template Template { get; } = new("ResurectWindow", root =>
    {
        var frame = root.Window("One more try?", 1180, 900, tone: Tone.Red);
        var dial = frame.Image(UiArt.Surface("dial")).Sized(272).At(Anchor.Top, 0, -92);
        var ring = dial.Image(UiArt.Ring, Hue.Bad).Sized(255);
        (ring.FillMode, ring.FillAmount) = (FillMode.Clockwise, 0);

        var offers = frame.Row(spacing: 30).At(Anchor.Bottom, 0, 150);
        var free = Offer(offers, "half-heart", "Half health", "and 3 seconds of invulnerability");
        var paid = Offer(offers, "heart", "Full health", "and 5 seconds of invulnerability");
        // Same offset as the sign inside Offer, so the sparkles stay on the heart only if both are
        // moved together.
        paid.Sparkles(190, 190, rate: 4).At(-150, 62);
        // No click handler yet: the window that handles it is created below and needs this button
        // first.
        var vip = paid.Button($"Needs {test.FullReviveGems} gems", Tone.Gold, null, 470, 100)
            .Named("Gem revive").Pays().At(Anchor.Bottom, 0, 26);

        // The threshold and the price on the button both come from test.FullReviveGems, so they
        // agree.
        var window = root.Add(new ResurectWindow
        {
            countdownStartTime = 9,
            countdownText = dial.Label("9", 116),
            timeCircle = ring,
            vipButton = vip,
            minGem = test.FullReviveGems,
            refusedColor = Hue.Bad,
        });
        vip.Caption().Size = 36;
        vip.Clicked += window.ResurectVIP;
        vip.EnabledWhile(() => window.HasGems);
        free.Button("Revive for free", Tone.Green, window.Resurect, 470, 100).Pays().At(Anchor.Bottom, 0, 26).On(Key.Enter);
        frame.Button("Give up", Tone.Indigo, window.Close, 280, 80).At(Anchor.Bottom, 0, 48);

        var gems = frame.Counter(ItemArt.Gem, width: 210).At(Anchor.TopRight, -60, -110);
        gems.Caption().Text = $"{Prefs.GetInt(SavedKeys.Gem)}";
    });

    static Image Offer(INode row, string icon, string title, string more)
    {
        var card = row.Card(530, 360);
        var sign = card.Group().At(-150, 62);
        sign.Glow(280, Hue.Bad.Faded(0.6f));
        sign.Icon(icon, 170).Pulsing(0.04f);
        card.Label(title, 44).Sized(290, 56).At(100, 116).Aligned(Anchor.Left);
        card.Paragraph(more, 28).Sized(290, 108).At(100, 28).Aligned(Anchor.TopLeft);
        return card;
    }
}
