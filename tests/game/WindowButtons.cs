namespace Zephyrun.Tests;

/// <summary>The buttons of the windows that an action opens, to hold a table of what buttons do against all there are.</summary>
public static class WindowButtons
{
    /// <summary>The windows that the action opens under the canvas, oldest first.</summary>
    public static List<SceneObject> Opened(Action open)
    {
        var before = CanvasUI.Root.Children.ToList();
        open();
        return [.. CanvasUI.Root.Children.Except(before)];
    }

    /// <summary>The names of the buttons in the windows, shown or hidden, each once.</summary>
    public static IEnumerable<string> Names(IEnumerable<SceneObject> windows) => windows
        .SelectMany(window => window.Tree()).Select(part => part.TryGet<Button>()).OfType<Button>()
        .Select(button => button.Object.Name).Distinct();
}
