using System.Diagnostics;

namespace Zephyrun.Content;

/// <summary>The way into the developers' panels.</summary>
public static class DeveloperPanels
{
    public const string OpenerName = "Developer";

    /// <summary>Adds a panel and its opener to a scene. The compiler leaves every call out of a Release build.</summary>
    [Conditional("DEBUG")]
    public static void AddInDebugBuilds(Template panel, SceneObject canvas) => panel.SpawnUnder(canvas);

    internal static Button Opener(INode parent, Action open) =>
        parent.IconButton(UiArt.Icon("wrench"), Tone.Indigo, open, 68).Named(OpenerName).At(Anchor.TopLeft, 44, -150);
}
