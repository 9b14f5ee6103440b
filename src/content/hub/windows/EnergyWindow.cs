/*
 * Builds the window that refills energy, once for free and once for gems. The template's callback
 * lays out a frame with two offer cards and then adds the EnergyBuyPanel, which receives the daily
 * limits, the gem price, the labels and the buttons. Offer returns each card with its still empty
 * attempts label, so that Buy can put a button on the card while the panel keeps the label.
 */
namespace Zephyrun.Content;

/// <summary>The energy refill window.</summary>
static class EnergyWindow
{
    public static Template Template { get; } = new("EnergyBuyPanel", root =>
    {
        // Looked up at the click, because the window's close button is made before the panel is
        // added to the root.
        EnergyBuyPanel Panel() => root.Get<EnergyBuyPanel>();

        var frame = root.Window("Energy", 1080, 860, () => Panel().Close(), Tone.Blue);
        frame.Paragraph($"A run costs {EnergyBar.RunCost} energy. A point returns every {HubTuning.SecondsPerEnergy} s.", 28)
            .Sized(960, 50).At(Anchor.Top, 0, -100);
        var offers = frame.Row(spacing: 40).At(0, -4);
        var (free, freeLeft) = Offer(offers, "cell", EnergyBuyPanel.FreeRefill);
        var (paid, paidLeft) = Offer(offers, "cells", EnergyBuyPanel.GemRefill);
        frame.GemCounter().At(Anchor.Bottom, 0, 54);
        root.Add(new EnergyBuyPanel
        {
            maxDailyAdAttempts = HubTuning.FreeRefillsADay,
            maxDailyGemAttempts = HubTuning.GemRefillsADay,
            gemCost = HubTuning.GemRefillPrice,
            remainAdAttemptsText = freeLeft,
            remainGemAttemptsText = paidLeft,
            adButton = Buy(free, "FreeEnergy", "FREE", Tone.Green, UiArt.Icon("play"), () => Panel().BuyEnergyByAd()),
            gemButton = Buy(
                paid, "BuyEnergy", $"x{HubTuning.GemRefillPrice}", Tone.Gold, ItemArt.Gem, () => Panel().BuyEnergyByGem()),
        });
    });

    static (Image Card, Label AttemptsLeft) Offer(INode row, string picture, int energy)
    {
        var card = row.Card(440, 540);
        card.Image(HubArt.Goods(picture)).Sized(300, 0).At(0, 124).Bobbing(6);
        var amount = card.Row(spacing: 4).At(0, -34);
        amount.Icon(ItemArt.Energy, 64);
        amount.Label($"+{energy}", Kit.Heading);
        return (card, card.Label("", 28, Hue.Soft).At(0, -102));
    }

    /// <summary>
    /// Adding the delegates makes one click run the purchase first and the star burst second, so an
    /// exception in the purchase would skip the burst.
    /// </summary>
    static Button Buy(Image card, string name, string text, Tone tone, Sprite icon, Action buy) =>
        card.Button(text, tone, buy + (() => card.StarBurst(200, Hue.Cyan).At(0, 124)), 340, icon: icon)
            .Named(name).Pays().At(Anchor.Bottom, 0, 32);
}
