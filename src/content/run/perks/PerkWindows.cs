/*
 * Builds the panel on which a player picks one of three perks or pays for a reroll, and the popup
 * that names the perk taken. Panel lays out the window and calls Card three times, then hands the
 * slots, colours and button to a PerkChoice component, which receives the clicks. Each card fills
 * in its own labels when its slot raises Dealt. Colours, frames and shines are kept by rarity,
 * while badges are looked up by school id.
 */
namespace Zephyrun.Content;

/// <summary>The perk choice panel, and the notice that follows a choice.</summary>
public static class PerkWindows
{
    /// <summary>
    /// Used for the button's label as well as for the price given to PerkChoice, so the two start
    /// out the same.
    /// </summary>
    const int RerollPrice = 20;
    const float CardWidth = 420, CardHeight = 600;

    /// <summary>
    /// Must stay above Shines, whose initialiser reads the rare and epic colours straight away.
    /// </summary>
    static readonly ByRarity<Color> Colors = new(Hue.Good, Color.Hex(0x7cc4ff), Hue.Violet);
    /// <summary>
    /// Common has no shine, so whatever reads this has to accept null.
    /// </summary>
    static readonly ByRarity<Template?> Shines =
        new(null, Shine("RareShine", Colors.Rare, 7), Shine("EpicShine", Colors.Epic, 16));

    static readonly Clip Deal = Clip.Synth("perk-deal",
        "noise 900>3200 .12 attack .04 gain .4; tri D5,F#5,A5 .22 at .05 step .08 gain .7 echo .12 .25", Loudness.Quiet);

    public static Template NewSkill { get; } = new("NewSkillPopup", root =>
    {
        root.Sized(860, 170).At(Anchor.Top, 0, -110).Sliding(y: 60).Sounding(Sounds.PerkPick).Add(new Departure(2.5f, 0.4f));
        // The backgrounds, icons and texts start empty, apart from the badge of school 0, and are
        // handed over as references for NewSkillPopup to fill.
        root.Add(new NewSkillPopup
        {
            perkBG = root.Image(null).Fill(),
            perkImage = root.Icon((Sprite?)null, 124).At(Anchor.Left, 26),
            schoolImage = root.Icon(PerkCatalogue.Badge(0), 56).At(Anchor.TopRight, -26, -20),
            caption = root.Label("", Kit.Large).Sized(560, 52).At(Anchor.TopLeft, 206, -20).Aligned(Anchor.Left),
            description = root.Paragraph("", 27).Sized(624, 78).At(Anchor.TopLeft, 206, -72).Aligned(Anchor.Left),
            backs = Frames("banner"),
            textColors = Colors,
        });
        root.StarBurst(150).At(Anchor.Left, 88);
    });

    public static Template Choice { get; } = Panel("PerkChoice", Tone.Violet);

    public static Template AngelChoice { get; } = Panel("AngelChoice", Tone.Gold);

    /// <summary>
    /// Choice and AngelChoice differ only in name and tone, so a change here reaches both.
    /// </summary>
    static Template Panel(string name, Tone tone) => new(name, root =>
    {
        root.Modal().Sounding(Deal);
        var caption = root.Ribbon("", tone, 820, 124).At(0, 420).Popping().Caption();
        var cards = root.Row(spacing: 56).At(0, 14);
        root.Label("Two skills of one school and tier open that school's next tier.", 28, Hue.Muted).At(0, -494);
        // PerkChoice is added only after this button is made, so the handler looks it up at the
        // click and not now.
        var reroll = root.Button(
            $"{RerollPrice} · Reroll", Tone.Blue, () => root.Get<PerkChoice>().RerollPerks(), 320, 90, ItemArt.Gem);
        // The badges follow the order of PerkCatalogue.Schools, so a school id is also the index
        // into them.
        root.Add(new PerkChoice
        {
            captionText = caption,
            slots = [Card(cards, root, 1), Card(cards, root, 2), Card(cards, root, 3)],
            schools = [.. PerkCatalogue.Schools.Select((_, id) => PerkCatalogue.Badge(id))],
            newSkillPopup = NewSkill,
            borderColors = [Hue.Muted, Colors.Common, Colors.Rare, Colors.Epic, Hue.Orange],
            rerollButton = reroll.Named("Reroll").Pays().At(0, -406).Object,
            rerollText = reroll.Caption(),
            rerollPrice = RerollPrice,
            tooDearColor = Color.Hex(0xff5a5a),
        });
    });

    /// <summary>
    /// Cards count from 1, and the same number goes to PerkSelected, the focus check and the key
    /// cap. It also staggers them: the slide-in waits 0, 0.08 and 0.16, and the bobbing gets 2.4,
    /// 2.6 and 2.8, so the icons drift out of step.
    /// </summary>
    static PerkSlot Card(INode row, SceneObject panel, int number)
    {
        var card = row.Group($"Perk{number}").Sized(CardWidth, CardHeight).Sliding(y: -90, delay: 0.08f * (number - 1));
        // Cards are built while PerkChoice is still being put together, so it can be fetched only
        // when the click comes.
        card.Clickable(() => panel.Get<PerkChoice>().PerkSelected(number));
        var focus = card.Image(UiArt.Rounded).Fill(-5, -5, -5, 5).With(frame => frame.BorderScale = 2.4f);
        card.Add(new FocusFrame(focus, panel, number));

        var slot = card.Add(new PerkSlot
        {
            border = card.Image(null).Fill(),
            fxSlot = card.Group("Shine").At(0, 136),
            image = card.Icon((Sprite?)null, 196).At(0, 136).Bobbing(4, 2.2f + 0.2f * number),
            nameText = card.Label("", 46).Sized(370, 60).At(0, -22),
            descriptionText = card.Paragraph("", 28, Color.White).Sized(356, 140).At(0, -150),
            schoolText = card.Label("").Hidden(),
            borders = Frames("card"),
            borderColors = Colors,
            rarityFX = Shines,
        });
        card.KeyCap($"{number}").At(0, -CardHeight / 2 - 2).Rect().Zoom = 0.68f;

        // The school's number means nothing to a player, who is shown its badge and name instead.
        var rarity = card.Label("", 26).At(0, 258);
        var badge = card.Icon((Sprite?)null, 44).At(Anchor.BottomLeft, 46, 38);
        var school = card.Label("", Kit.Small, Hue.Soft).At(Anchor.BottomLeft, 94, 46);
        var tier = card.Label("", Kit.Small, Hue.Soft).At(Anchor.BottomRight, -54, 46);
        // Runs when the slot is dealt a perk, so a reroll that deals again refreshes the same
        // labels. It is added to the event and leaves other listeners in place.
        slot.Dealt += perk =>
        {
            (rarity.Text, rarity.Color) = ($"{perk.color}", Colors[perk.color]);
            badge.Sprite = PerkCatalogue.Badge(perk.schoolId);
            school.Text = PerkCatalogue.Schools[perk.schoolId];
            tier.Text = $"Tier {perk.tier}";
        };
        return slot;
    }

    /// <summary>
    /// Each kind needs three pictures: "card" and "rare" load perks/cards/card-rare, and "banner"
    /// follows the same pattern.
    /// </summary>
    static ByRarity<Sprite> Frames(string kind) => new(Frame(kind, "common"), Frame(kind, "rare"), Frame(kind, "epic"));

    static Sprite Frame(string kind, string rarity) => Art.Sprite($"perks/cards/{kind}-{rarity}");

    static Template Shine(string name, Color color, float sparkles) => new(name, root =>
    {
        root.Rays(400, color);
        root.StarBurst(220, color);
        root.Sparkles(380, 270, Color.Lerp(color, Color.White, 0.5f), sparkles);
    });

    /// <summary>Shows a card's white rim while the arrow keys rest on it.</summary>
    sealed class FocusFrame(Image rim, SceneObject panel, int number) : Component
    {
        /// <summary>
        /// Sets the rim at the start, so that a card without focus doesn't show it until the first
        /// late frame.
        /// </summary>
        protected override void OnStart() => OnLateFrame();

        /// <summary>
        /// The focus is read afresh every late frame, so PerkChoice need not tell the cards when it
        /// moves.
        /// </summary>
        protected override void OnLateFrame() => rim.Visible = panel.Get<PerkChoice>().Focus == number;
    }
}
