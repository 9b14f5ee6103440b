namespace Zephyrun;

/// <summary>A ball that is launched once and then bounces round the room, hurting on contact.</summary>
public sealed class Eleballbot : EnemyBehaviour
{
    /// <summary>All but Bouncing are ways to start: away from the walls, at random, or up and to the right.</summary>
    public const int Launching = 0, Bouncing = 1, LaunchingAtRandom = 2, LaunchingDiagonally = 3;

    public required float eleballbotSpeed, boss5CheckWallRadius;
    public int boss5CollisionLayer = Layers.SolidMask;

    public required Template eleballbotFX;
    public required SceneObject eleballbotFXPosition;

    public override EnemyKind Kind => EnemyKind.Eleballbot;
    public override bool FacesHero => true;
    public override Vector2? Velocity => null;

    public override void Move()
    {
        switch (Self.moveState)
        {
            case Launching:
                PlayLooping("animation");
                Launch(LaunchAngle.Draw(Position, boss5CheckWallRadius, boss5CollisionLayer));
                break;
            case LaunchingAtRandom:
                Launch(Rng.InUnitCircle.Unit());
                break;
            case LaunchingDiagonally:
                Launch(Vector2.One);
                break;
        }
    }

    public override void TouchHero()
    {
        eleballbotFX.SpawnAt(eleballbotFXPosition);
        HurtByContact(Self.damage, DamageType.Melee);
    }

    void Launch(Vector2 way)
    {
        Self.rb.AddImpulse(way * eleballbotSpeed);
        Self.moveState = Bouncing;
    }
}
