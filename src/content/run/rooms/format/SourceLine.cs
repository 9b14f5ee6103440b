using System.Globalization;

namespace Zephyrun.Content;

/// <summary>A line of a room or plan file, which knows where it stands so that a fault can point at it.</summary>
public readonly record struct SourceLine(string File, int Number, string Text)
{
    const string Comment = "//";

    /// <summary>What stands before the first colon of a header line.</summary>
    public string Key => Text.IndexOf(':') is > 0 and var colon ? Text[..colon] : throw Fault("expected \"key: value\"");

    /// <summary>The words after the key.</summary>
    public string[] Words => Text[(Key.Length + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The one word after the key.</summary>
    public string Word => Words is [var word] ? word : throw Fault($"\"{Key}\" takes one value");

    /// <summary>The lines of a file that are neither blank nor comments.</summary>
    public static List<SourceLine> Read(string file, string text) =>
    [
        .. text.Split('\n')
            .Select((line, index) => new SourceLine(file, index + 1, line.Trim()))
            .Where(line => line.Text.Length > 0 && !line.Text.StartsWith(Comment, StringComparison.Ordinal)),
    ];

    public float ToNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"\"{word}\" is not a number");

    public RoomFault Fault(string problem) => new($"{File}:{Number}: {problem}");
}

/// <summary>Something wrong with a room or plan file. The message begins with the file and the line.</summary>
public sealed class RoomFault(string message) : Exception(message);
