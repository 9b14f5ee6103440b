using System.Diagnostics;
using Zephyrun.Content;

namespace Zephyrun.Desktop;

/// <summary>Runs a world in the window: input, as many frames as are due, the save, the picture.</summary>
sealed class GameLoop(World world, Cabinet cabinet, Autosave autosave, SaveNotices notices)
{
    readonly InputPump input = new(world.Input);
    readonly FramePacer pacer = new();
    bool hasIcon;
    string shownScene = "";

    /// <summary>Is told the name of each scene once that stands on the screen with all its pictures.</summary>
    public Action<string>? SceneShown { get; init; }

    public void Run()
    {
        using var sound = new SoundDevice();
        Action<World> afterStep = stepped =>
        {
            sound.Follow(stepped);
            notices.Step();
        };
        Action<DrawList> overlay = picture => notices.Draw(picture, world.ScreenSize);

        var clock = Stopwatch.StartNew();
        while (!IsOver())
        {
            Thread.Sleep(pacer.Wait(clock.Elapsed.TotalSeconds));
            input.Poll();
            cabinet.RunFrame(world, pacer.TakeSteps(clock.Elapsed.TotalSeconds), afterStep, overlay);
            autosave.Capture();
            if (!hasIcon) TrySetIcon();
            if (cabinet.Renderer.Ink.IsWhole && shownScene != Scene.Name) SceneShown?.Invoke(shownScene = Scene.Name);
        }
    }

    // A window that is gone cannot ask; one that is still there lets the game ask first. The save is written on the way out.
    bool IsOver()
    {
        world.MakeCurrent();
        var window = cabinet.Window;
        return window.IsLost || Application.IsQuitting || (window.IsCloseRequested && Application.MayClose());
    }

    // The first frames do not wait for it.
    void TrySetIcon()
    {
        var icon = cabinet.Studio.PictureOf(Art.Sprite("icon/window"));
        hasIcon = icon.IsParsed;
        if (hasIcon) cabinet.Window.SetIcon(icon);
    }
}
