namespace Zephyrun.Platform;

/// <summary>A straight band between two local points: a plain colour, or a sprite stretched along its x axis.</summary>
public sealed class LineView : Visual
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }
    public float Width { get; set; } = 1;
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool IsAdditive { get; set; }

    /// <summary>The share by which the width trembles.</summary>
    public float Flicker { get; set; }

    public override void Draw(DrawList list, in Matrix3x2 view)
    {
        var width = Width * (1 + Flicker * MathF.Sin(Time.Now * 55));
        var band = Box.At(0, -width / 2, Vector2.Distance(From, To), width);
        var matrix = Maths.Place(From, (To - From).Angle(), new Vector2(1, -1)) * Object.Matrix * view;
        var ink = new Ink(Color, IsAdditive);
        if (Sprite is null) list.Patch(null, band, matrix, ink);
        else list.Stretch(Sprite, Sprite.Frame, band, matrix, ink);
    }
}
