namespace Zephyrun.Playtest;

// The player's hands. Points are screen pixels from the top left.
public sealed partial class Driver
{
    const int Mouse = 0;

    /// <summary>Puts keys down; the game sees that in the next frame.</summary>
    public Driver Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys) World.Input.SendKey(key, isDown: true);
        return this;
    }

    /// <summary>Lets keys go; the game sees that in the next frame.</summary>
    public Driver Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys) World.Input.SendKey(key, isDown: false);
        return this;
    }

    /// <summary>Holds a key for some frames, lets go, and steps once more.</summary>
    public Driver Press(Key key, int frames = 1) => Hold(key).Step(frames).Release(key).Step();

    /// <summary>Moves the pointer, pressed or not, and steps once.</summary>
    public Driver PointerMove(Vector2 point) => Point(point, TouchPhase.Held);

    /// <summary>Presses the pointer and steps once.</summary>
    public Driver PointerDown(Vector2 point) => Point(point, TouchPhase.Began);

    /// <summary>Releases the pointer and steps once.</summary>
    public Driver PointerUp(Vector2 point) => Point(point, TouchPhase.Ended);

    public Driver Click(Vector2 point) => PointerDown(point).PointerUp(point);

    public Driver Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        for (var i = 1; i <= frames; i++) PointerMove(Vector2.Lerp(from, to, (float)i / frames));
        return PointerUp(to);
    }

    /// <summary>Turns the wheel over a point and steps once. Positive notches are away from the player.</summary>
    public Driver Wheel(Vector2 point, float notches)
    {
        World.Input.SendWheel(notches);
        return PointerMove(point);
    }

    Driver Point(Vector2 point, TouchPhase phase)
    {
        World.Input.Hover = point;
        World.Input.SendTouch(Mouse, point, phase);
        return Step();
    }
}
