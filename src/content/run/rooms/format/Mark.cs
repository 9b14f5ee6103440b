namespace Zephyrun.Content;

/// <summary>One use of a <see cref="Content.Fixture"/> on a map, with the settings that the room's header gave it.</summary>
public sealed record Mark(Fixture Fixture, SourceLine Line)
{
    public Strip Strip { get; init; }

    /// <summary>The header's words that are not settings: a sign's text, an anchor's name.</summary>
    public string Text { get; private init; } = "";

    /// <summary>The cells it covers, measured from the room's origin like all its places.</summary>
    public Box Box => Strip.Box;

    public Vector2 Feet => Box.Center with { Y = Box.Min.Y };
    public Vector2 Top => Box.Center with { Y = Box.Max.Y };

    Dictionary<string, string> Settings { get; init; } = SettingsIn(Fixture.Defaults.Split(' '));

    /// <summary>Reads a header line such as "x: saw to=6,0 speed=12".</summary>
    public static Mark Define(SourceLine line)
    {
        if (line.Words is not [var name, .. var words]) throw line.Fault("expected the name of a fixture");
        var mark = new Mark(Legend.Named(name) ?? throw line.Fault($"there is no fixture \"{name}\""), line)
        {
            Text = string.Join(' ', words.Where(word => !word.Contains('='))),
        };
        foreach (var (key, value) in SettingsIn(words))
        {
            if (!mark.Settings.ContainsKey(key)) throw line.Fault($"{name} has no setting \"{key}\"");
            mark.Settings[key] = value;
        }

        return mark;
    }

    public string Word(string setting) => Settings[setting];

    public float Number(string setting) => Line.ToNumber(Settings[setting]);

    /// <summary>A setting written "right,up" in cells, as a distance in world units.</summary>
    public Vector2 Offset(string setting) => Settings[setting].Split(',') is [var right, var up]
        ? new Vector2(Line.ToNumber(right), Line.ToNumber(up)) * Cell.Size
        : throw Line.Fault($"\"{setting}\" takes two numbers, such as 6,0");

    /// <summary>All that it covers on its way to the offset in a setting.</summary>
    public Box Sweep(string setting) => Box.Including(Box.Around(Box.Center + Offset(setting), Box.Size));

    static Dictionary<string, string> SettingsIn(IEnumerable<string> words)
    {
        var settings = new Dictionary<string, string>();
        foreach (var word in words)
        {
            if (word.Split('=', 2) is [var key, var value]) settings[key] = value;
        }

        return settings;
    }
}
