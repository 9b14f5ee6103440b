using System.Text.Json;

namespace Zephyrun.Desktop;

/// <summary>
/// The saved keys on disk: one flat JSON object of integers and strings, with the save before it as a backup. A value of
/// another kind is read as what it plainly says, or else kept aside as it stands (see <see cref="KeptValues"/>).
/// </summary>
public sealed class SaveFile(string folder)
{
    /// <summary>Thousands of times a rich player's save, which takes a few kilobytes. Anything larger is no save of this game.</summary>
    public const long LargestSize = 16 << 20;

    readonly string current = Path.Combine(folder, "save.json");
    readonly string backup = Path.Combine(folder, "save.backup.json");
    readonly List<string> damaged = [];
    readonly List<string> barred = [];
    KeptValues? kept;

    /// <summary>$XDG_DATA_HOME/zephyrun on Linux, and the usual place for a user's data elsewhere.</summary>
    public static string UserFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "zephyrun");

    /// <summary>What the player must be told about the last <see cref="Read"/>, if anything, a sentence a line.</summary>
    public string? Warning { get; private set; }

    /// <summary>The keys of the save, or else of its backup, or else none.</summary>
    public Preferences Read()
    {
        var values = TryRead(current) ?? TryRead(backup);
        var outcome = values is null ? "A new game has begun." : "Its backup was loaded.";
        List<string> lines = [];
        if (barred.Count > 0)
        {
            lines.Add($"{Shown(barred[0])} cannot be read: permission is denied. {outcome}");
            lines.Add("Nothing is saved until it can be read, so that it is never written over.");
        }
        else if (damaged.Count > 0)
        {
            lines.Add("Your save was damaged and has been set aside. " + outcome);
        }

        if (values is { UnreadKeys.Count: > 0 })
        {
            kept = KeptValues.Find(folder, values);
            lines.Add($"Some of your save could not be read ({Listed(values.UnreadKeys)}), and the game goes on without it.");
            lines.Add($"It is kept as it stood in {Shown(kept.Path)}.");
        }

        Warning = lines.Count > 0 ? string.Join('\n', lines) : null;
        return values ?? new Preferences();
    }

    /// <summary>Replaces the save in one step: whenever the game is killed, a whole save is left.</summary>
    public void Write(IReadOnlyDictionary<string, object> values)
    {
        if (barred.Count > 0) throw new IOException($"{barred[0]} cannot be read, and is not written over.");
        Directory.CreateDirectory(folder);
        SetDamagedFilesAside();
        kept?.Write();

        // A save that links to a file elsewhere, in a folder that is kept in step with other machines, is written there.
        var target = new FileInfo(current).LinkTarget is null ? current : File.ResolveLinkTarget(current, true)!.FullName;
        var draft = target + ".tmp";
        using (var stream = File.Create(draft))
        {
            Serialize(values, stream);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(target)) File.Replace(draft, target, backup);
        else File.Move(draft, target);
    }

    internal static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The parsed file; null when it is missing, damaged or barred, the last two noted.</summary>
    internal static JsonDocument? TryParse(string path, List<string> damaged, List<string>? barred = null)
    {
        if (!Path.Exists(path)) return null;
        try
        {
            if (FileKind.IsPlainFile(path))
            {
                using var stream = File.OpenRead(path);
                if (stream.Length <= LargestSize) return JsonDocument.Parse(stream);
            }
        }
        catch (UnauthorizedAccessException) when (barred is not null)
        {
            barred.Add(path);
            return null;
        }
        catch (Exception fault) when (IsDiskFault(fault) || fault is JsonException)
        {
        }

        damaged.Add(path);
        return null;
    }

    internal static void Serialize(IEnumerable<KeyValuePair<string, object>> values, Stream stream)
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

    Preferences? TryRead(string path)
    {
        using var json = TryParse(path, damaged, barred);
        if (json is null) return null;
        if (json.RootElement.ValueKind != JsonValueKind.Object)
        {
            damaged.Add(path);
            return null;
        }

        var values = new Preferences();
        foreach (var key in json.RootElement.EnumerateObject()) SavedValue.Load(key, values, SavedKeys.HoldsNumber(key.Name));
        return values;
    }

    // This is part of writing, so that a file which cannot be moved is never written over either.
    void SetDamagedFilesAside()
    {
        foreach (var path in damaged.ToArray())
        {
            var free = Enumerable.Range(1, int.MaxValue - 1)
                .Select(number => Path.Combine(folder, $"save.damaged-{number}.json"))
                .First(name => !Path.Exists(name));
            if (Directory.Exists(path)) Directory.Move(path, free);
            else if (Path.Exists(path)) File.Move(path, free);
            damaged.Remove(path);
        }
    }

    static string Listed(IReadOnlyCollection<string> keys) =>
        keys.Count <= 4 ? string.Join(", ", keys) : $"{string.Join(", ", keys.Take(3))} and {keys.Count - 3} more";

    // The home folder is spelt as people know it.
    static string Shown(string path)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length > 1 && path.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? "~" + path[home.Length..]
            : path;
    }
}
