/*
 * Runs in two stages joined by isDetonate: the trigger sets it on first contact, and the frame
 * loop then shows the reach and counts the fuse down. Explode deals no damage itself but spawns a
 * meleeDamage hitbox, plus two BlastWaves if isBoss6 is set. Damage, radius and fuse must be
 * filled in between the spawn and OnStart, as Create does, because OnStart copies the fuse into
 * timer and sizes the picture by radius.
 */
namespace Zephyrun;

/// <summary>Falls until it meets the ground or the hero, shows its reach, and explodes when its fuse has burnt down.</summary>
public sealed class bomb : Component
{
    public Template? bombFX, detonateFX, explodeFX;
    public required SceneObject explodeFXPosition, detonateFXPosition;

    /// <summary>The picture of the blast's reach, drawn for a radius of 1.</summary>
    public required SceneObject aoe;

    public required Template explosionHitbox;
    public required float shakeAmplitude, shakeTime, cameraHelperRadius, cameraHelperDelayedDestroy;

    public float timeToDetonate, damage, radius, throwForce;
    public DamageType damageType;
    public bool isThrow, isDetonate;

    /// <summary>Its blast sends a wave along the ground each way.</summary>
    public bool isBoss6;
    public Template? boss6Wave, boss6WaveFX;
    public float boss6WaveDamage, boss6WaveSpeed;

    float timer;
    CameraHelper cameraHelper = null!;

    /// <summary>Makes one whose blast throws the hero.</summary>
    public static bomb Create(Template template, Vector2 position, float damage, float radius, DamageType type, float fuse)
    {
        var made = template.Spawn(position).Get<bomb>();
        (made.damage, made.radius, made.damageType, made.timeToDetonate) = (damage, radius, type, fuse);
        (made.isThrow, made.throwForce) = (true, meleeDamage.BlastThrow);
        return made;
    }

    protected override void OnStart()
    {
        timer = timeToDetonate;
        aoe.Active = false;
        // Dividing by the bomb's scale keeps that scale from enlarging the picture: a radius of 3
        // on a bomb scaled by 2 gives 1.5, which is drawn as 3.
        aoe.Scale = new Vector2(radius) / Object.Scale;
        bombFX?.Spawn(explodeFXPosition.Position, parent: Object);
        cameraHelper = CameraUtils.Frame(Object, cameraHelperRadius);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Layer is an index while the mask holds one bit per layer, so layer 3 is tested as 1 <<
        // 3, which is 8.
        var isGround = (Layers.FloorMask & 1 << other.Object.Layer) != 0;
        // Once the fuse is lit, further contacts are ignored, so bouncing or sliding does not
        // spawn detonateFX again.
        if (isDetonate || !(isGround || other.Object.Tag == Tags.Player)) return;
        isDetonate = true;
        detonateFX?.Spawn(detonateFXPosition.Position, parent: Object);
    }

    protected override void OnFrame()
    {
        aoe.Active = isDetonate;
        // The timer is touched only after isDetonate is set, so time spent falling does not
        // shorten the fuse.
        if (isDetonate && Time.RanOut(ref timer)) Explode();
    }

    void Explode()
    {
        Scene.Get<CinemaShake>().Shake(shakeAmplitude, shakeTime);
        var blast = meleeDamage.Create(explosionHitbox, Position, damage, radius, damageType);
        if (isThrow) blast.Throws(throwForce);
        explodeFX?.SpawnAt(explodeFXPosition);
        if (isBoss6)
        {
            SendWave(isLeft: true);
            SendWave(isLeft: false);
        }

        Object.Destroy();
        cameraHelper.DelayedDestroy(cameraHelperDelayedDestroy);
    }

    void SendWave(bool isLeft)
    {
        // boss6Wave must be set on a bomb with isBoss6, while boss6WaveFX may stay null, as the
        // wave then goes without a picture.
        var wave = boss6Wave!.Spawn(Position + new Vector2(0, 0.5f)).Get<BlastWave>();
        (wave.damage, wave.speed, wave.waveFX, wave.isLeft) = (boss6WaveDamage, boss6WaveSpeed, boss6WaveFX, isLeft);
    }
}
