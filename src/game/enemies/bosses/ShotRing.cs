namespace Zephyrun;

/// <summary>A <see cref="Ring"/> of shots that a boss fires from one point.</summary>
/// <param name="Damage">Before the world scales it.</param>
public sealed record ShotRing(
    float BulletsNumber, float Angle, float Speed, float Damage, Template BulletFX, Template BulletDestroyFX);
