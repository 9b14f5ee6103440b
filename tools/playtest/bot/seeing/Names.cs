namespace Zephyrun.Playtest;

/// <summary>Tells what things in a room are, and what to call them in a report.</summary>
static class Names
{
    public static string Of(SceneObject thing) => thing.Name.Replace("(Clone)", "");

    /// <summary>A trigger that waits for the hero, but does it no harm.</summary>
    public static bool IsHarmless(SceneObject thing) =>
        thing.TryGet<Portal>() is not null || thing.TryGet<Angel>() is not null || thing.TryGet<Fruit>() is not null
        || thing.TryGet<FruitPerk>() is not null || thing.TryGet<movingPlatform>() is not null
        || thing.TryGet<spawner3>() is not null;

    /// <summary>What is neither an enemy nor a fixture is put down to the enemy beside which it first showed.</summary>
    public static string OfThreat(SceneObject thing)
    {
        if (thing.TryGet<enemy>() is not null) return Of(thing);
        if (thing.InParents<enemy>() is { } owner) return Of(owner.Object);

        var top = thing;
        while (top.Parent is { } parent && parent.TryGet<Level>() is null) top = parent;
        if (top.Parent is not null) return Of(top);

        var source = Scene.All<enemy>().MinBy(foe => Vector2.Distance(foe.targetPos, thing.Position));
        return source is null ? Of(top) : $"{Of(source.Object)}'s {Of(top)}";
    }

    /// <summary>The live enemies with their cells and health.</summary>
    public static string Enemies(Vector2 origin) => string.Join(", ", Scene.All<enemy>().Select(foe =>
        $"{Of(foe.Object)} at {Place(foe.Position - origin)} with {foe.hp:F0}/{foe.maxHp:F0} hp"
        + (foe.IsTargetable ? "" : ", hidden"))
        .DefaultIfEmpty("none"));

    /// <summary>The cell that something stands in, counted from the room's lower left corner.</summary>
    public static string Place(Vector2 feet) => $"({feet.X / Cell.Size:F1}, {feet.Y / Cell.Size:F1})";
}
