namespace Zephyrun.Content;

/// <summary>What the player can touch during a run, and the fade that covers a portal.</summary>
public static class RunControls
{
    /// <summary>Adds the stick, the pause button and the fade to the stage's canvas.</summary>
    public static void AddTo(SceneObject canvas)
    {
        var stick = canvas.Image(UiArt.Surface("stick-base")).Named("Joystick").Sized(210).At(Anchor.BottomLeft, 30, 24);
        stick.Object.Add(new Joystick { Knob = stick.Image(UiArt.Surface("stick-knob")).Sized(96).Object, Reach = 70 });
        stick.Object.Add<FaintUntilTouched>();

        var pause = canvas.IconButton(UiArt.Icon("pause"), Tone.Indigo, null).Named("Pause").At(Anchor.TopLeft, 30, -26);
        pause.On(Key.Escape).Clicked += pause.Object.Add(new GamePause { pausePanel = PauseWindows.Panel }).ShowPauseWindow;
        canvas.Add(new RunCloseGuard { closeQuestion = PauseWindows.CloseQuestion });

        // It is opaque just as the hero has vanished and the room is changed.
        canvas.Solid(Color.Clear).Named("Fade").Object.Add(new Fade
        {
            secToFadeIn = 0.68f,
            secToFadePause = 0.1f,
            secToFadeOut = 0.22f,
            fadeColor = Color.Hex(0x170c3a),
        });
    }

    /// <summary>Most players use the keys, so the stick stays out of the picture until the pointer comes to it.</summary>
    sealed class FaintUntilTouched : Component
    {
        const float Faint = 0.16f;

        protected override void OnStart() => this.Rect().Opacity = Faint;

        protected override void OnLateFrame()
        {
            var isWanted = Get<Joystick>() is { IsHovered: true } or { IsPressed: true };
            this.Rect().Opacity = Maths.MoveTowards(this.Rect().Opacity, isWanted ? 1 : Faint, 5 * Time.Step);
        }
    }
}
