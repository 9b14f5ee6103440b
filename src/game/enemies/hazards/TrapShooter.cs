namespace Zephyrun;

/// <summary>Fires waving shots from a wall at a steady beat. Clearing the room does not stop it.</summary>
public sealed class TrapShooter : Component
{
    public required Template ammo;
    public required SceneObject shootingHole;
    public required float SHOOT_CD_TIME, lifeTime, damage, speed, verticalSpeed, amplitude;
    public float amplitudeOffset;
    public bool oppositeAmplitude;

    public float timer;

    protected override void OnStart() => timer = SHOOT_CD_TIME;

    protected override void OnFrame()
    {
        if (!Time.RanOut(ref timer)) return;

        // As its children the shots go with the room, and cannot meet the hero in the next one.
        var shot = ammo.Spawn(shootingHole.Position, parent: Object);
        shot.Get<TrapBullet>().SetStats(speed, verticalSpeed, amplitude, damage, amplitudeOffset, oppositeAmplitude);
        shot.Destroy(lifeTime);
        timer = SHOOT_CD_TIME;
    }
}
