/*
 * Settles a finished room: LevelCleared sweeps away bullets and marked objects, then LevelDone
 * opens the portal, drops the fruits, collects the gold and applies the gear's room-end perks. The
 * flag isEnemiesEliminated, set in LevelDone, is what turns away repeated reports; LevelDone
 * itself does not check it.
 */
namespace Zephyrun;

// What happens when a room is cleared.
public sealed partial class Portal
{
    public Template? fruit, fruitPerk;

    CameraHelper? cameraHelper;

    /// <summary>A room clears once, however often its spawner reports it.</summary>
    public void LevelCleared()
    {
        if (isEnemiesEliminated) return;
        DestroyAllBullets();
        foreach (var marked in Scene.All<DeleteMarker>()) marked.Object.Destroy();
        if (Scene.Find<ComboCounter>() is { isResetAtTheEnd: true } combo) combo.ResetCombo();
        LevelDone();
    }

    public void LevelDone()
    {
        cameraHelper = Scene.Get<CameraUtils>().CreateCameraHelper(Position);
        isEnemiesEliminated = true;
        OpenPortal();
        if (Scene.Find<SoundWorkshop>() is { } sounds) sounds.SwapBGM(sounds.peaceful_bgm);

        var level = Scene.Get<Level>();
        if (level.isBananaAppears) fruit?.SpawnAt(level.bananaSpawnPoint);
        if (level.isPerkAppears) fruitPerk?.SpawnAt(level.bananaSpawnPoint);
        Get<GoldVault>().SuckAllDrop();
        poisonedEnemies = freezedEnemies = 0;

        // The flag lets the window open only once for a finished world.
        if (levelNumber == RoomPlan.LastRoom && !isWorldCompleted)
        {
            isWorldCompleted = true;
            ShowWinLoseWindow();
        }

        // Must come before the reset below, since one helmet perk reads the room's damage total.
        ApplyRoomEndItemPerks(test.Hero);
        totalPlayerDamageTakenInRoom = 0;
    }

    public void DestroyCameraHelper() => cameraHelper?.DelayedDestroy(0);

    static void DestroyAllBullets()
    {
        foreach (var shot in Scene.All<bullet>()) shot.Root.Destroy();
    }

    /// <summary>
    /// With 200 full health, the first armour perk heals 2 at 100 health or less, and the helmet
    /// perk needs 40 damage taken in the room. The last two flags are assigned either way, so a
    /// room that misses the condition switches the bonus off.
    /// </summary>
    void ApplyRoomEndItemPerks(test hero)
    {
        var items = hero.ItemPerks;
        if (items.isArmour2Perk1 && hero.HpShare <= 0.5f) hero.Vampiric(hero.FullHp * 0.01f, HealType.Effect);
        if (items.isArmour2Perk2) hero.isDamageTillRoomDone = hero.HpShare >= 1;
        if (items.isHelmet2Perk1) hero.isTotalDamageTakenDamageTillRoomDone = totalPlayerDamageTakenInRoom >= hero.FullHp * 0.2f;
    }
}
