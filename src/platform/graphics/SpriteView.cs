namespace Zephyrun.Platform;

/// <summary>Shows a sprite in the world, with its pivot at the object's position.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public bool IsAdditive { get; set; }

    /// <summary>Colours the sprite in place of the plain way.</summary>
    public Shading? Shading { get; set; }

    /// <summary>The world box that the sprite's frame covers.</summary>
    public Box Bounds => (Sprite?.Frame ?? default).Transformed(Sprite.ToUnits * Object.Matrix);

    public override void Draw(DrawList list, in Matrix3x2 view)
    {
        if (Sprite is not null) list.Sprite(Sprite, Sprite.ToUnits * Object.Matrix * view, new Ink(Color, IsAdditive), Shading);
    }
}
