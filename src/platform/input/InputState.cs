namespace Zephyrun.Platform;

/// <summary>
/// Takes key and touch events whenever they come and hands them to the game frame by frame. A key or finger changes
/// at most once a frame, so a press and a release between two frames are seen in turn and neither is lost.
/// </summary>
public sealed class InputState
{
    readonly Queue<(Key Key, bool IsDown)> keyEvents = [];
    readonly Queue<Touch> touchEvents = [];
    readonly List<Touch> touches = [];
    int held;
    int changed;
    float pendingWheel;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse is, pressed or not; null when there is none over the window.</summary>
    public Vector2? Hover { get; set; }

    /// <summary>Notches the wheel turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public void SendKey(Key key, bool isDown) => keyEvents.Enqueue((key, isDown));

    /// <summary>Reports a finger coming down, moving (<see cref="TouchPhase.Held"/>) or leaving.</summary>
    public void SendTouch(int id, Vector2 position, TouchPhase phase) => touchEvents.Enqueue(new Touch(id, position, phase));

    public void SendWheel(float notches) => pendingWheel += notches;

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (changed & held & Bit(key)) != 0;

    public bool WasReleased(Key key) => (changed & ~held & Bit(key)) != 0;

    internal void BeginFrame()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        AdvanceKeys();
        AdvanceTouches();
    }

    static int Bit(Key key) => 1 << (int)key;

    void AdvanceKeys()
    {
        changed = 0;
        while (keyEvents.TryPeek(out var next) && (changed & Bit(next.Key)) == 0)
        {
            keyEvents.Dequeue();
            if (IsHeld(next.Key) == next.IsDown) continue;
            held ^= Bit(next.Key);
            changed |= Bit(next.Key);
        }
    }

    void AdvanceTouches()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Held };

        while (touchEvents.TryPeek(out var next))
        {
            var index = touches.Count - 1;
            while (index >= 0 && touches[index].Id != next.Id) index--;
            if (index >= 0 && touches[index].Phase != TouchPhase.Held) break;

            touchEvents.Dequeue();
            if (index < 0 && next.Phase == TouchPhase.Began) touches.Add(next);
            else if (index >= 0 && next.Phase != TouchPhase.Began) touches[index] = next;
        }
    }
}

/// <summary>The current world's <see cref="InputState"/>.</summary>
public static class Input
{
    public static IReadOnlyList<Touch> Touches => World.Current.Input.Touches;

    public static Vector2? Hover => World.Current.Input.Hover;

    public static float Wheel => World.Current.Input.Wheel;

    public static bool IsHeld(Key key) => World.Current.Input.IsHeld(key);

    public static bool WasPressed(Key key) => World.Current.Input.WasPressed(key);

    public static bool WasReleased(Key key) => World.Current.Input.WasReleased(key);
}
