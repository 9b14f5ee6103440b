using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>Builds what every boss's template has in common: its rank, its entrance and its end.</summary>
public static class BossFoe
{
    static readonly Clip Alarm = Clip.Synth("boss-alarm",
        "saw 220>330 .34 times 2 step .4 hold .2 low 1400; sine 55 .8 hold .4 gain .6");
    static readonly Clip Arrival = Clip.Synth("boss-arrival", "sine 140>38 .6 drive 2; noise 1600>200 .5 gain .6", Loudness.Loud);

    static readonly Clip Failing = Clip.Synth("boss-failing",
        "noise 900>150 .2 times 6 step .17 drive 2; saw 320>50 1.1 hold .6 vibrato 11 2 low 1200 gain .5");

    static readonly Template Gate = FoeEffects.Gate.Variant("BossGate", gate => gate.Scale = new(2.4f)).WithSound(Alarm);

    static readonly Template Appear = Effect.Of(
        "BossAppear", Flash(Hurt, 26), Shockwave(Hurt, 22), Sparks(Color.White, 18, 55), Smoke(Dust, 10, 3)).WithSound(Arrival);

    /// <param name="hp">Before the world's scale and the run's boosts.</param>
    /// <param name="paint">The colour of the pieces that it bursts into.</param>
    /// <param name="tune">Fills in the <see cref="enemy"/> and returns the behaviour of its kind.</param>
    /// <remarks>A rig that has a motion "defeat" plays it while the boss falls apart.</remarks>
    public static Template Of(string name, Physique physique, float hp, Color paint, Func<enemy, EnemyBehaviour> tune)
    {
        var downfall = Downfall.Of(physique, paint);
        return Foe.Of(name, physique, foe =>
        {
            (foe.isBoss, foe.maxHp, foe.coinsFallNumber, foe.coinsExplosionPower) = (true, hp, 24, 34);
            (foe.spawnFX, foe.appearFX, foe.deathSFX) = (Gate, Appear, Failing);
            (foe.cameraHelperRadius, foe.cameraHelperDelayedDestroy) = (physique.Size.Y + 2, Downfall.Seconds + 0.5f);
            (foe.shakeAmplitude, foe.shakeDuration) = (0.45f, Downfall.Seconds);

            // It is under fire all the time, and a full flash would hide its wind-ups.
            foe.blinkPower = 0.3f;
            foe.damagePopupArea = Box.At(-3, 1, 6, 2.5f);
            foe.Object.Add(new Downfall(downfall));
            return tune(foe);
        });
    }

    /// <summary>Each time a motion passes the event: a sound, an effect at a bone, and a shake of the camera.</summary>
    public static enemy On(
        this enemy foe, string eventName, Clip? clip, Template? effect = null, string bone = Rig.RootBone, float shake = 0)
    {
        const float ShakeTime = 0.3f;
        var skeleton = foe.Get<Skeleton>();
        skeleton.Event += (_, name) =>
        {
            if (name != eventName) return;
            foe.PlaySFX(clip);
            if (shake > 0) Scene.Get<CinemaShake>().Shake(shake, ShakeTime);
            if (effect?.Spawn(skeleton.Bone(bone).Position) is { } made) made.Scale *= new Vector2(foe.Facing, 1);
        };
        return foe;
    }
}
