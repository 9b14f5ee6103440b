namespace Zephyrun.Tests;

/// <summary>
/// What one action changed in the save: how far each count moved, the inventory as its number of entries, and which other
/// texts were written anew. The clocks of energy and free claims are left out; they say when, not how much.
/// </summary>
public sealed record Ledger(SortedDictionary<string, int> Counts, SortedSet<string> Texts)
{
    static readonly string[] Clocks =
        ["nextEnergyTime", "lastEnergyTime", "adNormalResetTime", "adEpicResetTime", "adGoldResetTime"];

    public static Ledger Of(Driver driver, Action act)
    {
        var before = driver.Preferences.Snapshot();
        act();
        var after = driver.Preferences.Snapshot();

        var counts = new SortedDictionary<string, int>();
        var texts = new SortedSet<string>();
        foreach (var key in before.Keys.Union(after.Keys).Except(Clocks))
        {
            var (was, now) = (before.GetValueOrDefault(key), after.GetValueOrDefault(key));
            if (Equals(was, now)) continue;
            if (key == "items") counts[key] = Entries(now) - Entries(was);
            else if (was is string || now is string) texts.Add(key);
            else counts[key] = (int)(now ?? 0) - (int)(was ?? 0);
        }

        return new(counts, texts);
    }

    /// <summary>The changes as a row of a table writes them: each count with its sign.</summary>
    public static string Describe(IEnumerable<(string Key, int Change)> counts) =>
        string.Join(", ", counts.Where(count => count.Change != 0).OrderBy(count => count.Key, StringComparer.Ordinal)
            .Select(count => $"{count.Key} {count.Change:+#;-#}"));

    public string Describe() => Describe(Counts.Select(count => (count.Key, count.Value)));

    static int Entries(object? items) => ItemString.ParseList(items as string ?? "").Count;
}
