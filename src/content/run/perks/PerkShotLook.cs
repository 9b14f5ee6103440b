namespace Zephyrun.Content;

/// <summary>Dresses one of the hero's shots as the rocket or cannonball that the gun has made of it.</summary>
public sealed class PerkShotLook : Component
{
    protected override void OnStart()
    {
        var shot = Get<bullet>();
        if (shot.isBigBall) PerkShotEffects.Cannonball.SpawnOn(Object);
        if (!shot.isMiniRocket) return;
        Get<SpriteView>().Sprite = PerkParticles.Picture("rocket");
        PerkShotEffects.RocketSmoke.SpawnOn(Object);
        shot.bulletDestroyFX = PerkShotEffects.RocketBurst;
    }
}
