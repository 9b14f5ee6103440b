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

    /// <summary>Where a camera other than the main one draws to.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The view's width over its height, when that is not to follow the picture's.</summary>
    public float? FixedAspect { get; set; }

    /// <summary>The size in pixels of the picture it makes.</summary>
    public Vector2 PixelSize => Target?.Size ?? Object.World.ScreenSize;

    public float Aspect => FixedAspect ?? PixelSize.X / PixelSize.Y;

    public Vector2 HalfView => new(Size * Aspect, Size);

    /// <summary>The part of the world that it sees.</summary>
    public Box Bounds => Box.Around(Position, HalfView * 2);

    /// <summary>Takes world points to screen pixels.</summary>
    public Matrix3x2 View
    {
        get
        {
            var zoom = PixelSize / (2 * HalfView);
            return Matrix3x2.CreateTranslation(-Position)
                * Maths.Place(default, -Object.Angle, Vector2.One)
                * Maths.Place(PixelSize / 2, 0, new Vector2(zoom.X, -zoom.Y));
        }
    }

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, View);

    public Vector2 ScreenToWorld(Vector2 point) =>
        Matrix3x2.Invert(View, out var inverse) ? Vector2.Transform(point, inverse) : Position;
}
