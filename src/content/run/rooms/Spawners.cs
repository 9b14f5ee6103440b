namespace Zephyrun.Content;

/// <summary>Gives a room the one spawner that fills it and clears it.</summary>
public static class Spawners
{
    public static void Add(SceneObject room, Booking booking)
    {
        var (layout, entries) = (booking.Layout, booking.Enemies);
        List<Template> enemies = [.. entries.Select(entry => Bestiary.Get(entry.Enemy))];
        List<SceneObject> points = [.. entries.Select(entry => room.AddChild("Enemy point", entry.Cell.Feet))];

        // Only a list spawner clears a room that has nobody in it.
        if (layout.Spawner == SpawnerKind.List || enemies.Count == 0) room.Add(List(layout, enemies, points));
        else AddZone(room, layout, enemies, points);
    }

    static spawner List(RoomLayout layout, List<Template> enemies, List<SceneObject> points) => new()
    {
        enemyList = enemies,
        spawnPoints = points,
        timeNeededMonsterToSummonMin = 0.7f,
        timeNeededMonsterToSummonMax = 1.1f,

        // A first wave larger than the list would be halved.
        maxEnemiesFirstSpawn = Math.Min(layout.Wave, enemies.Count),
        maxEnemiesInZone = layout.Crowd ?? layout.Wave,
        randomMin = layout.Refill.Least,
        randomMax = layout.Refill.Most + 1,
        isFlippedLeft = true,
    };

    static void AddZone(SceneObject room, RoomLayout layout, List<Template> enemies, List<SceneObject> points)
    {
        // Even a zone that starts at once goes by its trigger: an immediate start would misread the portal's boosts.
        var (area, isTimed) = (layout.Zone ?? layout.Start.Box, layout.Spawner == SpawnerKind.Timer);
        var zone = room.AddChild("Zone", area.Center);
        zone.Layer = Layers.Sensor;
        zone.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
        zone.Add(new spawner3
        {
            isLevelSpawner = true,
            isStartTrigger = true,
            isActiveImmediately = false,
            isSpawnByList = !isTimed,
            isExactSpawnPoints = true,
            enemiesList = enemies,
            exactSpawnPoints = points,
            isSpawnByType = isTimed,
            enemyTemplate = enemies[0],
            maxEnemiesInZone = layout.Crowd ?? layout.Wave,
            maxSpawnCounter = enemies.Count - 1,
            FIRST_CHECK_TIME = layout.Every,
            CHECK_TIME = layout.Every,
        });
    }
}
