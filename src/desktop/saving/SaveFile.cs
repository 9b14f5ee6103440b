using System.Text.Json;

namespace Zephyrun.Desktop;

/// <summary>
/// The saved keys on disk: one flat JSON object of integers and strings, with the save before it as a backup. A value of
/// another kind is read as what it plainly says, or else kept as it stands (see <see cref="Preferences.KeepUnread"/>).
/// </summary>
public sealed class SaveFile(string folder)
{
    readonly string current = Path.Combine(folder, "save.json");
    readonly string backup = Path.Combine(folder, "save.backup.json");
    readonly string draft = Path.Combine(folder, "save.json.tmp");
    readonly List<string> damaged = [];

    /// <summary>$XDG_DATA_HOME/zephyrun on Linux, and the usual place for a user's data elsewhere.</summary>
    public static string UserFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "zephyrun");

    /// <summary>What the player must be told about the last <see cref="Read"/>, if anything.</summary>
    public string? Warning { get; private set; }

    /// <summary>The keys of the save, or else of its backup, or else none.</summary>
    public Preferences Read()
    {
        var values = TryRead(current) ?? TryRead(backup);
        if (damaged.Count > 0)
        {
            var outcome = values is null ? "A new game has begun." : "Its backup was loaded.";
            Warning = "Your save was damaged and has been set aside. " + outcome;
        }
        else if (values?.UnreadKeys is { Count: > 0 } unread)
        {
            Warning = $"Some of your save could not be read ({string.Join(", ", unread)}). "
                + "It is kept as it stood, and the game goes on without it.";
        }
        return values ?? new Preferences();
    }

    /// <summary>Replaces the save in one step: whenever the game is killed, a whole save is left.</summary>
    public void Write(IReadOnlyDictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        SetDamagedFilesAside();

        using (var stream = File.Create(draft))
        {
            Serialize(values, stream);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(current)) File.Replace(draft, current, backup);
        else File.Move(draft, current);
    }

    internal static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    Preferences? TryRead(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var stream = File.OpenRead(path);
            using var json = JsonDocument.Parse(stream);
            var values = new Preferences();
            foreach (var key in json.RootElement.EnumerateObject()) SavedValue.Load(key, values);
            return values;
        }
        catch (Exception fault)
            when (IsDiskFault(fault) || fault is JsonException or InvalidOperationException or FormatException)
        {
            damaged.Add(path);
            return null;
        }
    }

    // This is part of writing, so that a file which cannot be moved is never written over either.
    void SetDamagedFilesAside()
    {
        foreach (var path in damaged.ToArray())
        {
            var free = Enumerable.Range(1, int.MaxValue - 1)
                .Select(number => Path.Combine(folder, $"save.damaged-{number}.json"))
                .First(name => !Path.Exists(name));
            if (File.Exists(path)) File.Move(path, free);
            damaged.Remove(path);
        }
    }

    static void Serialize(IReadOnlyDictionary<string, object> values, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            switch (value)
            {
                case int number: json.WriteNumberValue(number); break;
                case UnreadValue unread: json.WriteRawValue(unread.Notation, skipInputValidation: true); break;
                default: json.WriteStringValue((string)value); break;
            }
        }
        json.WriteEndObject();
    }
}
