namespace Zephyrun.Platform;

/// <summary>Hands each frame's touches, hover, wheel and shortcut keys to the targets of all canvases.</summary>
sealed class Pointer
{
    /// <summary>A finger that moves this far inside a scroll view is scrolling it, and no longer clicks.</summary>
    const float DragThreshold = 16;

    /// <summary>A pointer that moves less than this in a frame is resting, and what comes under it was not aimed at.</summary>
    const float RestingDistance = 6;

    readonly Dictionary<int, (PointerTarget Target, Vector2 Start)> grips = [];
    PointerTarget? hovered;
    long frame = -1;

    /// <summary>Where the pointer was last seen, by hover or by touch, and the button that lay there.</summary>
    (Vector2 Point, Button? Under)? rest;

    public void Advance()
    {
        if (frame == Time.Frame) return;
        frame = Time.Frame;
        foreach (var canvas in Scene.All<Canvas>()) Arranger.Arrange(canvas.Object, skipsPins: true);

        Hover();
        WatchRest();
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

    // A button that appears under a resting pointer, because a window opened, a list changed its order or the one
    // beneath was clicked away, settles before it takes a press, so that the second click of a double click is lost
    // rather than landing on something that the player never aimed at.
    void WatchRest()
    {
        Vector2? seen = Input.Hover is { } mouse ? Canvas.FromScreen(mouse)
            : Input.Touches.Count > 0 ? Canvas.FromScreen(Input.Touches[^1].Position) : rest?.Point;
        if (seen is not { } point) return;

        var under = HitTest.At(point) as Button;
        var isResting = rest is { } last && Vector2.Distance(last.Point, point) < RestingDistance;
        if (isResting && under != rest!.Value.Under) under?.SettlesUntil = Time.RealNow + Button.SettlingSeconds;
        rest = (point, under);
    }

    /// <summary>Where on the canvas the pointer was last seen, by hover or by touch.</summary>
    public Vector2? LastPoint => rest?.Point;

    /// <summary>The buttons of a widget that shows something else now have come under the pointer anew.</summary>
    public void Renew(SceneObject widget)
    {
        if (rest is not ({ } point, { } under)) return;
        for (var part = under.Object; part is not null; part = part.Parent)
        {
            if (part == widget) rest = (point, null);
        }
    }

    /// <summary>The button ignores a press: it came under the resting pointer a moment ago, or has just done so unseen.</summary>
    public bool IsSettling(Button button) =>
        button.SettlesUntil > Time.RealNow || (rest is { } last && last.Under != button && HitTest.At(last.Point) == button);

    void Follow(Touch touch)
    {
        var point = Canvas.FromScreen(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            Release(touch.Id, isOverIt: false);
            var hit = HitTest.At(point);
            if (hit is Button button && IsSettling(button)) hit = hit.Object.InParents<ScrollView>();
            if (hit is not null) Grip(touch.Id, hit, point);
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
