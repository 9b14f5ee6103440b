/*
 * Builds the window that closes a run, with its figures, reward tiles and bonus button, and gives
 * WinLoseWindow the timings and experience tables it works with. The template lays out the frame
 * first and then creates the WinLoseWindow, which receives the labels, the holders and the
 * templates for tiles, victory and room count. From then on the window's state steers the view:
 * conditions read isBest, isRewarded, ExtraGold and canExit to show the record and enable the
 * buttons. Figures fills in the texts when it starts.
 */
namespace Zephyrun.Content;

/// <summary>The look of the result window, and what a run is worth in experience.</summary>
public static class ResultWindow
{
    const float TileSize = 140, VictorySeconds = 2.8f;

    static readonly Template Tile = ItemIcons.OfSize(TileSize).Variant("RewardTile", tile =>
    {
        tile.Popping(from: 0.3f).Sounding(Sounds.Coin).StarBurst(90, count: 8);
        tile.Add<ScrollsIntoView>();
    });

    static readonly Template Victory = new("VictoryPanel", root =>
    {
        // The departure gets 2.5 and 0.3, which add up to VictorySeconds. The window receives the
        // same 2.8 as destroyTimeVictoryPanel, so change the constant rather than either use.
        root.Fill().Sounding(Sounds.Victory).Add(new Departure(VictorySeconds - 0.3f, 0.3f));
        root.Rays(1500).At(0, 90).Popping(from: 0.1f);
        root.Image(Emblem("trophy")).Sized(720, 570).At(0, 110).Popping(from: 0.1f).Sparkles(900, 600, rate: 16);
        root.Ribbon("World cleared!", Tone.Gold, 1060, 170).At(0, -250).Popping(0.25f, from: 0.4f);
        root.Confetti().At(-500, -100);
        root.Confetti().At(500, -100);
    });

    static readonly Template RoomCount = new("StageBallPanel", root =>
    {
        root.At(0, 226).Popping(0.1f, from: 0.4f);
        var medal = root.Image(Emblem("medal"));
        medal.Label("room", Kit.Small, Hue.Soft).At(0, 46);
        root.Add(new StageBallPanel
        {
            startDelayTime = 0.35f,
            countTime = 0.8f,
            ballText = medal.Label("1", 84).At(0, -10),
            worldText = root.Pill(250, 54).At(0, -112).Label("", 28, Hue.Gold),
            levelBar = AccountBars.ResultBar,
        });
    });

    public static Template Template { get; } = new("WinLoseWindow", root =>
    {
        var frame = root.Window("Congratulations", 1400, 950).Hidden();
        var caption = frame.Caption();
        frame.Rays(520, Hue.Violet.Faded(0.6f)).At(0, 238).Object.SetSiblingIndex(0);

        var well = frame.Inset(1300, 236).At(0, -176);
        well.Label("Rewards", 28, Hue.Soft).At(Anchor.Top, 0, -12);
        // The width inside is 1300 less 8 on either side, which is the 1284 set as the content's
        // least width; the two must change together.
        var tiles = well.ScrollList(Axes.Horizontal).Fill(8, 36, 8, 8).Hidden();

        // A short list stands in the middle; a long one scrolls.
        tiles.Content.Least = new Vector2(1284, 0);

        var record = frame.Group("Record").At(-460, 160);
        var buttons = frame.Row(spacing: 40).At(Anchor.Bottom, 0, 56);
        // Has no action yet, because its handler belongs to the window, and the window in turn
        // needs this button's object. The handlers are attached once both exist.
        var extra = buttons.Button("Bonus", Tone.Gold, null, 540, 108, ItemArt.Gold).Pays().Popping().Hidden();
        var window = root.Add(new WinLoseWindow
        {
            captionText = caption,
            goldText = Figure(frame, ItemArt.Gold, "Gold", 460, 300),
            expText = Figure(frame, ItemArt.Experience, "Experience", 460, 180),
            stageText = Figure(frame, UiArt.Icon("flag"), "Room reached", -460, 300),
            victoryPanel = Victory,
            destroyTimeVictoryPanel = VictorySeconds,
            stageBallPanel = RoomCount,
            content = frame,
            baseExpList = [0, 60, 70, 120, 170, 240],
            stageExpList = [0, 7, 9, 14, 20, 30],
            completeExpList = [0, 60, 100, 150, 220, 300],
            mainRewardsPanel = tiles.Object,
            rewardsHolder = tiles.Content.Object,
            extraRewardsButton = extra.Object,
            matUI = Tile,
            itemUI = Tile,
            delayBetweenItem = 0.18f,
        });
        record.Ribbon("New record!", Tone.Gold, 380, 76).At(0, 10).Pulsing(0.03f);
        record.ShownWhile(() => window.isBest);
        // Takes the button's caption so that the amount of the bonus, known only from the window,
        // replaces the word "Bonus".
        frame.Add(new Figures(window, extra.Caption()));

        // Without gold the button stays disabled, and after the reward is taken isRewarded keeps
        // it from being used again.
        extra.EnabledWhile(() => !window.isRewarded && window.ExtraGold > 0).Clicked += window.ExtraRewards;
        extra.Clicked += () => Celebrate(extra);
        buttons.Button("Continue", Tone.Green, window.CloseWindow, 440, 108).Pays().On(Key.Enter).EnabledWhile(() => window.canExit);
    });

    static Sprite Emblem(string name) => Art.Sprite($"run/emblems/{name}");

    /// <summary>
    /// Returns only the empty value label, for the window to write into. The texts start at 112
    /// because the icon ends at 18 + 80 = 98.
    /// </summary>
    static Label Figure(INode frame, Sprite icon, string name, float x, float y)
    {
        var card = frame.Card(350, 108).At(x, y);
        card.Icon(icon, 80).At(Anchor.Left, 18, 3);
        card.Label(name, Kit.Small, Hue.Soft).At(Anchor.TopLeft, 112, -14);
        return card.Label("", 42).Sized(220, 48).At(Anchor.BottomLeft, 112, 16).Aligned(Anchor.Left);
    }

    /// <summary>
    /// Overwrites the caption that Figures wrote, such as "Free bonus +50".
    /// </summary>
    static void Celebrate(Button extra)
    {
        Sound.Play(HubSounds.BuyGold);
        extra.StarBurst(260, count: 24);
        extra.Caption().Text = "Collected";
    }

    /// <summary>Writes the run's figures as the body appears.</summary>
    sealed class Figures(WinLoseWindow window, Label bonus) : Component
    {
        protected override void OnStart()
        {
            window.UpdateGoldUI();
            window.UpdateExpUI();
            window.UpdateStageUI();
            bonus.Text = window.ExtraGold > 0 ? $"Free bonus +{window.ExtraGold}" : "No gold, so no bonus";
            // Only defeat sounds here, as the victory panel brings its own sound.
            if (test.Hero.isDead) Sound.Play(Sounds.Defeat);
        }
    }

    sealed class ScrollsIntoView : Component
    {
        /// <summary>
        /// Each new tile brings itself into view, so a list longer than the well follows the latest
        /// reward. Outside a ScrollView nothing happens.
        /// </summary>
        protected override void OnStart() => Object.InParents<ScrollView>()?.ScrollTo(Object);
    }
}
