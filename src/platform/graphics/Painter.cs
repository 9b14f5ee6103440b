using System.Runtime.InteropServices;

namespace Zephyrun.Platform;

/// <summary>Puts a frame's picture together: the world through the main camera, then the overlays.</summary>
sealed class Painter
{
    readonly List<Visual> visuals = [], foreseen = [];

    /// <summary>For each of <see cref="visuals"/>, its order above and its age below, so that the sort moves plain figures.</summary>
    readonly List<long> keys = [];

    public void Paint(DrawList list)
    {
        list.Begin(World.Current.ScreenSize);
        list.Seconds = Time.Now;
        list.SceneName = Scene.Name;
        var camera = Camera.Main;
        list.Background = camera?.Background ?? Color.Black;
        if (camera is not null)
        {
            var view = camera.View;
            foreach (var visual in WorldVisuals()) visual.Draw(list, view);
            foreach (var (target, pass) in list.Passes) PaintPass(target, pass, list.Background);
            Foresee(list, view);
        }

        foreach (var overlay in Scene.All<Overlay>().Where(overlay => overlay.IsRunning).OrderBy(overlay => overlay.Order))
        {
            overlay.Draw(list);
        }
    }

    void PaintPass(RenderTarget target, DrawList pass, Color background)
    {
        pass.Background = background;
        foreach (var camera in Scene.All<Camera>())
        {
            if (camera.Target != target) continue;
            var view = camera.View;
            foreach (var visual in visuals) visual.Draw(pass, view);
        }
    }

    /// <summary>Notes the pictures of what is about to show, for the renderer to have them painted.</summary>
    void Foresee(DrawList list, in Matrix3x2 view)
    {
        list.IsForeseeing = true;
        foreach (var visual in foreseen) visual.Draw(list, view);
        list.IsForeseeing = false;
    }

    List<Visual> WorldVisuals()
    {
        visuals.Clear();
        foreseen.Clear();
        keys.Clear();
        foreach (var visual in Scene.All<Visual>())
        {
            if (visual is not { IsRunning: true, IsStarted: true } || visual.Object.Root.TryGet<Overlay>() is not null) continue;
            if (!visual.Visible)
            {
                if (visual.IsForeseen) foreseen.Add(visual);
                continue;
            }

            keys.Add(((long)visual.Order << 32) + visuals.Count);
            visuals.Add(visual);
        }

        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(visuals));
        return visuals;
    }
}
