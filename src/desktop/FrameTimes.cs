namespace Zephyrun.Desktop;

/// <summary>Where the time of a frame went, in milliseconds.</summary>
/// <param name="Steps">The world's steps and what follows each, the sound among it.</param>
/// <param name="List">The making of the draw list.</param>
/// <param name="Render">The renderer's calls, its waits for pictures included.</param>
/// <param name="Show">Asking the window to show the frame, which waits for a software renderer to draw it.</param>
/// <param name="Tidy">The tidy of both heaps after the frame, when the world asked for one; else 0.</param>
/// <param name="TidyPause">How long the garbage collector stopped the game while the heaps were tidied.</param>
public readonly record struct FrameTimes(double Steps, double List, double Render, double Show, double Tidy, TimeSpan TidyPause)
{
    /// <summary>What the frame took before the window was asked to show it.</summary>
    public double Work => Steps + List + Render;

    /// <summary>What it took in all, the tidy left out.</summary>
    public double Whole => Work + Show;
}
