/*
 * Builds the window for choosing a world and the one that announces a new world. Both walk
 * WorldArt.All, where index i stands for world i + 1, so the order of that list decides the
 * numbers, captions and pictures. Card makes one entry of the selection and returns its parts for
 * the LevelSelectPanel to recolour and unlock.
 */
namespace Zephyrun.Content;

/// <summary>The world selection, and the window that presents a new world.</summary>
static class WorldWindows
{
    public static Template Selection { get; } = new("LevelSelectPanel", root =>
    {
        LevelSelectPanel Panel() => root.Get<LevelSelectPanel>();

        var frame = root.Window("Choose a world", 1800, 860, () => Panel().Close());
        var list = frame.Inset().Fill(40, 100, 40, 46).ScrollList(Axes.Horizontal, spacing: 26, padding: 26).Fill(6);
        // The cards are made while the panel is still being set up, so their click looks it up
        // later. The index is a parameter of the lambda, so each card keeps its own number.
        root.Add(new LevelSelectPanel
        {
            levels = [.. WorldArt.All.Select((art, i) => Card(list.Content, art, i + 1, () => Panel().SelectLevel(i + 1)))],
            scrollRect = list,
            greenColor = Hue.Good,
            whiteColor = Color.White,
            lockedColor = Color.Hex(0x8a8aa0),
            unlockedColor = Color.White,
        });
    });

    public static Template NewWorld { get; } = new("UnlockNewWorld", root =>
    {
        root.Modal(shade: Hue.Shade with { A = 0.95f }).Sounding(Sounds.LevelUp);
        root.Rays(1400, Hue.Violet).At(0, 40);
        var holder = root.Group("WorldHolder").At(0, -20).Bobbing(9, 5);
        holder.Scale = new Vector2(0.9f);
        root.Sparkles(1100, 700);
        root.Ribbon("New world unlocked!", Tone.Gold, 900, 120).At(0, 440).Popping();
        // The captions and subtitles come from the same list in the same order, so one index fits
        // both. The two labels start empty for the window to fill.
        var window = root.Add(new UnlockNewWoldWindow
        {
            worldTexts = [.. WorldArt.All.Select((_, i) => MainHub.WorldCaption(i + 1))],
            worldHolder = holder,
            worldCaption = root.Label("", 60).At(0, -262),
            worldSubtitles = [.. WorldArt.All.Select(art => art.Name)],
            worldSubtitle = root.Label("", Kit.Large, Hue.Soft).At(0, -330),
        });
        root.Button("Continue", Tone.Green, window.CloseWindow, 400, 110).At(0, -440).On(Key.Enter);
        root.Confetti().At(0, 200);
    });

    /// <summary>
    /// The lock starts hidden and the stage text empty, so a fresh card shows no progress until the
    /// panel sets it. The click action comes from the caller, and the card itself is the button.
    /// </summary>
    static WorldCard Card(INode list, WorldArt art, int number, Action select)
    {
        var card = list.Card(480, 630).Named($"World{number}");
        var light = card.Inset(440, 430).At(Anchor.Top, 0, -20).Glow(520, art.Mood);
        var picture = art.AddTo(card, scale: 0.52f).At(0, 42);
        card.Label(art.Name, 28, Hue.Soft).At(0, -222);
        return new WorldCard(
            card.Clickable(select), card, light.Object, picture,
            Lock: card.Icon("lock", 150).At(0, 80).Hidden().Object,
            StageText: card.Label("", 30, Hue.Gold).At(0, -264),
            StageNameText: card.Label(MainHub.WorldCaption(number), 40, Hue.Muted).Sized(440, 56).At(0, -176));
    }
}
