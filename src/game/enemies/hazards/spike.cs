namespace Zephyrun;

/// <summary>Hurts on touch until the room is cleared. It has no timer: a blinking hero is safe, and no other.</summary>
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
