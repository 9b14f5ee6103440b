namespace Zephyrun.Content;

/// <summary>A layout as one world plays it.</summary>
public sealed record Booking(RoomLayout Layout, Cast Cast)
{
    /// <summary>The layout with the cast that its own file names.</summary>
    public Booking(RoomLayout layout) : this(layout, layout.Cast) { }

    public List<(string Enemy, Cell Cell)> Enemies => Layout.Enemies(Cast);
}

/// <summary>A world's plan file as read: its deck, and which layouts it plays with which casts.</summary>
public sealed class WorldPlan
{
    public const string Start = "start", Angel = "angel", Boss = "boss", Tutorial = "tutorial";
    public const int PoolCount = 6;

    const string DeckKey = "deck";

    readonly Dictionary<string, List<Booking>> lists = new[] { Start, Angel, Boss, Tutorial }
        .Concat(Enumerable.Range(1, PoolCount).Select(Pool)).ToDictionary(key => key, _ => new List<Booking>());

    /// <exception cref="RoomFault">The text is not a plan, or names a layout that is not a room.</exception>
    public WorldPlan(string file, string text)
    {
        Top = new SourceLine(file, 1, "");
        Deck? deck = null;
        foreach (var line in SourceLine.Read(file, text))
        {
            if (line.Key == DeckKey) deck = Decks.Named(line.Word) ?? throw line.Fault($"there is no deck \"{line.Word}\"");
            else (lists.GetValueOrDefault(line.Key) ?? throw line.Fault($"there is no list \"{line.Key}\"")).Add(Book(line));
        }

        Deck = deck ?? throw Top.Fault("the plan names no deck");
    }

    public SourceLine Top { get; }
    public Deck Deck { get; }

    public IEnumerable<Booking> All => lists.Values.SelectMany(list => list);
    public IEnumerable<Booking> Fights => Enumerable.Range(1, PoolCount).SelectMany(number => lists[Pool(number)]);

    public IReadOnlyList<Booking> this[string list] => lists[list];

    /// <summary>The name of a pool of fight rooms, counted from 1.</summary>
    public static string Pool(int number) => $"pool{number}";

    static Booking Book(SourceLine line)
    {
        if (line.Words is not [var name, .. var cast]) throw line.Fault("expected the name of a room");
        var layout = RoomFiles.Layout(name) ?? throw line.Fault($"there is no room \"{name}\"");
        return cast.Length > 0 ? new Booking(layout, new Cast(cast, line)) : new Booking(layout);
    }
}
