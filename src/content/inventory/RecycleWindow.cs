namespace Zephyrun.Content;

/// <summary>The look of the <see cref="RecycleQuestion"/>: the item, an arrow, and what it would turn into.</summary>
static class RecycleWindow
{
    public static Template Template { get; } = new("RecycleQuestion", root =>
    {
        RecycleQuestion Question() => root.Get<RecycleQuestion>();

        var frame = root.Window("Recycle?", 1160, 660, () => Question().Keep(), Tone.Red);
        var well = frame.Inset(1060, 320).At(0, 56);
        var picture = well.ItemIcon(220).At(Anchor.Left, 40);
        well.Icon("arrow", 84).At(Anchor.Left, 292);
        // Without anything to give back, the caption alone stands in the middle.
        var outcome = well.Column(spacing: 20).At(190, 0);
        var caption = outcome.Label("", Kit.Body, Hue.Soft);
        var yield = outcome.Row(spacing: 4);
        frame.Label("The item itself is gone for good.", Kit.Small, Hue.Muted).At(Anchor.Bottom, 0, 176);

        var answers = frame.Row(spacing: 40).At(Anchor.Bottom, 0, 56);
        answers.Button("Keep", Tone.Green, () => Question().Keep(), 340, 104);
        var bin = InventoryParts.Picture("recycle");
        var recycle = answers.Button("Recycle", Tone.Red, () => Question().Recycle(), 340, 104, bin).Pays();
        recycle.Clicked += static () => Sound.Play(HubSounds.BuyGold);

        root.Add(new RecycleQuestion { picture = picture, yieldHolder = yield.Object, yieldText = caption });
    });
}
