using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

public static partial class Beaconback
{
    /// <summary>The wheel of beams, the mines, and the buoy with its waves.</summary>
    static class Arsenal
    {
        /// <summary>How far above the floor a wave starts: the radius of a shell, and the half unit that a blast adds.</summary>
        const float WaveLift = 1.55f;

        static readonly Clip Ignition =
            Clip.Synth("beacon-beam", "saw 110+165 1.4 hold .6 low 2400>500 tremolo 24 .5 drive 2", Loudness.Quiet);

        static readonly Template Searing = Effect.Of(
            "BeaconSearing",
            FoeEffects.Menace(6),
            FoeEffects.Sear(direction: 180));

        static readonly Template Beam = Beams.Of("BeaconBeam", roundLaser.BeamWidth, Ignition, Depth.Enemies + 2)
            .Variant("BeaconBeam", ray => ray.Add(new BeamEnd(Searing.SpawnUnder(ray))));

        /// <summary>It starts as an X, with the hero's floor in the middle of a gap.</summary>
        public static Template Wheel { get; } = new("BeaconWheel", hub =>
        {
            hub.Add(new roundLaser { beam = Beam, roundLaserFXPosition = hub, startAngle = 45 });
            hub.Add<DeleteMarker>();
        });

        public static Template Kindling { get; } = Effect.Of("BeaconKindling", Flash(Hurt, 16), Shockwave(Hurt, 12));

        /// <summary>It stays where it lands, and takes its picture from its flight effect.</summary>
        public static Template Shell { get; } = Bombs.Of("BeaconShell", MineReach, size: 1.3f).Variant("BeaconShell", shell =>
        {
            shell.Get<Body>().Material = new PhysicsMaterial(Friction: 20, Bounciness: 0);
            shell.Children.First(child => child.Name == "Casing").Active = false;
        });

        public static Template Mine { get; } = BossShot.Look("Mine", Picture("mine"), 3.8f, spin: 120);
        public static Template MineFuse { get; } =
            Fuse("MineFuse", Clip.Synth("mine-ping", "sine 1480 .12 times 4 step .2", Loudness.Quiet));

        public static Template MineBlast { get; } = Bombs.Explosion("MineBlast", MineReach)
            .WithSound(Clip.Synth("mine-blast", "sine 140>40 .35 drive 2; noise 1500>160 .45 drive 2 gain .8"));

        public static Template Buoy { get; } = BossShot.Look("Buoy", Picture("buoy"), 5.6f);
        public static Template BuoyFuse { get; } =
            Fuse("BuoyFuse", Clip.Synth("buoy-bell", "bell A4 .4 times 3 step .26 fm 1.4 2"));

        public static Template BuoyBlast { get; } = Bombs.Explosion("BuoyBlast", BuoyReach)
            .WithSound(Clip.Synth("buoy-blast", "sine 110>32 .6 drive 3; noise 500>1800>400 1.2 attack .15 gain .7",
                Loudness.Loud));

        public static Template Breaker { get; } = Effect.Of(
            "Breaker",
            FoeEffects.Steady(Picture("wave"), 5.75f) with { Order = Depth.EnemyShots },
            Debris(Drop, Hurt, 0, 14) with { Rate = 26, Offset = new(-0.6f, 1.6f), Size = (0.3f, 0.6f) });

        public static Template Wave { get; } = new("BeaconWave", wave =>
        {
            wave.Layer = Layers.Hitbox;
            wave.Add(new Body { GravityScale = 0 });
            wave.Add(new BoxCollider { Size = new(2.2f, 2.4f), Offset = new(0, -0.25f), IsTrigger = true });
            wave.Add(new BlastWave { waveFXPosition = wave.AddChild("Foot", new(0, -WaveLift)) });
            wave.Add<DeleteMarker>();
        });

        static Template Fuse(string name, Clip ticking) =>
            Effect.Of(name, Flash(Hurt, 7) with { Rate = 5, Attached = true, Order = Depth.EnemyShots + 1 }).WithSound(ticking);
    }

    /// <summary>Ends the picture of a beam at the first wall, and sears the wall while the beam is harmful.</summary>
    sealed class BeamEnd(SceneObject searing) : Component
    {
        protected override void OnStart() => OnFrame();

        protected override void OnFrame()
        {
            var ray = Get<beam>();
            var length = Physics.Raycast(Position, Object.Right, BeamLength, Layers.SolidMask)?.Distance ?? BeamLength;
            ray.SetPoints(searing.LocalPosition = new Vector2(length, 0));
            searing.Active = ray.IsHarmful;
        }
    }
}
