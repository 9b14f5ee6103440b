namespace Zephyrun.Platform;

public enum TouchPhase { Began, Held, Ended, Cancelled }

/// <summary>A finger on the screen, or the mouse while its button is down. The position is a screen point.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
