namespace Zephyrun.Platform;

/// <summary>Looks at the world from its object's position, without perspective.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera whose picture is on the screen.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Scene.All<Camera>())
            {
                if (camera.IsMain) return camera;
            }

            return null;
        }
    }

    public bool IsMain { get; init; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 15;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The size in pixels of the picture it makes.</summary>
    public Vector2 PixelSize => Object.World.ScreenSize;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Vector2 HalfView => new(Size * Aspect, Size);

    /// <summary>The part of the world that it sees.</summary>
    public Box Bounds => Box.Around(Position, HalfView * 2);

    /// <summary>Takes world points to screen pixels.</summary>
    public Matrix3x2 View
    {
        get
        {
            var zoom = PixelSize.Y / (2 * Size);
            return Matrix3x2.CreateTranslation(-Position)
                * Maths.Place(default, -Object.Angle, Vector2.One)
                * Maths.Place(PixelSize / 2, 0, new Vector2(zoom, -zoom));
        }
    }

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, View);

    public Vector2 ScreenToWorld(Vector2 point) => Matrix3x2.Invert(View, out var inverse) ? Vector2.Transform(point, inverse) : Position;
}
