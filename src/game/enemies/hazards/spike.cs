namespace Zephyrun;

/// <summary>Hurts on touch until the room is cleared. Only the hero's own protection after a hit spaces the hits out.</summary>
public sealed class spike : Hazard
{
    public required float damage, periodicDamage;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsRoomCleared) Hurt(other, damage);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsRoomCleared) Hurt(other, periodicDamage);
    }
}
