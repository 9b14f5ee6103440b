namespace Zephyrun;

/// <summary>The live enemies, and the choice of the one to shoot at.</summary>
public sealed class EnemyStack : Component
{
    public readonly List<enemy> enemies = [];
    public enemy? closest, second;

    /// <summary>What the hero can see through.</summary>
    public required int layerMask;

    readonly List<SceneObject> tagged = [];
    readonly List<(float Distance, int Order)> byDistance = [];
    readonly List<enemy> sorted = [];

    /// <summary>The closest enemy, with those first that the player can see and the gun can reach.</summary>
    public enemy? GetTarget()
    {
        if (enemies.Count == 0) return null;
        if (enemies is [{ IsTargetable: true, sa.IsOnScreen: true } only]) return only;
        SortByDistanceTo(Position);
        return FirstInSight() ?? enemies[0];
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

    // Each distance is worked out once, and equal ones keep their order.
    void SortByDistanceTo(Vector2 point)
    {
        byDistance.Clear();
        for (var i = 0; i < enemies.Count; i++) byDistance.Add((Vector2.DistanceSquared(enemies[i].Position, point), i));
        byDistance.Sort();
        for (var i = 0; i < byDistance.Count; i++) sorted.Add(enemies[byDistance[i].Order]);
        enemies.Clear();
        enemies.AddRange(sorted);
        sorted.Clear();
    }

    // The line of sight is drawn only to those that could be chosen, nearest first, and only up to the first one seen.
    enemy? FirstInSight()
    {
        var eye = Get<autofire>().pelvis.Position;
        foreach (var foe in enemies)
        {
            if (foe is not { IsTargetable: true, sa.IsOnScreen: true }) continue;
            if (Physics.Linecast(eye, foe.targetPos, ~layerMask) is { } hit) foe.isCanBeHitted = hit.Collider.Object == foe.Object;
            if (foe.isCanBeHitted) return foe;
        }

        return null;
    }
}
