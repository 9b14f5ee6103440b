namespace Zephyrun;

/// <summary>Stops the game, lists the run's perks, and offers to go on or to quit.</summary>
public sealed class GamePausePanel : Component
{
    public required Template yesNoWindow, pausePerk;
    public required SceneObject perksPlace;

    /// <summary>The plate behind a perk's picture.</summary>
    public required ByRarity<Sprite> colors;

    public void Close()
    {
        Time.Scale = 1;
        Scene.Find<GamePause>()?.ActivateButton();
        Object.Destroy();
    }

    public void ExitGame() => CanvasUI.Open(yesNoWindow);

    protected override void OnStart()
    {
        Time.Scale = 0;
        foreach (var perk in Scene.Find<Perks>()?.choosedPerks ?? [])
        {
            var entry = pausePerk.SpawnUnder(perksPlace).Get<PausePerk>();
            entry.perk.Sprite = perk.perkImage;
            entry.nameText.Text = perk.perkName;
            if (Enum.IsDefined(perk.color)) entry.bg.Sprite = colors[perk.color];
        }
    }

    // A walk through a portal goes on during a pause, and would start the game again when it ends.
    protected override void OnLateFrame()
    {
        if (!Object.IsDoomed) Time.Scale = 0;
    }
}

/// <summary>One perk in the pause panel.</summary>
public sealed class PausePerk : Component
{
    public required Image bg, perk;
    public required Label nameText;
}
