/*
 * Turns the text of a room file into a finished layout, or throws a RoomFault that names the line
 * at fault. The constructor parts the map's rows from the headers, and ReadHeader stores what the
 * headers say in properties and in the table of definitions. The grid comes next, and only then
 * the places, marks and entrances, because those are looked up on it. The order header is merely
 * kept at first, since its roles mean nothing until the grid exists.
 */
namespace Zephyrun.Content;

// Reads a room file: header lines of "key: value", then the rows of the map, which begin with a wall.
public sealed partial class RoomLayout
{
    static readonly string OwnSymbols =
        $"{RoomGrid.Solid}{RoomGrid.Plank}{RoomGrid.Air}{StartSymbol}{PortalSymbol}{FruitSymbol}{ZoneSymbol}";

    /// <summary>
    /// Marks that have no place yet, by map symbol. A symbol defined twice keeps its later
    /// definition, and MarksOf copies the mark for each place.
    /// </summary>
    readonly Dictionary<char, Mark> definitions = [];
    SourceLine? order;

    /// <exception cref="RoomFault">The text is not a room.</exception>
    public RoomLayout(string file, string text)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        var lines = SourceLine.Read(file, text);
        // Only the first character decides, so a header may also stand below or between the rows.
        // Read drops empty lines, which keeps the index 0 valid.
        var map = lines.Where(line => line.Text[0] == RoomGrid.Solid).ToArray();
        if (map.Length < 3) throw new SourceLine(file, 1, "").Fault("the room has no map");

        // An empty cast, so that a room without a cast header faults only when a role is looked
        // up, and then at the map's first row.
        Cast = new Cast([], map[0]);
        foreach (var line in lines.Except(map)) ReadHeader(line);
        Grid = new RoomGrid(map);
        Start = Point(StartSymbol, "arrival point", map[0]);
        Portal = Point(PortalSymbol, "portal", map[0]);
        Fruit = Point(FruitSymbol, "fruit point", map[0]);
        Marks = [.. Grid.Cells().Select(cell => Grid[cell]).Distinct().Where(symbol => !IsReserved(symbol)).SelectMany(MarksOf)];
        foreach (var (symbol, mark) in definitions.Where(definition => Grid.Find(definition.Key).Count == 0))
            throw mark.Line.Fault($"the map has no '{symbol}'");
        Entrances = [.. order is { } given ? InOrder(given) : RoleByRole()];
    }

    static bool IsRole(char symbol) => symbol is >= FirstRole and <= LastRole;

    static bool IsReserved(char symbol) => IsRole(symbol) || OwnSymbols.Contains(symbol);

    void ReadHeader(SourceLine line)
    {
        int Count(string word) =>
            line.ToNumber(word) is >= 0 and var count ? (int)count : throw line.Fault("a count is never negative");

        switch (line.Key)
        {
            case "cast": Cast = new Cast(line.Words, line); break;
            case "order": order = line; break;
            case "wave": Wave = Count(line.Word); break;
            case "crowd": Crowd = Count(line.Word); break;
            // A single number serves as both ends: "3" gives (3, 3), while "1..3" gives (1, 3).
            case "refill": Refill = (Count(line.Word.Split("..")[0]), Count(line.Word.Split("..")[^1])); break;
            case "every": Every = line.ToNumber(line.Word); break;
            case "view": View = line.ToNumber(line.Word); break;
            case "spawner" when Enum.TryParse(line.Word, ignoreCase: true, out SpawnerKind kind): Spawner = kind; break;
            case "spawner": throw line.Fault($"there is no spawner \"{line.Word}\"");
            // Must come before the next case, or a header could redefine a wall, a role or another
            // reserved symbol.
            case [var symbol] when IsReserved(symbol): throw line.Fault($"'{symbol}' has a meaning already");
            case [var symbol]: definitions[symbol] = Mark.Define(line); break;
            default: throw line.Fault($"there is no header \"{line.Key}\"");
        }
    }

    Cell Point(char symbol, string what, SourceLine top) => Grid.Find(symbol) switch
    {
        [] => throw top.Fault($"the map has no {what} '{symbol}'"),
        [var only] => only,
        var several => throw Grid.LineOf(several[1]).Fault($"the map has a second {what} '{symbol}'"),
    };

    IEnumerable<Mark> MarksOf(char symbol)
    {
        foreach (var strip in Grid.Strips(symbol))
        {
            var row = Grid.LineOf(strip.First);
            var mark = definitions.GetValueOrDefault(symbol)
                ?? new Mark(Legend.Shown(symbol) ?? throw row.Fault($"'{symbol}' means nothing"), row);
            // Three equal symbols in a row make one mark if the fixture stretches, otherwise
            // three.
            var pieces = mark.Fixture.Stretches ? [strip] : strip.Cells().Select(cell => new Strip(cell, 1));
            foreach (var piece in pieces) yield return mark with { Strip = piece };
        }
    }

    IEnumerable<(char, Cell)> RoleByRole() =>
        from cell in Grid.Cells() where IsRole(Grid[cell]) orderby Grid[cell], cell.X select (Grid[cell], cell);

    /// <summary>Each mention of a role takes its next place from the left, and after the last the first again.</summary>
    IEnumerable<(char, Cell)> InOrder(SourceLine line)
    {
        var roles = string.Concat(line.Words);
        foreach (var (index, role) in roles.Index())
        {
            var places = IsRole(role) ? Grid.Find(role) : throw line.Fault($"'{role}' is not a role");
            if (places.Count == 0) throw line.Fault($"too few spawn points: the map has no '{role}'");
            // Counts the earlier mentions of the role: with two places for 'a', the order "a b a
            // a" sends its three to places 0, 1 and 0.
            yield return (role, places[roles[..index].Count(earlier => earlier == role) % places.Count]);
        }
    }
}
