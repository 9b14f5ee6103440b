using System.Diagnostics;
using Zephyrun.Content;

namespace Zephyrun.Desktop;

/// <summary>Runs a world in the window: input, as many frames as are due, the save, the picture.</summary>
sealed class GameLoop(World world, GameWindow window, Studio studio, Autosave autosave, SaveNotices notices)
{
    readonly InputPump input = new(world.Input);
    readonly FramePacer pacer = new();
    readonly DrawList picture = new();
    bool hasIcon;
    string shownScene = "";

    /// <summary>Is told the name of each scene once that stands on the screen with all its pictures.</summary>
    public Action<string>? SceneShown { get; init; }

    public void Run()
    {
        using var renderer = new Renderer(studio);
        renderer.Prime(Water.Sample, window.Size);
        using var sound = new SoundDevice();
        var clock = Stopwatch.StartNew();
        while (!IsOver())
        {
            Thread.Sleep(pacer.Wait(clock.Elapsed.TotalSeconds));
            input.Poll();
            world.ScreenSize = window.Size;
            for (var steps = pacer.TakeSteps(clock.Elapsed.TotalSeconds); steps > 0; steps--)
            {
                world.Step();
                sound.Follow(world);
                notices.Step();
            }
            autosave.Capture();

            world.Draw(picture);
            notices.Draw(picture, world.ScreenSize);
            renderer.Draw(picture, world.ScreenSize);
            window.Present();
            if (world.TakeTidyRequest()) Garbage.Collect();
            if (!hasIcon) TrySetIcon();
            if (renderer.Ink.IsWhole && shownScene != Scene.Name) SceneShown?.Invoke(shownScene = Scene.Name);
        }
    }

    // A window that is gone cannot ask; one that is still there lets the game ask first. The save is written on the way out.
    bool IsOver()
    {
        world.MakeCurrent();
        return window.IsLost || Application.IsQuitting || (window.IsCloseRequested && Application.MayClose());
    }

    // The first frames do not wait for it.
    void TrySetIcon()
    {
        var icon = studio.PictureOf(Art.Sprite("icon/window"));
        hasIcon = icon.IsParsed;
        if (hasIcon) window.SetIcon(icon);
    }
}
