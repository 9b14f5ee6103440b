namespace Zephyrun;

/// <summary>Turns the hero, and the bone that holds its gun, towards the gun's target.</summary>
public sealed class aimToObject : Component
{
    public required Skeleton sm;

    /// <summary>Added to every aim; 90 for an arm that is drawn pointing forward.</summary>
    public required float offset;

    public enemy? enmy;

    Bone aimBone = null!;
    float startBoneRotation;

    public void RotateToDefaultPosition() => aimBone.Rotation = startBoneRotation;

    protected override void OnStart()
    {
        aimBone = sm.Bone("aim");
        startBoneRotation = aimBone.Rotation;
    }

    protected override void OnFrame()
    {
        var (player, gun) = (Get<test>(), Get<autofire>());
        player.isAutoAimed = Get<EnemyStack>().enemies.Count > 0 && enemy.enemiesCount > 0 && !player.isDead && !gun.isReloading;
        if (!player.isAutoAimed)
        {
            RotateToDefaultPosition();
            return;
        }

        enmy = gun.enemy;
        if (!enmy.Exists()) return;
        var angle = (enmy.targetPos - Position).Bearing();
        player.Face(enmy.Position.X - Position.X);
        aimBone.Rotation = startBoneRotation + (player.FacesLeft ? angle : -angle) + offset;
    }
}
