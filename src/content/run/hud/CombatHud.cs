namespace Zephyrun.Content;

/// <summary>The parts of the stage's screen that answer to the fight.</summary>
public static class CombatHud
{
    /// <summary>Adds them to the canvas. They take no pointer, and belong beneath the controls and windows.</summary>
    public static void AddTo(SceneObject canvas)
    {
        var flash = canvas.Image(Art.Sprite("perks/hud/hurt"), Color.Clear).Named("HarmFrame").Fill();
        flash.KeepsAspect = false;
        flash.Object.Add(new HarmFrame { image = flash, hideTime = 0.45f });

        var dps = canvas.Label("", 28, Hue.Soft).Named("DamageMeter").At(Anchor.TopRight, -36, -116);
        dps.Object.Add(new DamageMeter { ui = dps, updateTime = 0.5f, cutOffAfterSec = 5 });
        dps.Object.Add<GivesWay>();

        var combo = canvas.Label("", 34).Named("Combo").At(Anchor.Top, 0, -26);
        combo.Object.Add<GivesWay>();
        combo.Object.Add(new ComboCounter { ui = combo, resetComboTime = 3, isResetAtTheEnd = true });

        AddExperienceBar(canvas);
    }

    static void AddExperienceBar(SceneObject canvas)
    {
        var bar = canvas.Group("ExperienceBar").Sized(600, 32).At(Anchor.Bottom, 0, 24);
        var pending = bar.Bar(Tone.White, 600, 32);
        bar.Add(new ExperienceBar
        {
            whiteBar = pending,
            expBar = bar.Group("Earned").Add(new Slider { FillImage = pending.Image(UiArt.Fill(Tone.Cyan)).Fill(5) }),
            levelText = bar.Label("", Kit.Small),
            incSpeed = 200,
        });

        // Nothing in a run grants experience, and a bar that never moves would only puzzle.
        bar.Rect().Opacity = 0;
    }
}
