using System.Collections.Concurrent;

namespace Zephyrun.Content;

/// <summary>The pictures under assets/art. Each file is read once, on first use, and shared by all worlds.</summary>
public static class Art
{
    const string Folder = "art/", SheetEnding = ".svg", RigEnding = ".rig.svg";

    static readonly SvgFile Palette = new("palette", Assets.Text($"{Folder}palette{SheetEnding}"));
    static readonly ConcurrentDictionary<string, Dictionary<string, Sprite>> Sheets = [];
    static readonly ConcurrentDictionary<string, Rig> Rigs = [];

    /// <summary>The name of every file, such as "run/pickups.svg", sheets and rigs alike.</summary>
    public static IEnumerable<string> Files => Assets.Under(Folder).Select(path => path[Folder.Length..]);

    /// <summary>A symbol of a sheet: "run/pickups/coin" is the symbol "coin" in run/pickups.svg.</summary>
    public static Sprite Sprite(string name) => Sheet(name[..name.LastIndexOf('/')]).TryGetValue(name, out var sprite)
        ? sprite
        : throw new KeyNotFoundException($"There is no picture \"{name}\".");

    /// <summary>A rig with its motions: "hero/ranger" is hero/ranger.rig.svg. Keep the result in a static field.</summary>
    public static Rig Rig(string name, params IEnumerable<Motion> motions) =>
        Rigs.GetOrAdd(name, static name => Platform.Rig.Read(Read(name, RigEnding))).With(motions);

    /// <summary>All the sprites of one of the <see cref="Files"/>.</summary>
    public static IEnumerable<Sprite> SpritesOf(string file) => file.EndsWith(RigEnding, StringComparison.Ordinal)
        ? Rig(file[..^RigEnding.Length]).Sprites
        : Sheet(file[..^SheetEnding.Length]).Values;

    static Dictionary<string, Sprite> Sheet(string name) =>
        Sheets.GetOrAdd(name, static name => Read(name, SheetEnding).Symbols().ToDictionary(sprite => sprite.Name));

    static SvgFile Read(string name, string ending) => new(name, Assets.Text(Folder + name + ending), Palette);
}
