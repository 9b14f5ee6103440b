/*
 * Watches a running game for states that a sound run must not reach. Check first compares the save
 * with its last snapshot, then finds the component that stands for the current place and, in a
 * level, goes on to CheckRun. Require throws at once, while Allow throws only when a condition has
 * held too long. The clocks live in this object, so one instance must be asked again and again
 * through a game.
 */
namespace Zephyrun.Playtest;

/// <summary>Throws when a count goes wrong, or the game is in a state from which play cannot go on.</summary>
public sealed class Watchdog
{
    const int Second = Time.FramesPerSecond;

    /// <summary>How far outside the camera's limits something may stand and still be in the room.</summary>
    const float WallDepth = 2;

    /// <summary>
    /// Holds the frame at which each complaint's present unbroken spell began. The text is the key,
    /// so two checks with the same wording would share a clock.
    /// </summary>
    readonly Dictionary<string, long> since = [];
    SortedDictionary<string, object>? saved;
    long savedVersion;
    Component? place;

    public void Check(Driver driver)
    {
        CheckSave(driver.Preferences);
        var here = Scene.Find<Level>() ?? Scene.Find<MainHub>() ?? (Component?)Scene.Find<CanvasUI>();
        // The 300-second complaint below is always true, so only this clearing restarts its clock.
        if (place != here) since.Clear();
        place = here;

        Allow(300, true, "play does not get past this place");
        Allow(30, place is not (Level or MainHub), "no scene is loaded");
        if (place is Level room) CheckRun(room, Scene.Get<Portal>(), test.Hero);
    }

    static void Require(bool isSound, string complaint)
    {
        if (!isSound) throw new InvalidOperationException($"The watchdog barks: {complaint}.");
    }

    void CheckSave(Preferences store)
    {
        if (saved is not null && store.Version == savedVersion) return;
        var before = saved;
        (saved, savedVersion) = (store.Snapshot(), store.Version);
        foreach (var (key, value) in saved)
        {
            // A damaged save may come with a negative count, but play must not make one, nor lower it.
            if (before is null || value is not (int count and < 0)) continue;
            // A negative count passes only if the key already held an int that was no greater. So
            // -3 to -2 passes, while -3 to -4, 5 to -1, or a new key at -1 throws.
            Require(before.GetValueOrDefault(key) is int old && old <= count, $"\"{key}\" went down to {count}");
        }
    }

    void CheckRun(Level room, Portal portal, test hero)
    {
        Require(enemy.enemiesCount >= 0 && enemy.spawnedEnemiesCount >= 0, "an enemy count is negative");
        Require(portal.Get<GoldVault>().currentGold >= 0, "the run's gold is negative");
        Require(hero.Get<autofire>().bulletNumber >= 0, "the gun's shots are negative");
        Require(float.IsFinite(hero.hp) && float.IsFinite(Camera.Main!.Position.X), "the hero's hp or the camera is no number");

        var hasWindow = Scene.Find<GamePausePanel>() is not null || Scene.Find<PerkChoice>() is not null
            || Scene.Find<ResurectWindow>() is not null;
        Allow(6, Time.Scale == 0 && !hasWindow, "time stands still with no window to close");
        Allow(1, Time.Scale > 0 && hasWindow, "time runs behind a window that stops it");
        if (Time.Scale == 0) return;

        var inside = room.cameraLimitBorder.Transformed(room.Object.Matrix).Grown(WallDepth);
        var foes = Scene.All<enemy>().Where(foe => !foe.isDead).ToList();
        var stray = foes.Find(foe => !inside.Contains(foe.Position));
        Allow(2, !inside.Contains(hero.Position), "the hero is outside the room");
        Allow(10, stray is not null, "an enemy is outside the room", stray);
        // The game's running counters are held against a fresh count of the living. With three
        // foes left, one of them spawned, they must read (3, 1) within two seconds.
        var counted = (enemy.enemiesCount, enemy.spawnedEnemiesCount);
        Allow(2, counted != (foes.Count, foes.Count(foe => foe.isSpawnedEnemy)), "the enemy count is wrong");
        Allow(2, foes.Count > 0 && portal.isEnemiesEliminated, "a room is cleared with enemies in it");
        var isWaiting = !portal.isEnemiesEliminated && Scene.Find<spawner>() is not null;
        Allow(10, foes.Count == 0 && isWaiting, "an empty room is not cleared");
        Allow(10, hero.isDead && !hero.IsRunOver, "the hero lies dead and the run does not end");
    }

    /// <summary>Puts up with something for so many seconds in a row.</summary>
    void Allow(int seconds, bool isSo, string complaint, Component? culprit = null)
    {
        // The first sighting only stores the frame, because TryAdd succeeds. Later ones throw once
        // more than seconds * Second frames have gone by, and a single false reading starts the
        // wait over.
        if (!isSo) since.Remove(complaint);
        else if (!since.TryAdd(complaint, Time.Frame) && Time.Frame - since[complaint] > seconds * Second)
            Require(false, culprit is null ? complaint : $"{complaint}: {culprit.Object.Name} at {culprit.Position}");
    }
}
