/*
 * Builds the currency and energy counters, each a picture, its figures and the component that
 * keeps them. The component is added once its labels exist, and is returned so that callers can
 * place it or use it. A plus, where there is one, calls back into that same component.
 */
namespace Zephyrun.Content;

/// <summary>The counters of the saved currencies and of energy, for the hub's top edge and for any window that spends.</summary>
public static class Counters
{
    const float PlusSize = 58;

    /// <param name="leadsToShop">Adds a plus that opens the shop.</param>
    public static GoldBar GoldCounter(this INode parent, bool leadsToShop = false)
    {
        // The pill is 40 px wider with a plus, to make room for the button.
        var pill = parent.Counter(ItemArt.Gold, width: leadsToShop ? 300 : 260).Named("GoldCounter");
        var bar = pill.Object.Add(new GoldBar { text = pill.Caption() });
        // Plus hands the counter back, so the caption can be inset in the same chain. The inset of
        // 58 + 8 = 66 just clears the button, which is 58 + 6 = 64 across.
        if (leadsToShop) Plus(pill, "AddGold", bar.OpenShop).Caption().Fill(68, 4, PlusSize + 8, 4);
        return bar;
    }

    /// <inheritdoc cref="GoldCounter"/>
    public static GemBar GemCounter(this INode parent, bool leadsToShop = false)
    {
        var pill = parent.Counter(ItemArt.Gem, width: leadsToShop ? 250 : 210).Named("GemCounter");
        var bar = pill.Object.Add(new GemBar { text = pill.Caption() });
        if (leadsToShop) Plus(pill, "AddGems", bar.OpenShop).Caption().Fill(68, 4, PlusSize + 8, 4);
        return bar;
    }

    public static TalentBar TalentCounter(this INode parent)
    {
        var pill = parent.Counter(ItemArt.Talent, width: 160).Named("TalentCounter");
        return pill.Object.Add(new TalentBar { text = pill.Caption() });
    }

    public static EnergyBar EnergyCounter(this INode parent)
    {
        var root = parent.Group("EnergyCounter").Sized(380, 64);
        var slider = root.Bar(Tone.Blue, 330, 56);
        var figures = root.Row(spacing: 14);
        // Initialisers run in the order written, so the row receives the energy figure first and
        // the restore time after it.
        var bar = root.Add(new EnergyBar
        {
            maxEnergy = HubTuning.MaxEnergy,
            restoreDuration = HubTuning.SecondsPerEnergy,
            energySlider = slider,
            energyText = figures.Label("", 34),
            energyTimeText = figures.Label("", Kit.Small, Hue.Cyan),
            energyBuy = EnergyWindow.Template,
        });
        root.Icon(ItemArt.Energy, 84).At(Anchor.Left, -12);
        // This plus opens the component's own refill panel, not the shop.
        Plus(root, "AddEnergy", bar.ShowEnergyFillPanel);
        return bar;
    }

    /// <summary>A row for counters along the top left edge of a window's frame.</summary>
    public static LineLayout Purse(this SceneObject frame) => frame.Row(spacing: 30).At(Anchor.TopLeft, 70, -40);

    static INode Plus(INode counter, string name, Action clicked)
    {
        counter.IconButton(UiArt.Icon("plus"), Tone.Green, clicked, PlusSize + 6).Named(name).At(Anchor.Right, 4);
        return counter;
    }
}
