namespace Zephyrun.Playtest;

/// <summary>The developers' panels, in any build.</summary>
public static class Cheating
{
    /// <summary>Gives the hub or the run its panel, unless the build has done so.</summary>
    public static void AddPanel()
    {
        if (Scene.Name == SceneNames.Hub && Scene.Find<MainhubTestMenu>() is null) CheatPanel.Template.SpawnUnder(CanvasUI.Root);
        if (Scene.Name == SceneNames.Stage && Scene.Find<TestMenu>() is null) RunTestPanel.Template.SpawnUnder(CanvasUI.Root);
    }

    public static Driver OpenDeveloperPanel(this Driver driver)
    {
        AddPanel();
        return driver.Step().Click(DeveloperPanels.OpenerName).Step(30);
    }
}
