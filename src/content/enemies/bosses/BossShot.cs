namespace Zephyrun.Content;

/// <summary>Shots for the bosses whose attacks differ by the flight effect alone.</summary>
public static class BossShot
{
    /// <summary>The side of the hit area of <see cref="Bare"/>.</summary>
    public const float Size = 1.05f;

    /// <summary>A shot that shows nothing but its flight effect.</summary>
    public static Template Bare { get; } = Shots.Of("BossShot", null, new(Size));

    /// <summary>A flight effect that is the picture of the shot.</summary>
    /// <param name="width">Of the picture's whole frame.</param>
    public static Template Look(string name, Sprite picture, float width, float spin = 0) =>
        Effect.Of(name, FoeEffects.Steady(picture, width) with { Spin = spin, FadeIn = 0, Order = Depth.EnemyShots });

    /// <summary>A <see cref="bounceBullet"/>, which passes through thin platforms.</summary>
    public static Template Bouncer(string name, float radius, PhysicsMaterial material) => new(name, root =>
    {
        // The trigger is the larger, so that it notices a wall before the body bounces from it.
        const float Skin = 0.1f;
        root.Layer = Layers.Airborne;
        root.Add(new Body { Material = material });
        root.Add(new CircleCollider { Radius = radius - Skin });
        root.Add<DeleteMarker>();

        var sting = root.AddChild("Sting");
        sting.Layer = Layers.Hitbox;
        sting.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        sting.Add(new bounceBullet { FXPosition = sting });
    });
}
