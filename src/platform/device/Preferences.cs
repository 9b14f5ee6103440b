using System.Globalization;

namespace Zephyrun.Platform;

/// <summary>Saved progress: a flat set of keys, each holding an integer or a string.</summary>
public sealed class Preferences
{
    readonly Dictionary<string, object> values = [];
    readonly Dictionary<string, UnreadValue> unread = [];

    /// <summary>Grows with every real change, which tells whoever saves the store that there is something to save.</summary>
    public long Version { get; private set; }

    /// <summary>The keys whose saved values could not be read, in the order they were found.</summary>
    public IReadOnlyCollection<string> UnreadKeys => unread.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>Whether the key holds a saved value that could not be read. It reads as absent all the same.</summary>
    public bool IsUnread(string key) => unread.ContainsKey(key);

    /// <summary>A whole number saved as text, as a hand-edited save may have it, reads as that number.</summary>
    public int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key) switch
    {
        int value => value,
        string text when WholeNumber.TryParse(text, out var value) => value,
        _ => absent,
    };

    public string GetString(string key, string absent = "") => values.GetValueOrDefault(key) switch
    {
        string text => text,
        int value => value.ToString(CultureInfo.InvariantCulture),
        _ => absent,
    };

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Holds a saved value that the key cannot be read as. The key reads as absent, and the value is saved again as it
    /// stood until the game sets the key: then the game's value is saved, since it is what the player has earned.
    /// </summary>
    public void KeepUnread(string key, UnreadValue value)
    {
        values.Remove(key);
        unread[key] = value;
    }

    public void DeleteAll()
    {
        values.Clear();
        unread.Clear();
        Version++;
    }

    /// <summary>A copy of every key with its <see cref="int"/>, <see cref="string"/> or <see cref="UnreadValue"/>.</summary>
    public SortedDictionary<string, object> Snapshot()
    {
        var copy = new SortedDictionary<string, object>(values, StringComparer.Ordinal);
        foreach (var (key, value) in unread) copy.Add(key, value);
        return copy;
    }

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        unread.Remove(key);
        values[key] = value;
        Version++;
    }
}

/// <summary>A saved value, in the file's own notation, that is neither an integer nor a string.</summary>
public readonly record struct UnreadValue(string Notation);

/// <summary>The current world's <see cref="Preferences"/>.</summary>
public static class Prefs
{
    static Preferences Store => World.Current.Device.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static bool IsUnread(string key) => Store.IsUnread(key);

    public static int GetInt(string key, int absent = 0) => Store.GetInt(key, absent);

    public static string GetString(string key, string absent = "") => Store.GetString(key, absent);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteAll() => Store.DeleteAll();
}
