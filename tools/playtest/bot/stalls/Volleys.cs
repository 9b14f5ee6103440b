namespace Zephyrun.Playtest;

/// <summary>
/// Counts the enemies' shots at the hero, and those fired while the screen did not show their shooter: the camera's view
/// in that frame, as it is drawn. Such a shot is the first that a player sees of whoever fired it.
/// </summary>
sealed class Volleys
{
    /// <summary>A shot is at the hero when it sets off within this many degrees of the line to the hero's chest.</summary>
    const float AimedWithin = 45;

    /// <summary>Shots that are still flying, so that each is counted once.</summary>
    readonly HashSet<bullet> known = [];

    /// <summary>The shots at the hero.</summary>
    public int Aimed { get; private set; }

    /// <summary>The shots at the hero whose shooter had its middle off the screen, by the shooter's name.</summary>
    public Dictionary<string, int> Unseen { get; } = [];

    /// <summary>The shots at the hero whose shooter had its middle on the screen but part of its body off it.</summary>
    public int AtTheEdge { get; private set; }

    /// <summary>How far, in cells, the shooter farthest off the screen was beyond its edge.</summary>
    public float FarthestCells { get; private set; }

    /// <summary>Where that shooter and the hero stood.</summary>
    public string? Farthest { get; private set; }

    /// <summary>Is called after every frame, once the camera has framed it.</summary>
    public void Watch()
    {
        if (Camera.Main is not { } camera || test.Hero is not { isDead: false } hero) return;
        known.RemoveWhere(static shot => !shot.Exists());
        foreach (var shot in Scene.All<bullet>())
        {
            if (shot.bulletOwner == bullet.Hero || !known.Add(shot) || !IsAimed(shot, hero)) continue;
            if (Shooter(shot) is not { } shooter) continue;

            Aimed++;
            var view = camera.Bounds;
            var name = Names.Of(shooter.Object);
            if (!view.Contains(shooter.targetPos)) NoteUnseen(shooter, name, hero, view);
            else if (!view.Contains(shooter.Get<Collider>().Bounds)) AtTheEdge++;
        }
    }

    void NoteUnseen(enemy shooter, string name, test hero, Box view)
    {
        Unseen[name] = Unseen.GetValueOrDefault(name) + 1;
        var beyond = Vector2.Distance(Vector2.Clamp(shooter.targetPos, view.Min, view.Max), shooter.targetPos) / Cell.Size;
        if (beyond <= FarthestCells) return;

        var origin = Scene.Get<Blueprint>().Position;
        FarthestCells = beyond;
        Farthest = $"{name} at {Names.Place(shooter.Position - origin)}, {beyond:F1} cells off, "
            + $"at the hero at {Names.Place(hero.Position - origin)}";
    }

    static bool IsAimed(bullet shot, test hero)
    {
        var way = hero.Chest - shot.Position;
        return shot.bulletSpeed > 0 && way != Vector2.Zero && shot.direction != Vector2.Zero
            && Vector2.Dot(way.Unit(), shot.direction.Unit()) >= MathF.Cos(AimedWithin * MathF.PI / 180);
    }

    /// <summary>Shots set off from their shooter's body, so it is the enemy nearest to where the shot is first seen.</summary>
    static enemy? Shooter(bullet shot) => Scene.All<enemy>().MinBy(foe =>
    {
        var body = foe.Get<Collider>().Bounds;
        return Vector2.DistanceSquared(Vector2.Clamp(shot.Position, body.Min, body.Max), shot.Position);
    });
}
