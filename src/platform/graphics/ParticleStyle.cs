namespace Zephyrun.Platform;

/// <summary>What one <see cref="ParticleEmitter"/> throws out. Lengths are in its object's units, angles in degrees.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles made at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    /// <summary>How long the <see cref="Rate"/> lasts; for ever unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }
    public Interval Life { get; init; } = 0.4f;

    /// <summary>Particles start here, anywhere within <see cref="Area"/> and <see cref="Radius"/> along their way.</summary>
    public Vector2 Offset { get; init; }
    public Vector2 Area { get; init; }
    public Interval Radius { get; init; }

    /// <summary>The middle of the fan they fly in (0 is the object's x axis) and its whole width.</summary>
    public float Direction { get; init; }
    public float Spread { get; init; } = 360;

    /// <summary>A negative speed with a <see cref="Radius"/> draws particles inwards.</summary>
    public Interval Speed { get; init; }

    /// <summary>Downward pull in units a second squared; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The sprite's width at birth, and the factor it reaches at death.</summary>
    public Interval Size { get; init; } = 1;
    public float Growth { get; init; } = 1;
    public Ease GrowthEase { get; init; } = Ease.Out;

    /// <summary>The factor on the sprite's height.</summary>
    public float Aspect { get; init; } = 1;

    public Interval Angle { get; init; }
    public Interval Spin { get; init; }

    /// <summary>Turns the sprite's x axis along the way the particle set out.</summary>
    public bool Aligned { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }

    /// <summary>The shares of its life in which a particle fades in and out.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.5f;

    public bool Additive { get; init; }

    /// <summary>Particles move with the object instead of staying where they were made.</summary>
    public bool Attached { get; init; }

    /// <summary>Goes on while the game is stopped.</summary>
    public bool Unscaled { get; init; }

    /// <summary>The <see cref="Visual.Order"/>; by default in front of creatures.</summary>
    public int Order { get; init; } = 20;

    /// <summary>Seconds until the last particle is gone.</summary>
    public float Length => Delay + (Rate > 0 ? Duration : 0) + Life.Max;
}
