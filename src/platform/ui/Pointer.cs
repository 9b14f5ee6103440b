namespace Zephyrun.Platform;

/// <summary>Hands each frame's touches, hover, wheel and shortcut keys to the targets of all canvases.</summary>
sealed class Pointer
{
    /// <summary>A finger that moves this far inside a scroll view is scrolling it, and no longer clicks.</summary>
    const float DragThreshold = 16;

    readonly Dictionary<int, (PointerTarget Target, Vector2 Start)> grips = [];
    PointerTarget? hovered;
    long frame = -1;

    public void Advance()
    {
        if (frame == Time.Frame) return;
        frame = Time.Frame;
        foreach (var canvas in Scene.All<Canvas>()) Arranger.Arrange(canvas.Object);

        Hover();
        for (var i = 0; i < Input.Touches.Count; i++) Follow(Input.Touches[i]);
        PressShortcut();
    }

    void Hover()
    {
        hovered?.IsHovered = false;
        hovered = Input.Hover is { } mouse ? HitTest.At(Canvas.FromScreen(mouse)) : null;
        hovered?.IsHovered = true;
        if (Input.Wheel != 0) hovered?.Object.InParents<ScrollView>()?.OnWheel(Input.Wheel);
    }

    void Follow(Touch touch)
    {
        var point = Canvas.FromScreen(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            Release(touch.Id, isOverIt: false);
            if (HitTest.At(point) is { } hit) Grip(touch.Id, hit, point);
            return;
        }

        if (!grips.TryGetValue(touch.Id, out var grip)) return;
        if (grip.Target is Button or Shield && Vector2.Distance(point, grip.Start) > DragThreshold
            && grip.Target.Object.InParents<ScrollView>() is { Range: > 0 } view)
        {
            Release(touch.Id, isOverIt: false);
            Grip(touch.Id, grip.Target = view, grip.Start);
        }

        if (grip.Target.IsRunning) grip.Target.OnDrag(point);
        if (touch.IsOver) Release(touch.Id, touch.Phase == TouchPhase.Ended && HitTest.At(point) == grip.Target);
    }

    void Grip(int finger, PointerTarget target, Vector2 point)
    {
        grips[finger] = (target, point);
        target.IsPressed = true;
        target.OnPress(point);
    }

    void Release(int finger, bool isOverIt)
    {
        if (!grips.Remove(finger, out var grip)) return;
        grip.Target.IsPressed = false;
        grip.Target.OnRelease(isOverIt);
    }

    // One key press clicks one button, the youngest, so that it closes one window and not those beneath it too.
    static void PressShortcut()
    {
        Button? chosen = null;
        foreach (var button in Scene.All<Button>())
        {
            // A window that a click has opened in this very frame has not started, and is not ready to be closed.
            if (!button.IsStarted) continue;
            if (button.Shortcut is { } key && Input.WasPressed(key) && HitTest.Reach(button) is not null) chosen = button;
        }

        chosen?.OnRelease(isOverIt: true);
    }
}
