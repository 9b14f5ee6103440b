namespace Zephyrun;

/// <summary>Marks the spot where a fist is about to rise, raises it, and goes with it.</summary>
public sealed class boss_3_fist_fx : Component
{
    public required Template fist;
    public required float destroyDelay;
    public float fistTime, damage;

    float timer;
    bool isFisted;

    protected override void OnStart() => timer = fistTime;

    // A marker that the clearing of the room has just removed must not leave a fist behind.
    protected override void OnFrame()
    {
        if (isFisted || Object.IsDoomed || !Time.RanOut(ref timer)) return;
        isFisted = true;
        var risen = fist.SpawnAt(Object);
        risen.Get<boss_3_fist>().damage = damage;
        risen.Destroy(destroyDelay);
        Object.Destroy(destroyDelay);
    }
}
