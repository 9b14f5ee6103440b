namespace Zephyrun.Content;

/// <summary>The dragon's head on a wall, and the waving fireballs it spits.</summary>
public static class WallShooter
{
    /// <summary>How far above and below the mouth a shot can hurt.</summary>
    public const float HalfLane = WaveSpeed / WaveRate + ShotRadius;

    const float WindUp = 0.7f, ShotSpeed = 12, ShotRadius = 0.5f;

    /// <summary>The shot swings 1.5 units either side of the mouth: it starts at full climb, in the middle of a wave.</summary>
    const float WaveRate = 4, WaveSpeed = 6, WaveStart = MathF.PI / 2 / WaveRate;

    static readonly Vector2 Mouth = new(2.6f, -0.15f);

    static readonly Clip Charge = Clip.Synth("wall-shooter-charge", "tri 140>520 .7 attack .55 tremolo 24 .5", Loudness.Quiet);
    static readonly Clip Spit = Clip.Synth("wall-shooter-spit", "noise 1400>300 .25; sine 320>90 .18", Loudness.Quiet);

    static readonly Rig Rig = Art.Rig("hazards/shooter",
        new Motion("idle", 2).Sway("head", 2).Turn("jaw", (1, -4), (2, 0)),
        new Motion("fire", WindUp + 0.45f)
            .Turn("skull", (WindUp - 0.1f, 20), (WindUp + 0.1f, 24), (WindUp + 0.3f, 0, Ease.In))
            .Turn("jaw", (WindUp - 0.1f, -24), (WindUp + 0.1f, -30), (WindUp + 0.3f, 0, Ease.In))
            .Move("head", (WindUp - 0.05f, -8, 0), (WindUp + 0.03f, 10, 0, Ease.Out), (WindUp + 0.45f, 0, 0))
            .Tremble("head", 1.5f, WindUp / 2, WindUp)
            .Show("charge", 0, WindUp)
            .Grow("charge", (0, 0.2f), (WindUp, 1.25f))
            .Event("charge", 0)
            .Event("spit", WindUp));

    static readonly Template Trail = Effect.Of("WallShotTrail", new ParticleStyle(Particles.Dot)
    {
        Rate = 26,
        Life = (0.25f, 0.4f),
        Speed = (0.3f, 1.5f),
        Size = (0.35f, 0.6f),
        Growth = 0.1f,
        Color = Particles.Hurt,
    });

    static readonly Template Burst =
        Effect.Of("WallShotBurst", Particles.Flash(Particles.Hurt, 4), Particles.Sparks(Particles.Hurt, 8, 16));

    /// <summary>A shooter on a wall at the template's origin.</summary>
    /// <param name="reach">How far its shots fly: to the right or, if negative, to the left. A wall ends them sooner.</param>
    /// <param name="every">The seconds between shots.</param>
    /// <param name="isFlipped">The wave starts downwards instead of upwards.</param>
    public static Template Across(float reach, float every, bool isFlipped) => new("WallShooter", mount =>
    {
        var facing = new Vector2(MathF.Sign(reach), 1);
        var head = mount.AddChild("Head");
        head.Scale = facing;
        var shooter = mount.Add(new TrapShooter
        {
            ammo = Shot(facing),
            shootingHole = head.AddChild("Mouth", Mouth),
            SHOOT_CD_TIME = every,
            lifeTime = (MathF.Abs(reach) - Mouth.X) / ShotSpeed,

            // No world scales this, so it is set for the last two, which alone have shooters.
            damage = 1500,
            speed = ShotSpeed,
            verticalSpeed = WaveRate,
            amplitude = WaveSpeed,
            amplitudeOffset = WaveStart,
            oppositeAmplitude = isFlipped,
        });
        head.Add(new RangeFinder(shooter));
        head.Add(new Skeleton(Rig, "idle") { Order = Depth.Tiles + 1 })
            .Cue(() => shooter.timer <= WindUp, "fire", thenLoop: "idle")
            .When("charge", Charge)
            .When("spit", Spit);
    });

    static Template Shot(Vector2 facing) => new("WallShot", shot =>
    {
        shot.Scale = facing;
        shot.Layer = Layers.Hitbox;
        shot.Add(new SpriteView(HazardLooks.Part("fireball")) { Order = Depth.EnemyShots });
        shot.Add(new Body { Kind = BodyKind.Kinematic });
        shot.Add(new CircleCollider { Radius = ShotRadius, IsTrigger = true });
        shot.Add(new TrapBullet { ammoFX = Trail, ammoDestroyFX = Burst, ammoFXPosition = shot });
        shot.Add<Fizzle>();
    });

    /// <summary>Shots pass through everything, so their life is cut to end at the first wall in their way.</summary>
    sealed class RangeFinder(TrapShooter shooter) : Component
    {
        protected override void OnFrame()
        {
            // Measured just before a shot: at the start, the walls of the room before are still standing.
            if (shooter.timer > 0) return;

            var ahead = new Vector2(Object.Scale.X, 0);
            var wall = Physics.Raycast(shooter.shootingHole.Position, ahead, shooter.lifeTime * ShotSpeed, Layers.SolidMask);
            if (wall is { } hit) shooter.lifeTime = hit.Distance / ShotSpeed;
        }
    }

    sealed class Fizzle : Component
    {
        protected override void OnDestroy(bool isSceneUnloading)
        {
            if (Object.Parent is { IsDoomed: false }) Burst.SpawnAt(Object);
        }
    }
}
