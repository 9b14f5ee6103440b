namespace Zephyrun.Platform;

/// <summary>The keys that the game knows.</summary>
public enum Key { Left, Right, Up, Down, Space, Z, Enter, Escape, Digit1, Digit2, Digit3, X }
