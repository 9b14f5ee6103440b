namespace Zephyrun.Platform;

/// <summary>
/// Takes key and touch events whenever they come and hands them to the game frame by frame. A key or finger changes
/// at most once a frame, so a press and a release between two frames are seen in turn and neither is lost. Keys and
/// fingers wait for each other: an event that must wait holds back all that came after it, so that a key pressed just
/// after a click acts on what the click left, and not on what lay under the finger as it came down.
/// </summary>
public sealed class InputState
{
    /// <summary>A key going down or up, or a finger's change when <see cref="Touch"/> is set.</summary>
    readonly record struct Change(Key Key, bool IsDown, Touch? Touch = null);

    readonly Queue<Change> changes = [];
    readonly List<Touch> touches = [];
    int held;
    int changed;
    float pendingWheel;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse is, pressed or not; null when there is none over the window.</summary>
    public Vector2? Hover { get; set; }

    /// <summary>Notches the wheel turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public void SendKey(Key key, bool isDown) => changes.Enqueue(new Change(key, isDown));

    /// <summary>Reports a finger coming down, moving (<see cref="TouchPhase.Held"/>) or leaving.</summary>
    public void SendTouch(int id, Vector2 position, TouchPhase phase) =>
        changes.Enqueue(new Change(default, default, new Touch(id, position, phase)));

    public void SendWheel(float notches) => pendingWheel += notches;

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (changed & held & Bit(key)) != 0;

    public bool WasReleased(Key key) => (changed & ~held & Bit(key)) != 0;

    internal void BeginFrame()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        changed = 0;
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Held };

        while (changes.TryPeek(out var next) && (next.Touch is { } touch ? TryTake(touch) : TryTake(next.Key, next.IsDown)))
        {
            changes.Dequeue();
        }
    }

    static int Bit(Key key) => 1 << (int)key;

    // False while the key has already changed in this frame. A change to what it already is, is taken and forgotten.
    bool TryTake(Key key, bool isDown)
    {
        if ((changed & Bit(key)) != 0) return false;
        if (IsHeld(key) == isDown) return true;
        held ^= Bit(key);
        changed |= Bit(key);
        return true;
    }

    // False while the finger has already come down or gone in this frame. One that is not down cannot move or leave.
    bool TryTake(Touch next)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Id != next.Id) index--;
        if (index >= 0 && touches[index].Phase != TouchPhase.Held) return false;

        if (index < 0 && next.Phase == TouchPhase.Began) touches.Add(next);
        else if (index >= 0 && next.Phase != TouchPhase.Began) touches[index] = next;
        return true;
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
