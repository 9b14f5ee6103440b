/*
 * Builds the pause panel, its perk entries and the two questions about quitting. Both questions
 * come from one builder and differ in their text and in the closesGame flag that their YesNoWindow
 * carries. The panel hands the Quit question and the perk entry to GamePausePanel as templates,
 * together with the object that holds the perks.
 */
namespace Zephyrun.Content;

/// <summary>The pause panel and the question whether to quit.</summary>
public static class PauseWindows
{
    const float EntryWidth = 186, EntryHeight = 196;

    public static Template Quit { get; } = Question(
        "You will go back to the hub without this run's gold, loot and experience.", closesGame: false);

    /// <summary>What the window's close button asks during a run.</summary>
    public static Template CloseQuestion { get; } = Question(
        "The game will close, and this run's gold, loot and experience will be lost.", closesGame: true);

    static Template Question(string warningText, bool closesGame) => new("YesNoWindow", root =>
    {
        var question = root.Add(new YesNoWindow { closesGame = closesGame });
        var frame = root.Window("Quit this run?", 920, 520, tone: Tone.Red);
        var warning = frame.Inset(800, 190).At(0, 48);
        warning.Icon("warning", 116).At(Anchor.Left, 34);
        // The icon ends at 34 + 116 = 150, so the left inset of 180 keeps the text clear of it.
        warning.Paragraph(warningText, 34).Fill(180, 14, 24, 14).Aligned(Anchor.Left);

        var answers = frame.Row(spacing: 40).At(Anchor.Bottom, 0, 68);
        answers.Button("Quit", Tone.Red, question.Exit, 340, 104);
        answers.Button("Stay", Tone.Green, question.Cancel, 340, 104).On(Key.Escape);
    });

    /// <summary>
    /// The plate's 134 and the name's 58 make 192 of the entry's 196 in height, so a taller name
    /// would run into the plate. The cast on null chooses the overload of Icon that takes a sprite
    /// rather than a name.
    /// </summary>
    static Template PerkEntry { get; } = new("PausePerk", root =>
    {
        var plate = root.Sized(EntryWidth, EntryHeight).Image(UiArt.Button(Tone.Grey)).Sized(128, 134).At(Anchor.Top);
        root.Add(new PausePerk
        {
            bg = plate,
            perk = plate.Icon((Sprite?)null, 100).At(0, 6),
            nameText = root.Paragraph("", Kit.Small, Color.White).Sized(EntryWidth, 58).At(Anchor.Bottom).Aligned(Anchor.Top),
        });
    });

    public static Template Panel { get; } = new("GamePausePanel", root =>
    {
        var frame = root.Window("Paused", 1380, 900);
        var well = frame.Inset(1280, 470).At(Anchor.Top, 0, -104);
        // The grid's cells take their size from the same constants as PerkEntry, which keeps
        // entries and cells equal.
        var perks = well.ScrollGrid(EntryWidth, EntryHeight).Fill(6);
        well.Paragraph("The perks you pick on this run will be listed here.", color: Hue.Muted).Fill(40)
            .ShownWhile(() => perks.Content.Object.Children.Count == 0);
        GuideWindow.KeyLegend(frame).At(Anchor.Bottom, 0, 206);

        // Added before the buttons because they call its methods. Its perksPlace is the object
        // whose children the hint above counts, so an entry put there hides the hint.
        var panel = root.Add(new GamePausePanel
        {
            yesNoWindow = Quit,
            pausePerk = PerkEntry,
            perksPlace = perks.Content.Object,
            colors = new(UiArt.Button(Tone.Grey), UiArt.Button(Tone.Blue), UiArt.Button(Tone.Violet)),
        });
        var buttons = frame.Row(spacing: 40).At(Anchor.Bottom, 0, 62);
        buttons.Button("Leave", Tone.Red, panel.ExitGame, 340, 108, UiArt.Icon("home"));
        buttons.Button("Resume", Tone.Green, panel.Close, 440, 108, UiArt.Icon("play")).On(Key.Escape);
    });
}
