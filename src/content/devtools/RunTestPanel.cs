/*
 * Builds the run's test menu: an opener, a hidden frame of controls and a separate hidden panel
 * for statistics. The controls reach their TestMenu through the local function Menu, and the
 * component itself is added last, once the parts it refers to exist.
 */
namespace Zephyrun.Content;

/// <summary>The developers' menu in a run. It stands at the side, and the game goes on behind it.</summary>
public static class RunTestPanel
{
    const float Width = 400, ClosestView = 5, FarthestView = 40;

    public static Template Template { get; } = new("TestMenu", root =>
    {
        // Looks the component up at each call, so the handlers below can be written before it is
        // added.
        TestMenu Menu() => root.Get<TestMenu>();

        DeveloperPanels.Opener(root.Fill(), () => Menu().OpenMenu());
        var stats = root.Panel(560, 440).Named("Stats").At(Anchor.TopRight, -30, -170).Hidden();
        stats.Color = Color.White.Faded(0.8f);

        var frame = root.Frame(Width + 90, 600).At(Anchor.TopLeft, 30, -140).Hidden();
        frame.CloseButton(() => Menu().CloseMenu());
        var rows = frame.Column(spacing: 14).At(Anchor.Top, 0, -36);
        rows.Label("Test menu", Kit.Large, Hue.Gold);
        var caption = rows.Group().Sized(Width, 44);
        caption.Label("Camera size", 30, Hue.Soft).At(Anchor.Left, 8);

        var slider = rows.Bar(Tone.Cyan, Width).Named("Camera size");
        (slider.MaxValue, slider.Value) = (FarthestView, 15);
        // The handler is attached after the starting value of 15 is set, so that assignment cannot
        // reach Menu() too early. The grip holds the lower limit, 5, and the bar the upper one,
        // 40.
        slider.Object.Add(new SliderGrip { Least = ClosestView }).Changed += () => Menu().SetCameraValue();

        // An empty spacer: with the column's spacing it parts slider and buttons by 14 + 4 + 14 =
        // 32.
        rows.Group().Sized(4);
        rows.Button("Stats", Tone.Blue, () => Menu().ShowStatsPanel(), Width, 92);
        rows.Button("See through", Tone.Violet, () => Menu().MenuTransparentSwitch(), Width, 92);
        rows.Button("Restart run", Tone.Red, () => Menu().Restart(), Width, 92, UiArt.Icon("again"));
        root.Add(new TestMenu
        {
            menu = frame,
            slider = slider,
            cameraText = caption.Label("", 30).At(Anchor.Right, -8),
            menuStats = stats.Object,
            statsText = stats.Paragraph("", 26, Color.White).Fill(28, 22, 28, 22).Aligned(Anchor.TopLeft),
        });
    });
}
