namespace Zephyrun;

// The homing carrot and the wide shot.
public sealed partial class Boss2
{
    public required float boss2CarrotSpeed, boss2CarrotRotationSpeed, boss2CarrotLifetime, boss2CarrotDamage;
    public required Vector2 boss2CarrotSize;
    public required Template boss2CarrotFX, boss2CarrotDestroyFX;

    public required float boss2WideBulletSpeed, boss2WideBulletGrowRate, boss2WideBulletMaxSize;
    public required float boss2WideLifetime, boss2WideDamage;
    public required Vector2 boss2WideSize;
    public required Template boss2WideFX, boss2WideDestroyFX;

    /// <summary>Announces the wide shot, and ends by itself.</summary>
    public required Template boss2WideAppearFX;
    public required SceneObject boss2WideFXPosition;

    SceneObject? dummyWideFx;

    // A homing shot flies along its downward axis, so it sets out at a right angle to the aim and swings round.
    void FireCarrot(Vector2 aim)
    {
        var carrot = ShootThroughWalls(FxPoint, Vector2.UnitY, 0, boss2CarrotDamage, boss2CarrotLifetime);
        (carrot.Root.Angle, carrot.Root.Scale) = (aim.Angle(), boss2CarrotSize);
        carrot.SetBulletEffect(boss2CarrotFX, boss2CarrotDestroyFX);
        carrot.isEnemyBulletHaveSprite = carrot.isHomingBullet = true;
        carrot.homingBulletTarget = Hero.Object;
        (carrot.homingBulletSpeed, carrot.homingBulletRotateSpeed) = (boss2CarrotSpeed, boss2CarrotRotationSpeed);
        carrot.rb.FreezeRotation = false;
    }

    void FireWideShot(Vector2 aim)
    {
        dummyWideFx?.Destroy();
        var shot = Shoot(FxPoint, aim, boss2WideBulletSpeed, boss2WideDamage, boss2WideLifetime);
        shot.SetBulletEffect(boss2WideFX, boss2WideDestroyFX);
        Swell(shot, boss2WideSize, boss2WideBulletMaxSize, boss2WideBulletGrowRate);
        shot.isWideBullet = true;
    }
}
