namespace Zephyrun;

/// <summary>The pause button. It cannot be seen while its panel is open.</summary>
public sealed class GamePause : Component
{
    public required Template pausePanel;

    public void ShowPauseWindow()
    {
        CanvasUI.Open(pausePanel);
        this.Rect().Opacity = 0;
    }

    public void ActivateButton() => this.Rect().Opacity = 1;
}
