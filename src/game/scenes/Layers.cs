namespace Zephyrun;

/// <summary>The physics layers.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Thin platforms that move or crumble. The hero can drop through them.</summary>
    public const int MovingPlatform = 8;

    /// <summary>The bodies of flyers, which pass through platforms, and the areas in which enemies can be shot.</summary>
    public const int Enemy = 9;

    public const int Player = 10;

    /// <summary>Thin platforms that stand still. The hero can drop through them.</summary>
    public const int PlatformJumpOff = 11;

    /// <summary>Solid floors and blocks.</summary>
    public const int Ground = 12;

    /// <summary>The solid feet of walking enemies, which must stand on thin platforms even when flyers do not.</summary>
    public const int Feet = 13;

    public const int Wall = 14;

    /// <summary>Triggers that hurt or carry the hero: contact areas, hitboxes, hazards and enemy shots.</summary>
    public const int Hitbox = 15;

    /// <summary>Coins, drops and fruit.</summary>
    public const int Drop = 16;

    /// <summary>Solid things that never touch the hero, such as the bodies of bombs and bouncing shots.</summary>
    public const int Debris = 17;

    public const int BigBall = 18;

    /// <summary>The hero's shots.</summary>
    public const int Shot = 19;

    public const int PlatformMask = 1 << MovingPlatform | 1 << PlatformJumpOff;
    public const int SolidMask = 1 << Ground | 1 << Wall;

    /// <summary>Everything that can be stood on.</summary>
    public const int FloorMask = PlatformMask | 1 << Ground;
}
