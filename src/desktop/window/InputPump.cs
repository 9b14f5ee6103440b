using Raylib_cs;

namespace Zephyrun.Desktop;

/// <summary>Passes the keyboard and the mouse on to the game. The left button acts as a finger.</summary>
public sealed class InputPump(InputState input)
{
    const int Finger = 0;

    static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.X, Key.X), (KeyboardKey.Z, Key.Z), (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2), (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Kp1, Key.Digit1), (KeyboardKey.Kp2, Key.Digit2), (KeyboardKey.Kp3, Key.Digit3),
    ];

    readonly bool[] keyIsDown = new bool[Keys.Length];
    bool buttonIsDown;

    /// <summary>
    /// Collects all that has happened since the last call. The library does not tell in which order the mouse and the
    /// keys changed within that time, so the mouse goes first: a key pressed right after a click is far likelier than
    /// a click that follows a key within a frame, and it must act on what the click left.
    /// </summary>
    public void Poll()
    {
        if (!buttonIsDown) MarkButtonAsDown();
        Raylib.PollInputEvents();
        PassMouse();
        PassKeys();
    }

    /// <summary>
    /// The library keeps only a button's last state, so a press and release between two polls (a tap on a touchpad) would
    /// leave no trace. Marked as down beforehand, a button that is found up has been clicked. A real press still shows
    /// as one, since the library also counts it as a touch, which this mark leaves alone.
    /// </summary>
    static unsafe void MarkButtonAsDown()
    {
        const uint mouseButtonDown = 6;
        var mark = new AutomationEvent { Type = mouseButtonDown };
        mark.Params[0] = (int)MouseButton.Left;
        Raylib.PlayAutomationEvent(mark);
    }

    void PassKeys()
    {
        // The queue has every press, also of keys that are up again by now.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            for (var i = 0; i < Keys.Length; i++)
            {
                if ((int)Keys[i].Physical != pressed) continue;
                SetKey(i, false);
                SetKey(i, true);
            }
        }

        for (var i = 0; i < Keys.Length; i++) SetKey(i, Raylib.IsKeyDown(Keys[i].Physical));
    }

    void SetKey(int index, bool isDown)
    {
        if (keyIsDown[index] == isDown) return;
        keyIsDown[index] = isDown;
        input.SendKey(Keys[index].Key, isDown);
    }

    void PassMouse()
    {
        var point = Raylib.GetMousePosition() * Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        input.Hover = Raylib.IsCursorOnScreen() ? point : null;
        input.SendWheel(Raylib.GetMouseWheelMoveV().Y);

        var wasReleased = !Raylib.IsMouseButtonDown(MouseButton.Left);
        if (!buttonIsDown && !wasReleased && !Raylib.IsMouseButtonPressed(MouseButton.Left)) return;

        input.SendTouch(Finger, point, buttonIsDown ? TouchPhase.Held : TouchPhase.Began);
        if (wasReleased) input.SendTouch(Finger, point, TouchPhase.Ended);
        buttonIsDown = !wasReleased;
    }
}
