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

    /// <summary>
    /// Every enemy as the last frame left it. One that fires as it dies, like a walker, is gone by the time its shots are
    /// seen, and is found here.
    /// </summary>
    Dictionary<enemy, Sighting> lastFrame = [];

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
        var now = Scene.All<enemy>().ToDictionary(foe => foe, Sighting.Of);
        var suspects = now.Values.Concat(lastFrame.Where(gone => !gone.Key.Exists()).Select(gone => gone.Value)).ToList();
        foreach (var shot in Scene.All<bullet>())
        {
            if (shot.bulletOwner == bullet.Hero || !known.Add(shot) || !IsAimed(shot, hero)) continue;
            if (suspects.Count == 0) continue;
            var shooter = suspects.MinBy(suspect => suspect.DistanceSquared(shot.Position));

            Aimed++;
            var view = camera.Bounds;
            if (!view.Contains(shooter.Middle)) NoteUnseen(shooter, hero, view);
            else if (!view.Contains(shooter.Body)) AtTheEdge++;
        }

        lastFrame = now;
    }

    void NoteUnseen(Sighting shooter, test hero, Box view)
    {
        Unseen[shooter.Name] = Unseen.GetValueOrDefault(shooter.Name) + 1;
        var beyond = Vector2.Distance(Vector2.Clamp(shooter.Middle, view.Min, view.Max), shooter.Middle) / Cell.Size;
        if (beyond <= FarthestCells) return;

        var origin = Scene.Get<Blueprint>().Position;
        FarthestCells = beyond;
        Farthest = $"{shooter.Name} at {Names.Place(shooter.Position - origin)}, {beyond:F1} cells off, "
            + $"at the hero at {Names.Place(hero.Position - origin)}";
    }

    static bool IsAimed(bullet shot, test hero)
    {
        var way = hero.Chest - shot.Position;
        return shot.bulletSpeed > 0 && way != Vector2.Zero && shot.direction != Vector2.Zero
            && Vector2.Dot(way.Unit(), shot.direction.Unit()) >= MathF.Cos(AimedWithin * MathF.PI / 180);
    }

    /// <summary>
    /// Where an enemy was and what it covered. Shots set off from their shooter's body, so the shooter is the enemy nearest
    /// to where the shot is first seen.
    /// </summary>
    readonly record struct Sighting(string Name, Vector2 Position, Vector2 Middle, Box Body)
    {
        public static Sighting Of(enemy foe) => new(Names.Of(foe.Object), foe.Position, foe.targetPos, foe.Get<Collider>().Bounds);

        public float DistanceSquared(Vector2 point) => Vector2.DistanceSquared(Vector2.Clamp(point, Body.Min, Body.Max), point);
    }
}
