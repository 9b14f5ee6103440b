namespace Zephyrun;

/// <summary>A vent that gives warning and then sends up a beam, again and again until the room is cleared.</summary>
public sealed class gaiser : Hazard
{
    public required Template beam, activationFX;
    public required SceneObject activationFXPosition;

    /// <summary>The pause between eruptions is its minimum or, with <see cref="isRandomTimer"/>, drawn from it.</summary>
    public required Interval attackCooldown;

    public required float damage, periodicDamage, attacksPerSecond, delay, hitboxHeight, deactivateDamageTime;
    public bool isRandomTimer;

    public float timer, delayTimer;
    public bool isStarted;
    public SceneObject? beam1, FX;

    protected override void OnStart()
    {
        base.OnStart();
        CoolDown();
    }

    protected override void OnFrame()
    {
        if (IsRoomCleared)
        {
            FX?.Destroy();
            beam1?.Destroy();
        }
        else if (!isStarted)
        {
            if (Time.RanOut(ref timer)) Warn();
        }
        else if (Time.RanOut(ref delayTimer))
        {
            Erupt(beam1!.Get<beam>());
            CoolDown();
        }
    }

    void Warn()
    {
        beam1 = beam.SpawnOn(Object);
        FX = activationFX.SpawnOn(activationFXPosition);
        isStarted = true;
    }

    void Erupt(beam jet)
    {
        jet.damage = scaleMultiplier * damage;
        jet.SetPeriodicDamage(scaleMultiplier * periodicDamage, attacksPerSecond);
        jet.SetPoints(new Vector2(0, hitboxHeight));
        jet.AddCollider();
        jet.Object.Destroy(deactivateDamageTime);
    }

    void CoolDown()
    {
        timer = isRandomTimer ? Rng.Range(attackCooldown) : attackCooldown.Min;
        delayTimer = delay;
        isStarted = false;
    }
}
