/*
 * Builds the quest list, one card for each entry of HubTuning.Quests. The QuestPanel is added
 * first with the quest texts keyed by condition, then Slot lays out each card and hands its
 * labels, bar, buttons and overlays to a QuestSlot.
 */
namespace Zephyrun.Content;

/// <summary>The quest desk.</summary>
static class QuestWindow
{
    public static Template Template { get; } = new("QuestPanel", root =>
    {
        // ToDictionary throws on a repeated key, so no two quests may share a condition. The
        // condition also names the card in Slot.
        var texts = HubTuning.Quests.ToDictionary(quest => quest.Condition, quest => quest.Text);
        var desk = root.Add(new QuestPanel { texts = texts });
        var frame = root.Window("Quests", 1500, 970, desk.Close, Tone.Blue);
        frame.Purse().GoldCounter();
        frame.GemCounter().At(Anchor.TopRight, -130, -40);
        var list = frame.Column(spacing: 12).At(Anchor.Top, 0, -122);
        foreach (var quest in HubTuning.Quests) Slot(list, quest);
        frame.Label($"Daily quests return at {ResetTimer.ResetHour:D2}:00, the weekly one on Mondays.", 26, Hue.Muted)
            .At(Anchor.Bottom, 0, 44);
    });

    static void Slot(INode list, HubTuning.Quest quest)
    {
        var card = list.Card(1380, 140).Named($"Quest{quest.Condition}");
        // Go and Claim share this handler, so ClickButton has to tell the two cases apart. The
        // slot is looked up at the click because it is added only after the Go button exists.
        void Click() => card.Get<QuestSlot>().ClickButton();

        card.Inset(120, 116).At(Anchor.Left, 14).Icon(HubArt.Goods($"quest-{quest.Picture}"), 100);
        var text = card.Label("", 36).Sized(640, 50).At(Anchor.Left, 160, 28).Aligned(Anchor.Left);
        var bar = card.Bar(Tone.Green, 620, 42).At(Anchor.Left, 160, -28);
        var reward = card.Inset(250, 96).At(Anchor.Right, -290).Row(spacing: 8);
        var go = card.Button("Go", Tone.Blue, Click, 240).At(Anchor.Right, -26);
        if (quest.Condition is QuestSlot.questCondition.Login or QuestSlot.questCondition.AllQuest)
        {
            // These two cannot be done anywhere in particular.
            go.Named("NotYet").Interactable = false;
            go.Caption().Text = "Not yet";
        }

        // Claim takes the same place as Go, 26 in from the right, and starts hidden along with the
        // shade and the tick. The initialisers run from top to bottom, so reordering them changes
        // the order of the card's children.
        card.Object.Add(new QuestSlot
        {
            questCond = quest.Condition,
            questRwrd = quest.Reward,
            rewardAmount = quest.Amount,
            conditionText = text,
            conditionSlider = bar,
            conditionNumberText = bar.Label("", 26),
            rewardImage = reward.Icon((Sprite?)null, 72),
            rewardText = reward.Label("", 38),
            goButton = go.Object,
            claimButton = card.Button("Claim", Tone.Green, Click, 240).Pays().At(Anchor.Right, -26).Hidden().Object,
            fadePanel = card.Image(UiArt.Rounded, Hue.Ink.Faded(0.55f)).Fill(2).Hidden().Object,
            claimImage = card.Icon("check", 96).At(Anchor.Right, -98).Popping(from: 0.2f).Hidden().Object,
            claimFX = HubEffects.Claimed,
        });
    }
}
