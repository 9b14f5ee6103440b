/*
 * Builds the talent track, a wide scrolling chart with account levels at the bottom, ordinary
 * talents in the middle and big ones on top. PlaceOf turns a talent's sequence number into its x,
 * and Levels, Ordinary and Big use it so that the three rows line up. Slot makes every talent,
 * ordinary or big, with the bar leading up to it. The TalentsPanel is added after the track is
 * filled.
 */
namespace Zephyrun.Content;

/// <summary>The talents window. Its track is laid out large and shown at <see cref="Zoom"/>.</summary>
static class TalentsWindow
{
    const float Zoom = 0.7f, FirstX = 260, Spacing = TalentsPanel.TalentSpacing;
    const float BigY = 330, OrdinaryY = -90, LevelY = -430, BigSize = 290, OrdinarySize = 240;

    /// <summary>
    /// Built once and shared by the whole class, so costs, values and positions come from the same
    /// tables.
    /// </summary>
    static readonly TalentStats Stats = TalentTables.Build();

    public static Template Template { get; } = new("TalentsPanel", root =>
    {
        var frame = root.Window("Talents", 1840, 950, () => root.Get<TalentsPanel>().CloseWindow());
        var purse = frame.Purse();
        purse.GoldCounter();
        purse.TalentCounter();
        var well = frame.Inset(1760, 780).At(Anchor.Bottom, 0, 46);
        well.Image(HubArt.Backdrop("chart")).Fill(8).KeepsAspect = false;
        // The view is enlarged by 1 / Zoom and then scaled down by Zoom, so on screen it measures
        // 1748 by 768 again and leaves 6 on each side of the 1760 by 780 well.
        var view = well.Scroll(Axes.Horizontal).Sized(1748 / Zoom, 768 / Zoom);
        view.Object.Scale = new Vector2(Zoom);
        // The content ends FirstX beyond the middle of the last ordinary talent, the same margin
        // as before the first.
        view.Content.Sized(PlaceOf(Stats.talentsSlottedIdList.Count) + FirstX, 0);
        var track = view.Content.Group("Track").At(Anchor.Left);

        var levels = Enumerable.Range(1, TalentTables.MaxAccountLevel).ToList();
        var reach = Levels(track, levels);
        Ordinary(track);
        Big(track);
        // Entry 0 of bgWidthByLevel belongs to level 1, as levels starts at 1. Each width reaches
        // a third of a spacing past the last talent open at that level. The hand is scaled by 1 /
        // Zoom, about 1.43, to appear at its normal size.
        root.Add(new TalentsPanel
        {
            scrollRect = view,
            talentInfo = TalentPopup.Template,
            learnFX = HubEffects.TalentLearned,
            learnFXDuration = 0.15f,
            talentBarFillDuration = 0.35f,
            talentStringList = [.. TalentTexts.Ordinary.Select(kind => kind.Text)],
            bigTalentStringList = TalentTexts.Big(Stats),
            bgCurrentLevel = reach.Rect(),
            bgWidthByLevel = levels.ConvertAll(level => (int)(PlaceOf(TalentStats.GetUnlockedTalents(level)) + Spacing / 3)),
            bgFx = track.Group("Twinkle").With(fx => fx.Icon("star", 70).At(64, 40).Pulsing(0.15f)),
            notifyIconTalent = track.Dot().Sized(66).Hidden().Object,
            notifyIconBigTalent = track.Dot().Sized(66).Hidden().Object,
            tutorialHandTalentPosition = track.Group("HandPlace").At(FirstX + 30, OrdinaryY - 20)
                .With(place => place.Scale = new Vector2(1 / Zoom)),
        });
    });

    /// <summary>
    /// Numbers start at 1, which lies at FirstX. Number 0 is allowed and gives the point one
    /// spacing before it, where the first bar begins.
    /// </summary>
    static float PlaceOf(int sequenceNumber) => FirstX + Spacing * (sequenceNumber - 1);

    /// <summary>Adds the marks of the account levels, and returns the bar behind them.</summary>
    static Image Levels(SceneObject track, List<int> levels)
    {
        var rail = track.Group("Levels").Sized(PlaceOf(Stats.talentsSlottedIdList.Count) + FirstX, 50);
        // Placed by its middle, so moving it by half its own width brings its left end to the
        // start of the track, where PlaceOf counts from.
        rail.At(rail.Rect().Size.X / 2, LevelY).Image(UiArt.Surface("track")).Fill();
        // Starts 1 wide at the left end. It is returned so that the panel can stretch it to the
        // width for the current level.
        var reach = rail.Image(UiArt.Fill(Tone.Cyan)).Sized(1, 36).At(Anchor.Left, 7);
        foreach (var level in levels)
        {
            // The mark stands over the first talent its level opens. If three are open at level 1,
            // the mark of level 2 stands at talent 4.
            var firstTalent = TalentStats.GetUnlockedTalents(level - 1) + 1;
            var mark = track.Image(UiArt.Button(Tone.Blue)).Sized(260, 100).At(PlaceOf(firstTalent), LevelY);
            mark.Label($"Level {level}", 46).At(0, 6);
            mark.Object.Add(new TalentLevelMark { level = level, levelMarkImage = mark });
        }

        return reach;
    }

    static void Ordinary(SceneObject track)
    {
        foreach (var (i, stat) in Stats.talentsSlottedIdList.Index())
        {
            // The stat's numeric value is the index, so the entries of TalentTexts.Ordinary must
            // keep the order of the TalentStat values.
            var (picture, text) = TalentTexts.Ordinary[(int)stat];
            var slot = Slot(track, isBig: false, i + 1, picture, PlaceOf(i + 1), previousX: PlaceOf(i));
            slot.Pill(170, 70).At(0, -OrdinarySize / 2).Label($"+{Stats.talentsSlottedValueList[i]}", 44, Hue.Gold);
            slot.Label(text.Split(';')[0], 40, Hue.Soft).At(0, -196);
        }
    }

    // Each big talent stands over the last ordinary one of the level that opens it.
    static void Big(SceneObject track)
    {
        var (texts, previousX) = (TalentTexts.Big(Stats), PlaceOf(0));
        for (var number = 1; number <= Stats.bigTalentsLevelList.Count; number++)
        {
            // Each bar starts at the previous big talent, so the levels in the list must rise, or
            // a bar would get a negative width. The number counts from 1 and indexes texts
            // directly, but the level list at number - 1.
            var x = PlaceOf(TalentStats.GetUnlockedTalents(Stats.bigTalentsLevelList[number - 1]));
            Slot(track, isBig: true, number, $"big{number}", x, previousX)
                .Label(texts[number].Split(';')[0], 44, Hue.Gold).At(0, -176);
            previousX = x;
        }
    }

    static TalentSlot Slot(SceneObject track, bool isBig, int number, string picture, float x, float previousX)
    {
        var (size, y) = isBig ? (BigSize, BigY) : (OrdinarySize, OrdinaryY);
        // The bar spans from middle to middle: between 260 and 560 it is 300 wide and centred on
        // 410. Index 0 puts it before the track's other children, so it doesn't cover the sockets.
        var way = track.Bar(isBig ? Tone.Violet : Tone.Gold, x - previousX, 40).At((x + previousX) / 2, y);
        way.Object.SetSiblingIndex(0);

        var socket = track.Icon(HubArt.Talent(isBig ? "big-socket" : "socket"), size)
            .Named($"{(isBig ? "Big" : "")}Talent{number}").At(x, y);
        // Sequence numbers count from 1 separately for big and ordinary talents, so the cost is
        // read at number - 1 from the list of its own kind.
        var slot = socket.Object.Add(new TalentSlot
        {
            sequenceNumber = number,
            isBigTalent = isBig,
            cost = (isBig ? Stats.bigTalentsSlottedCostList : Stats.talentsSlottedCostList)[number - 1],
            socketImage = socket,
            talentImage = socket.Group().Sized(size * 0.86f).Icon(HubArt.Talent(picture), size * 0.58f),
            fillBar = way,
        });
        socket.Clickable(slot.ShowTalentInfo);
        return slot;
    }
}
