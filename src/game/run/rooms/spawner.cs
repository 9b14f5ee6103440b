namespace Zephyrun;

/// <summary>Fills a room from a list, wave by wave, and clears the room a moment after the last enemy has gone.</summary>
public sealed class spawner : Component
{
    /// <summary>The enemies still to come, and one point for each.</summary>
    public List<Template> enemyList = [];
    public List<SceneObject> spawnPoints = [];

    public float timeNeededMonsterToSummonMin, timeNeededMonsterToSummonMax;
    public int maxEnemiesInZone, maxEnemiesFirstSpawn;

    /// <summary>The bounds of a refill's size; the upper one is never reached.</summary>
    public int randomMin, randomMax;

    public bool isFlippedLeft;
    public float noEnemiesTime = 0.5f;
    public float worldNumberScaleHp = 1, worldNumberScaleAtk = 1;

    Portal portal = null!;
    bool isNoEnemies;
    float noEnemiesTimer;

    public float GetScaledHp(float enemyHp) => worldNumberScaleHp * enemyHp * Boost(portal.buffForYHealth);

    public float GetScaledAtk(float enemyAtk) => worldNumberScaleAtk * enemyAtk * Boost(portal.buffForZDamage);

    public void Scale(enemy foe) =>
        (foe.maxHp, foe.damage, foe.scaleMultiplier) = (GetScaledHp(foe.maxHp), GetScaledAtk(foe.damage), worldNumberScaleAtk);

    /// <summary>The refill, whenever an enemy's object is destroyed.</summary>
    public void Spawn()
    {
        var live = enemy.enemiesCount;
        if (enemyList.Count == 0) CheckForEnemies();
        else if (spawnPoints.Count < enemyList.Count) Log.Write("Spawn points less than enemies");
        else if (live <= 0) Create(Math.Max(1, maxEnemiesFirstSpawn));
        else if (live <= maxEnemiesInZone) Create(DrawCount(maxEnemiesInZone + enemy.spawnedEnemiesCount - live));
    }

    /// <summary>Starts the wait after which an empty room is cleared, or starts it anew.</summary>
    public void CheckForEnemies() => (isNoEnemies, noEnemiesTimer) = (true, noEnemiesTime);

    public void ResetEnemies() => (isNoEnemies, noEnemiesTimer) = (false, noEnemiesTime);

    protected override void OnStart()
    {
        portal = Scene.Get<Portal>();
        if (enemyList.Count > 0) portal.Get<GoldVault>().CalcCoinsForMonster(enemyList.Sum(CoinsOf));
        if (TimelessTransponder.instance is { } state)
        {
            (worldNumberScaleHp, worldNumberScaleAtk) = (state.GetWorldScaleHp(), state.GetWorldScaleAtk());
        }

        Spawn2();

        // The first wave counts itself in as it starts, which is after this.
        enemy.enemiesCount = 0;
    }

    protected override void OnFrame()
    {
        // A late corpse can leave the wait running as the hero goes. It must not clear the room that has just been built.
        if (!isNoEnemies || Object.IsDoomed) return;
        noEnemiesTimer -= Time.Step;
        if (noEnemiesTimer > 0) return;
        ResetEnemies();
        if (enemy.enemiesCount == 0 && enemy.spawnedEnemiesCount == 0) portal.LevelCleared();
    }

    static int CoinsOf(Template template)
    {
        var foe = template.Dormant().Get<enemy>();
        var fromHalves = foe.enemyClassId is EnemyKind.Biter or EnemyKind.Slime ? foe.coinsFallNumberBonus + 2 : 0;
        return foe.coinsFallNumber + foe.coinsFallNumberBonus + fromHalves;
    }

    // A boost below 1 is a share to add; from 1 on it is the factor itself.
    float Boost(float perStep) => perStep * portal.boostNumber is var boost && boost < 1 ? boost + 1 : boost;

    /// <summary>The first wave. Only a death brings more, so it is never empty.</summary>
    void Spawn2()
    {
        var listed = enemyList.Count;
        if (listed == 0) portal.LevelCleared();
        else if (listed >= maxEnemiesFirstSpawn) Create(Math.Max(1, maxEnemiesFirstSpawn));
        else Create(DrawCount(listed) == 0 ? 1 : (listed + 1) / 2);
    }

    int DrawCount(int room) => Rng.Range(randomMin, Math.Min(Math.Min(room, enemyList.Count), randomMax));

    void Create(int count)
    {
        for (; count > 0 && enemyList.Count > 0 && spawnPoints.Count > 0; count--)
        {
            var foe = enemyList[0].SpawnAt(spawnPoints[0]).Get<enemy>();
            enemyList.RemoveAt(0);
            spawnPoints.RemoveAt(0);
            foe.preSpawnTime = Rng.Range(timeNeededMonsterToSummonMin, timeNeededMonsterToSummonMax);
            Scale(foe);
            if (isFlippedLeft) foe.Flip();
        }
    }
}
