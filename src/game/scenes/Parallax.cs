namespace Zephyrun;

/// <summary>A backdrop layer that follows a share of the camera's movement, and so seems far away.</summary>
public sealed class Parallax : Component
{
    /// <summary>For each axis: at 1 the layer stands still on the screen, at 0 in the world.</summary>
    public Vector2 parallaxEffectMultiplier;

    /// <summary>Keeps the layer near the camera for good, by jumps of its sprite's width.</summary>
    public bool parallaxInfinityX;

    public float textureUnitSizeX;

    SceneObject? cameraTransform;
    Vector2 lastCameraPosition;

    protected override void OnStart()
    {
        cameraTransform = Camera.Main?.Object;
        lastCameraPosition = cameraTransform?.Position ?? default;
        if (TryGet<SpriteView>()?.Sprite is { } sprite) textureUnitSizeX = sprite.Size.X;
    }

    protected override void OnLateFrame()
    {
        if (cameraTransform?.Position is not { } camera) return;
        Position += (camera - lastCameraPosition) * parallaxEffectMultiplier;
        lastCameraPosition = camera;

        var lag = camera.X - Position.X;
        if (parallaxInfinityX && textureUnitSizeX > 0 && Math.Abs(lag) >= textureUnitSizeX)
        {
            Position = Position with { X = camera.X + lag % textureUnitSizeX };
        }
    }
}
