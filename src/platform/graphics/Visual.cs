namespace Zephyrun.Platform;

/// <summary>Something that is drawn: by the camera or, when it lives under an <see cref="Overlay"/>, by that.</summary>
public abstract class Visual : Component
{
    /// <summary>In the world, higher orders are drawn later; among equals, the younger.</summary>
    public int Order { get; set; }

    /// <summary>A hidden visual is not drawn, but goes on animating.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>A hidden visual that is about to show: its pictures are painted ahead, so that it appears whole.</summary>
    public bool IsForeseen { get; set; }

    /// <param name="view">Takes world points to screen pixels.</param>
    public abstract void Draw(DrawList list, in Matrix3x2 view);
}

/// <summary>A layer over the camera's picture, which draws the tree beneath it in its own way.</summary>
public abstract class Overlay : Component
{
    /// <summary>Higher orders lie on top.</summary>
    public int Order { get; set; }

    public abstract void Draw(DrawList list);
}
