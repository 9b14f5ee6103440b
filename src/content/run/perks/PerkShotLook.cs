namespace Zephyrun.Content;

/// <summary>Gives one of the hero's shots the looks and the bulk of the missile that a perk has made of it.</summary>
public sealed class PerkShotLook : Component
{
    /// <summary>A seeker makes for a point 3 above its prey's feet, and must still catch a short enemy beneath that.</summary>
    static readonly Vector2 SeekerSize = new(3.2f);

    static readonly Vector2 RocketSize = new(1.4f, 1);

    protected override void OnStart()
    {
        var shot = Get<bullet>();
        if (shot.isBigBall) PerkShotEffects.Cannonball.SpawnOn(Object);
        if (shot.isHomingBullet || shot.isBackHomingBullet) Get<BoxCollider>().Size = SeekerSize;
        if (!shot.isMiniRocket) return;
        Get<BoxCollider>().Size = RocketSize;
        Get<SpriteView>().Sprite = PerkParticles.Picture("rocket");
        PerkShotEffects.RocketSmoke.SpawnOn(Object);
        shot.bulletDestroyFX = PerkShotEffects.RocketBurst;
    }
}
