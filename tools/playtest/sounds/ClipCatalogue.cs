/*
 * Gathers through reflection the clips held by static fields, public or not, in the assembly that
 * holds Music, so a new clip needs no registration here.
 */
using System.Reflection;
using Zephyrun.Content;

namespace Zephyrun.Playtest;

/// <summary>Finds the clips that the content keeps in static fields, alone or in lists.</summary>
public static class ClipCatalogue
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Fields are picked by declared type and lists are flattened; a clip met twice is kept once.
    /// </summary>
    public static List<Clip> All() =>
    [
        .. typeof(Music).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field.FieldType == typeof(Clip) || field.FieldType.IsAssignableTo(typeof(IEnumerable<Clip>)))
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<Clip> ?? [(Clip)value!])
            .Distinct()
            .OrderBy(clip => clip.Name, StringComparer.Ordinal),
    ];
}
