namespace Zephyrun.Content;

/// <summary>The enemies, by the names that room files give them.</summary>
public static class Bestiary
{
    static readonly Dictionary<string, Template> Kinds = [];

    public static IEnumerable<string> Names => Kinds.Keys;

    public static Template Get(string name) => Kinds[name];
}
