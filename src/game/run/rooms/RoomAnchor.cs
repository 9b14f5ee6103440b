namespace Zephyrun;

/// <summary>A named point of the room, such as a place that a boss flies to.</summary>
public sealed class RoomAnchor(string name) : Component
{
    public string Name => name;

    /// <summary>The present room's points of that name, from left to right.</summary>
    public static List<SceneObject> All(string name)
    {
        var points = new List<SceneObject>();
        foreach (var anchor in Scene.All<RoomAnchor>())
        {
            if (anchor.Name == name) points.Add(anchor.Object);
        }

        return [.. points.OrderBy(point => point.Position.X)];
    }

    /// <summary>The leftmost point of a name that the room is known to have.</summary>
    public static SceneObject Get(string name) =>
        All(name) is [var first, ..] ? first : throw new InvalidOperationException($"The room has no anchor \"{name}\".");
}
