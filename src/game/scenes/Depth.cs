namespace Zephyrun;

/// <summary>Drawing orders in the world, back to front.</summary>
public static class Depth
{
    public const int Far = -400;
    public const int Middle = -300;
    public const int Props = -200;
    public const int Portal = -150;
    public const int Hazards = -120;
    public const int Tiles = -100;
    public const int Enemies = 0;
    public const int Pickups = 5;
    public const int Hero = 10;
    public const int Effects = 20;
    public const int HeroShots = 30;

    /// <summary>Nothing may hide what hurts.</summary>
    public const int EnemyShots = 40;

    public const int Front = 100;
}
