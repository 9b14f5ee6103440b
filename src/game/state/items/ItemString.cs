using System.Globalization;

namespace Zephyrun;

/// <summary>An item in saves and rewards: <c>id.level.grade.amount;</c>. A list is its entries in a row.</summary>
public static class ItemString
{
    public const string EmptySlot = "0.0.0.0;";
    public const char End = ';';

    const char Separator = '.';
    const int FieldCount = 4;

    public static string Format(Item item) =>
        string.Create(CultureInfo.InvariantCulture, $"{item.id}.{item.level}.{item.grade}.{item.amount};");

    public static string Format(IEnumerable<Item> items) => string.Concat(items.Select(Format));

    /// <summary>The first entry of a text, or a blank item when it cannot be read.</summary>
    public static Item Parse(string text) => TryParse(text) ?? new Item();

    /// <summary>The first entry of a text, or null when it cannot be read.</summary>
    public static Item? TryParse(string text) => Read(text.Split(End, 2)[0]);

    /// <summary>Every entry of a text that can be read.</summary>
    public static List<Item> ParseList(string text) =>
        [.. text.Split(End, StringSplitOptions.RemoveEmptyEntries).Select(Read).OfType<Item>()];

    /// <summary>Joins two lists. A list that was cut short must not swallow the first entry that follows it.</summary>
    public static string Append(string list, string entries) =>
        list.Length == 0 || list[^1] == End ? list + entries : list + End + entries;

    /// <summary>A list without the first entry equal to each of the items. Unreadable entries stay as they are.</summary>
    public static string Remove(string list, IEnumerable<Item> items)
    {
        var wanted = items.CountBy(Numbers).ToDictionary();
        var kept = new List<string>();
        foreach (var entry in list.Split(End))
        {
            if (TryRead(entry) is { } item && wanted.GetValueOrDefault(Numbers(item)) > 0) wanted[Numbers(item)]--;
            else kept.Add(entry);
        }
        return string.Join(End, kept);
    }

    static (int, int, int, int) Numbers(Item item) => (item.id, item.level, item.grade, item.amount);

    static Item? Read(string entry)
    {
        var item = TryRead(entry);
        if (item is null) Log.Write($"Wrong Item {entry}");
        return item;
    }

    static Item? TryRead(ReadOnlySpan<char> entry)
    {
        Span<int> numbers = stackalloc int[FieldCount];
        var fields = entry.Split(Separator);
        foreach (ref var number in numbers)
        {
            if (!fields.MoveNext() || !int.TryParse(entry[fields.Current], CultureInfo.InvariantCulture, out number)) return null;
        }
        return new Item(id: numbers[0], level: numbers[1], grade: numbers[2]) { amount = numbers[3] };
    }
}
