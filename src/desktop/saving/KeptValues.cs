using System.Text.Json;

namespace Zephyrun.Desktop;

/// <summary>
/// The values of a save that could not be read, copied into a file of their own beside it before the game may set their
/// keys. Nothing ever writes over such a file, so a value outlives every later save and backup; one that a file of an
/// earlier start holds already is not copied again.
/// </summary>
sealed class KeptValues
{
    readonly SortedDictionary<string, object> values;
    bool isWritten;

    KeptValues(string path, SortedDictionary<string, object> values, bool isWritten) =>
        (Path, this.values, this.isWritten) = (path, values, isWritten);

    public string Path { get; }

    /// <summary>The file that holds every unread value of <paramref name="save"/>, or the name of a new one.</summary>
    public static KeptValues Find(string folder, Preferences save)
    {
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in save.Snapshot()) if (value is UnreadValue) values.Add(key, value);

        string[] earlier = Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "save.unread-*.json").Order()] : [];
        if (earlier.FirstOrDefault(name => Holds(name, values)) is { } holder) return new(holder, values, true);
        var free = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => System.IO.Path.Combine(folder, $"save.unread-{number}.json"))
            .First(name => !System.IO.Path.Exists(name));
        return new(free, values, false);
    }

    /// <summary>Writes the file once, whole or not at all.</summary>
    public void Write()
    {
        if (isWritten) return;
        var draft = Path + ".tmp";
        using (var stream = File.Create(draft))
        {
            SaveFile.Serialize(values, stream);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, Path);
        isWritten = true;
    }

    static bool Holds(string name, SortedDictionary<string, object> values)
    {
        using var json = SaveFile.TryParse(name, damaged: []);
        if (json?.RootElement is not { ValueKind: JsonValueKind.Object } held) return false;
        return values.All(pair => held.TryGetProperty(pair.Key, out var value)
            && value.GetRawText() == ((UnreadValue)pair.Value).Notation);
    }
}
