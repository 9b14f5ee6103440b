namespace Zephyrun;

/// <summary>
/// A zone spawner. It acts when something enters its trigger or as soon as the room runs, and then makes a whole list
/// of enemies at once or one kind on a timer. It applies no world scale.
/// </summary>
public sealed class spawner3 : Component
{
    public bool isStartTrigger, isStartImmediately;
    public bool isSpawnByType, isSpawnByList;

    /// <summary>This is the spawner that clears the room.</summary>
    public bool isLevelSpawner;

    public List<Template> enemiesList = [];
    public bool isRandomSpawnPoints, isExactSpawnPoints, isFlippedLeft;
    public List<SceneObject> exactSpawnPoints = [], meleeRandomSpawnPoints = [], flyingRandomSpawnPoints = [];
    public SceneObject? minRandomZone, maxRandomZone;

    public Template? enemyTemplate;
    public int maxEnemiesInZone, maxSpawnCounter;
    public float CHECK_TIME, FIRST_CHECK_TIME;

    /// <summary>The trigger has fired.</summary>
    public bool isActive;

    /// <summary>The immediate spawn is still due. A room spawner that starts by its trigger must have this off.</summary>
    public bool isActiveImmediately = true;

    public bool isSpawned;

    float checkTimer;
    int spawnCounter;
    Portal portal = null!;

    /// <summary>Makes one enemy of the timer mode, in a fixed stretch of the world.</summary>
    public void Spawn()
    {
        checkTimer = CHECK_TIME;
        enemyTemplate?.Spawn(new Vector2(Rng.Range(48, 109), Rng.Range(4, 20)));
        spawnCounter++;
    }

    protected override void OnStart()
    {
        checkTimer = FIRST_CHECK_TIME;
        portal = Scene.Get<Portal>();
        portal.isPortalActive = false;
    }

    protected override void OnTriggerEnter(Collider other) => isActive |= !isSpawned && !portal.isEnemiesEliminated;

    protected override void OnFrame()
    {
        if (isSpawnByType == isSpawnByList) return;
        if (isStartTrigger && isActive) isActive = Act(isImmediate: false);
        if (isStartImmediately && isActiveImmediately) isActiveImmediately = Act(isImmediate: true);
    }

    protected override void OnLateFrame()
    {
        if (!isLevelSpawner || !isSpawned || isActiveImmediately || enemy.enemiesCount > 0) return;
        portal.LevelCleared();
        isSpawned = false;
    }

    /// <returns>Whether there is more to do.</returns>
    bool Act(bool isImmediate)
    {
        if (isSpawnByType) return RunTimer();
        if (enemiesList.Count > 0) isSpawned |= SpawnList(isImmediate);
        return false;
    }

    bool RunTimer()
    {
        if (Time.RanOut(ref checkTimer))
        {
            checkTimer = CHECK_TIME;
            if (enemy.enemiesCount < maxEnemiesInZone) Spawn();
        }

        if (spawnCounter <= maxSpawnCounter) return true;
        (spawnCounter, isSpawned) = (0, true);
        return false;
    }

    bool SpawnList(bool isImmediate)
    {
        if (isExactSpawnPoints && !isRandomSpawnPoints && exactSpawnPoints.Count < enemiesList.Count)
        {
            Log.Write("Spawn points less than enemies");
            return false;
        }

        for (var i = 0; i < enemiesList.Count; i++)
        {
            if (PlaceOf(i) is not { } place) continue;
            var foe = enemiesList[i].Spawn(place).Get<enemy>();
            if (isImmediate && isExactSpawnPoints) BoostAndTurn(foe);
        }

        return true;
    }

    Vector2? PlaceOf(int index) => (isRandomSpawnPoints, isExactSpawnPoints) switch
    {
        (false, true) => exactSpawnPoints[index].Position,
        (true, false) => Between(minRandomZone!.Position, maxRandomZone!.Position),
        (false, false) => enemiesList[index].Dormant().Get<enemy>().enemyClassId switch
        {
            EnemyKind.Melee => OneOf(meleeRandomSpawnPoints),
            EnemyKind.Flying => OneOf(flyingRandomSpawnPoints),
            _ => null,
        },
        _ => null,
    };

    static Vector2 Between(Vector2 min, Vector2 max) => new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y));

    // The last point of a pool is used only when it is the only one.
    static Vector2? OneOf(List<SceneObject> pool)
    {
        if (pool.Count > 0) return pool[Rng.Range(0, pool.Count - 1)].Position;
        Log.Write("Cant summon enemy, no spawn points in list");
        return null;
    }

    void BoostAndTurn(enemy foe)
    {
        if (foe.enemyClassId != EnemyKind.Boss1)
        {
            foe.maxHp *= (portal.buffForYHealth - 1) * portal.boostNumber + 1;
            foe.damage *= (portal.buffForZDamage - 1) * portal.boostNumber + 1;
        }

        if (isFlippedLeft) foe.Flip();
    }
}
