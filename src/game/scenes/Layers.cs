namespace Zephyrun;

/// <summary>The physics layers.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Thin platforms that move or crumble. The hero can drop through them.</summary>
    public const int MovingPlatform = 8;

    /// <summary>The areas in which enemies can be shot.</summary>
    public const int Enemy = 9;

    public const int Player = 10;

    /// <summary>Thin platforms that stand still. The hero can drop through them.</summary>
    public const int PlatformJumpOff = 11;

    /// <summary>Solid floors and blocks.</summary>
    public const int Ground = 12;

    /// <summary>The solid feet of walking enemies, which stand on thin platforms too.</summary>
    public const int Feet = 13;

    public const int Wall = 14;

    /// <summary>Triggers that wait for the hero: contact areas, hitboxes, hazards, enemy shots, fruit, the portal.</summary>
    public const int Hitbox = 15;

    /// <summary>Coins and drops.</summary>
    public const int Drop = 16;

    /// <summary>Solid things that never touch the hero, and rest on thin platforms, such as the bodies of bombs.</summary>
    public const int Debris = 17;

    public const int BigBall = 18;

    /// <summary>The hero's shots.</summary>
    public const int Shot = 19;

    /// <summary>Solid things that only walls and solid ground stop: the bodies of flyers and of bouncing shots.</summary>
    public const int Airborne = 20;

    /// <summary>Triggers that notice the hero and nothing else, such as a spawner's zone.</summary>
    public const int Sensor = 21;

    public const int PlatformMask = 1 << MovingPlatform | 1 << PlatformJumpOff;
    public const int SolidMask = 1 << Ground | 1 << Wall;

    /// <summary>Everything that can be stood on.</summary>
    public const int FloorMask = PlatformMask | 1 << Ground;

    /// <summary>Which layers meet in a run. A pair is named once; the default layer meets only the hero and itself.</summary>
    static readonly (int Layer, int Meets)[] Pairs =
    [
        (Player, FloorMask | SolidMask | 1 << Hitbox | 1 << Sensor | 1 << Default),
        (Feet, FloorMask | SolidMask),
        (Debris, FloorMask | SolidMask),
        (Drop, FloorMask | SolidMask),
        (Hitbox, FloorMask | SolidMask),
        (Airborne, SolidMask),
        (Shot, SolidMask | 1 << Enemy),
        (BigBall, SolidMask | 1 << Enemy),
        (Default, 1 << Default),
    ];

    /// <summary>Sets every layer pair as a run starts, whatever the last run switched.</summary>
    public static void ResetPairs()
    {
        for (var first = 0; first <= Sensor; first++)
        {
            for (var second = first; second <= Sensor; second++)
            {
                Physics.IgnoreLayers(first, second, !Lists(first, second) && !Lists(second, first));
            }
        }

        static bool Lists(int layer, int other) => Pairs.Any(pair => pair.Layer == layer && (pair.Meets & 1 << other) != 0);
    }
}
