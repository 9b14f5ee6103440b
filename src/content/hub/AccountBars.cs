namespace Zephyrun.Content;

/// <summary>The account level: its experience table, its two bars and the level-up window.</summary>
public static class AccountBars
{
    const int RewardGems = 40, RewardGold = 300;

    /// <summary>
    /// The experience from each level to the next. Even the shortest first run gives a level, and the five worlds, in
    /// about seven runs each, lead to level 23 or so.
    /// </summary>
    public static readonly IReadOnlyList<int> ExperiencePerLevel =
        [0, .. Enumerable.Range(0, TalentTables.MaxAccountLevel).Select(step => (60 + 30 * step + 2 * step * step) / 5 * 5)];

    public static Template LevelUpWindow { get; } = new("AccountLevelUpWindow", root =>
    {
        var frame = root.Window(null, 940, 590).At(0, -120).Sounding(Sounds.LevelUp);
        var crest = frame.Group("Crest").At(Anchor.Top, 0, 110);
        crest.Rays(860);
        var number = crest.Image(Art.Sprite("run/emblems/level")).Sized(585, 351).Popping(0.08f, from: 0.2f)
            .Label("", 132).Sized(190, 150).At(0, 8);
        crest.Sparkles(760, 380);
        var title = frame.Ribbon("", Tone.Blue, 900).At(Anchor.Top, 0, -50).Caption();

        var rewards = frame.Inset(700, 190).At(0, 10).Row(spacing: 70);
        Reward(rewards, ItemArt.Gem, RewardGems, delay: 0.25f);
        Reward(rewards, ItemArt.Gold, RewardGold, delay: 0.4f);
        var window = root.Add(new AccountLevelUpWindow
        {
            levelText1 = title,
            levelText2 = number,
            rewardGem = RewardGems,
            rewardGold = RewardGold,
        });
        frame.Button("Collect", Tone.Green, window.CloseWindow, 380, 108).At(Anchor.Bottom, 0, 62).On(Key.Enter);
        root.Confetti().At(0, 280);
    });

    /// <summary>The bar that the result window fills.</summary>
    public static Template ResultBar { get; } = new("LevelBar", root =>
    {
        var (bar, level) = Dress(root.At(0, 6).Sliding(y: -20), 860);
        root.Add(new LevelBarNew
        {
            expBar = bar,
            levelText = level,
            levelUpWindow = LevelUpWindow,
            experiencePerLevelList = ExperiencePerLevel,
            timeToFill = 0.55f,
        });
    });

    /// <summary>The hub's bar: the level on a shield, and the experience beside it. It is 100 px tall.</summary>
    public static AccountLevel AccountLevelBar(this INode parent, float width = 420)
    {
        var root = parent.Group("AccountLevel");
        var (bar, level) = Dress(root, width);
        return root.Add(new AccountLevel
        {
            expBar = bar,
            levelText = level,
            levelUpWindow = LevelUpWindow,
            experiencePerLevelList = ExperiencePerLevel,
        });
    }

    static (Slider Bar, Label Level) Dress(SceneObject root, float width)
    {
        root.Sized(width, 100);
        var bar = root.Bar(Tone.Cyan, width - 70, 50).At(Anchor.Right);
        bar.Label("", 26).Object.Add(new BarFigures(bar));
        var shield = root.Image(Art.Sprite("run/emblems/shield")).Sized(90, 100).At(Anchor.Left);
        return (bar, shield.Label("", Kit.Large).Sized(62, 50).At(0, 1));
    }

    static void Reward(INode row, Sprite icon, int amount, float delay)
    {
        var reward = row.Row(spacing: 12).Popping(delay, from: 0.3f);
        reward.Icon(icon, 124);
        reward.Label($"+{amount}", Kit.Heading);
    }
}
