namespace Zephyrun.Platform;

/// <summary>Saved progress: a flat set of keys, each holding an integer or a string.</summary>
public sealed class Preferences
{
    readonly Dictionary<string, object> values = [];

    /// <summary>Grows with every real change, which tells whoever saves the store that there is something to save.</summary>
    public long Version { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key) is int value ? value : absent;

    public string GetString(string key, string absent = "") => values.GetValueOrDefault(key) as string ?? absent;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteAll()
    {
        values.Clear();
        Version++;
    }

    /// <summary>A copy of every key with its <see cref="int"/> or <see cref="string"/>.</summary>
    public SortedDictionary<string, object> Snapshot() => new(values, StringComparer.Ordinal);

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        Version++;
    }
}

/// <summary>The current world's <see cref="Preferences"/>.</summary>
public static class Prefs
{
    static Preferences Store => World.Current.Device.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int absent = 0) => Store.GetInt(key, absent);

    public static string GetString(string key, string absent = "") => Store.GetString(key, absent);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteAll() => Store.DeleteAll();
}
