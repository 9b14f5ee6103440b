namespace Zephyrun.Content;

/// <summary>
/// The colours of buttons, ribbons and bars. Green goes on, gold spends or pays, red destroys or leaves, blue and violet
/// are side ways, indigo is quiet, and grey cannot be used. Cyan and white are for bars only.
/// </summary>
public enum Tone { Green, Gold, Blue, Red, Violet, Indigo, Grey, Cyan, White }

/// <summary>The colours of text and tints in the UI.</summary>
public static class Hue
{
    public static readonly Color Ink = Label.Ink, Shade = Color.Hex(0x0b0820, 0.78f);

    /// <summary>For explanations and other text that stands back.</summary>
    public static readonly Color Soft = Color.Hex(0xc9c6ff), Muted = Color.Hex(0x918cc9);

    public static readonly Color Gold = Color.Hex(0xffd84d), Good = Color.Hex(0x7df08a), Bad = Color.Hex(0xff6b8b);
    public static readonly Color Cyan = Color.Hex(0x6feaff), Violet = Color.Hex(0xc99bff), Orange = Color.Hex(0xffa24d);
}
