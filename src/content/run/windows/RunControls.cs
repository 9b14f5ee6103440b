namespace Zephyrun.Content;

/// <summary>What the player can touch during a run, and the fade that covers a portal.</summary>
public static class RunControls
{
    /// <summary>Adds the stick, the pause button and the fade to the stage's canvas.</summary>
    public static void AddTo(SceneObject canvas)
    {
        var stick = canvas.Image(UiArt.Surface("stick-base")).Named("Joystick").Sized(210).At(Anchor.BottomLeft, 30, 24);
        stick.Object.Add(new Joystick { Knob = stick.Image(UiArt.Surface("stick-knob")).Sized(96).Object, Reach = 70 });
        stick.Object.Add<ShownWhileSteering>();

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

    /// <summary>Most players use the keys, so the stick shows only while the pointer steers with it.</summary>
    sealed class ShownWhileSteering : Component
    {
        protected override void OnStart() => this.Rect().Opacity = 0;

        protected override void OnLateFrame() =>
            this.Rect().Opacity = Maths.MoveTowards(this.Rect().Opacity, Get<Joystick>().IsPressed ? 1 : 0, 8 * Time.Step);
    }
}
