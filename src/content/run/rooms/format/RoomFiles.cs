using System.Collections.Concurrent;

namespace Zephyrun.Content;

/// <summary>The layouts and plans under assets/rooms. Each file is read once, on first use, and shared by all worlds.</summary>
public static class RoomFiles
{
    const string Folder = "rooms/", PlanFolder = Folder + "plans/";

    static readonly string[] PlanPaths = [.. Assets.Under(PlanFolder)];
    static readonly Dictionary<string, string> LayoutPaths =
        Assets.Under(Folder).Except(PlanPaths).ToDictionary(path => Path.GetFileNameWithoutExtension(path));

    static readonly ConcurrentDictionary<string, RoomLayout> Layouts = [];
    static readonly ConcurrentDictionary<string, WorldPlan> Plans = [];

    /// <summary>A layout's name is that of its file, whatever folder it lies in.</summary>
    public static IEnumerable<string> LayoutNames => LayoutPaths.Keys;

    public static int WorldCount => PlanPaths.Length;

    public static RoomLayout? Layout(string name) => LayoutPaths.TryGetValue(name, out var path)
        ? Layouts.GetOrAdd(path, static path => new RoomLayout($"assets/{path}", Assets.Text(path)))
        : null;

    /// <summary>The plan of a world, counted from 1.</summary>
    public static WorldPlan Plan(int world) =>
        Plans.GetOrAdd(PlanPaths[world - 1], static path => new WorldPlan($"assets/{path}", Assets.Text(path)));
}
