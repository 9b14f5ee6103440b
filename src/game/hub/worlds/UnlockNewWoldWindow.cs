namespace Zephyrun;

/// <summary>Presents the world that the last run has opened.</summary>
public sealed class UnlockNewWoldWindow : Component
{
    public required IReadOnlyList<string> worldTexts;
    public required SceneObject worldHolder;
    public required Label worldCaption;

    /// <summary>A line under the caption for each world, such as the name of its deck; none when empty.</summary>
    public IReadOnlyList<string> worldSubtitles = [];

    public Label? worldSubtitle;

    public void SetNewWorld(int i)
    {
        var hub = MainHub.Current;
        if (!hub.IsWorld(i)) return;

        hub.worlds[i - 1].SpawnUnder(worldHolder);
        worldCaption.Text = worldTexts[i - 1];
        worldSubtitle?.Text = worldSubtitles.ElementAtOrDefault(i - 1) ?? "";
    }

    public void CloseWindow() => Object.Destroy();
}
