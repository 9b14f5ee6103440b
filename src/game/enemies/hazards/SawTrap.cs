namespace Zephyrun;

/// <summary>A blade that shuttles between two points until the room is cleared.</summary>
public sealed class SawTrap : Hazard
{
    /// <summary>In this room the saw is the lesson, so it goes on after the room is cleared.</summary>
    const string TutorialRoom = "tutorial4(Clone)";

    /// <summary>A squared distance; the way through a parent's transform leaves positions a rounding error apart.</summary>
    const float Arrived = 1e-6f;

    public required Template sawFX;
    public required SceneObject sawFXPosition, pos1, pos2;
    public required float speed, damage, periodicDamage, attacksPerSecond, delayDamageTime, cameraHelperRadius;

    public SceneObject? fxDummy;
    public Vector2 nextPos, pos1Vec, pos2Vec;
    public float timer, delayTimer;
    public bool isTutorial;

    bool IsLive => isTutorial || !IsRoomCleared;

    bool CanCut => IsLive && delayTimer <= 0;

    protected override void OnStart()
    {
        base.OnStart();
        (pos1Vec, pos2Vec) = (pos1.Position, pos2.Position);
        nextPos = pos1Vec;
        delayTimer = delayDamageTime;
        CameraUtils.Frame(Object, cameraHelperRadius);
        isTutorial = Object.InParents<Level>()?.Object.Name == TutorialRoom;
    }

    protected override void OnFrame()
    {
        if (Vector2.DistanceSquared(Position, pos1Vec) < Arrived) nextPos = pos2Vec;
        else if (Vector2.DistanceSquared(Position, pos2Vec) < Arrived) nextPos = pos1Vec;

        if (IsLive)
        {
            Position = Maths.MoveTowards(Position, nextPos, speed * Time.Delta);
            Get<Skeleton>().Ensure("idle", loops: true);
            if (!fxDummy.Exists()) fxDummy = sawFX.SpawnOn(sawFXPosition);
        }
        else
        {
            Get<Skeleton>().Ensure("end");
            fxDummy?.Destroy();
        }

        if (Time.RanOut(ref timer)) timer = 1 / attacksPerSecond;
        Time.RanOut(ref delayTimer);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (damage > 0 && CanCut) Hurt(other, damage);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (periodicDamage > 0 && timer <= 0 && CanCut) Hurt(other, periodicDamage);
    }
}
