namespace Zephyrun;

/// <summary>A short message that goes away by itself.</summary>
public sealed class WarningPanel : Component
{
    public required Label text;
    public required float timeToFade;

    /// <summary>Shows a message over the open windows.</summary>
    public static void Show(string message) =>
        CanvasUI.Open(TimelessTransponder.Current.warningPanel!).Get<WarningPanel>().SetText(message);

    public void SetText(string message) => text.Text = message;

    protected override void OnStart() => Object.Destroy(timeToFade);
}
