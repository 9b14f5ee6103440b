namespace Zephyrun;

/// <summary>The live enemies, and the choice of the one to shoot at.</summary>
public sealed class EnemyStack : Component
{
    public readonly List<enemy> enemies = [];
    public enemy? closest, second;

    /// <summary>What the hero can see through.</summary>
    public required int layerMask;

    readonly List<SceneObject> tagged = [];

    /// <summary>The closest enemy, with those first that the player can see and the gun can reach.</summary>
    public enemy? GetTarget()
    {
        if (enemies.Count == 0) return null;
        if (enemies is [{ IsTargetable: true, sa.IsOnScreen: true } only]) return only;
        SortByDistanceTo(Position);
        CheckObstacles();
        return enemies.Find(static foe => foe is { isCanBeHitted: true, IsTargetable: true, sa.IsOnScreen: true }) ?? enemies[0];
    }

    public enemy? GetTargetOfObject(SceneObject master) =>
        enemies.Where(foe => foe.IsTargetable).MinBy(foe => Vector2.DistanceSquared(foe.Position, master.Position));

    public void RemoveEnemyFromList(enemy enmy)
    {
        if (enemies.Remove(enmy)) GetTarget();
    }

    public void RemoveAllEnemiesFromList() => enemies.Clear();

    protected override void OnFrame()
    {
        Scene.Tagged(Tags.Enemy, tagged);
        enemies.Clear();
        foreach (var thing in tagged) enemies.Add(thing.Get<enemy>());
        if (enemies.Count > 0) (closest, second) = (enemies[0], enemies.Count > 1 ? enemies[1] : null);
    }

    // An insertion sort: it is stable, allocates nothing, and the list is short.
    void SortByDistanceTo(Vector2 point)
    {
        for (var i = 1; i < enemies.Count; i++)
        {
            for (var j = i; j > 0 && Distance(j) < Distance(j - 1); j--)
            {
                (enemies[j], enemies[j - 1]) = (enemies[j - 1], enemies[j]);
            }
        }

        float Distance(int index) => Vector2.DistanceSquared(enemies[index].Position, point);
    }

    void CheckObstacles()
    {
        var eye = Get<autofire>().pelvis.Position;
        foreach (var foe in enemies)
        {
            if (Physics.Linecast(eye, foe.targetPos, ~layerMask) is { } hit)
            {
                foe.isCanBeHitted = hit.Collider.Object == foe.Object;
            }
        }
    }
}
