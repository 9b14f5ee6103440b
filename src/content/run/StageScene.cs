namespace Zephyrun.Content;

/// <summary>The scene of a run. The portal builds the rooms and the hero.</summary>
public static class StageScene
{
    public static void Build()
    {
        PlayCamera.Create();
        var canvas = Kit.CreateCanvas();
        CombatHud.AddTo(canvas);
        canvas.Counter(ItemArt.Gold).Named("gold").At(Anchor.TopRight, -30, -34);
        RunControls.AddTo(canvas);
        DeveloperPanels.AddInDebugBuilds(RunTestPanel.Template, canvas);
        TargetMarker.Template.Spawn();
        Scene.Create("portal station", station => station.Add(new PortalCraftingStation { portalsList = [.. Portals.All] }));
    }
}
