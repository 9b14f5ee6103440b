namespace Zephyrun.Playtest;

/// <summary>What happened in one room of a run. Only the time in which the game runs is counted.</summary>
public sealed class RoomRecord(int number, string layout)
{
    public int Number => number;
    public string Layout => layout;

    public int Frames { get; internal set; }

    /// <summary>The frames until the portal opened.</summary>
    public int FightFrames { get; internal set; }

    /// <summary>The share of its health that the hero had left.</summary>
    public float HpShare { get; internal set; }

    /// <summary>Each hit, with what dealt it and its share of the hero's full health.</summary>
    public List<(string By, float Damage, float Share)> Hits { get; } = [];

    public SortedSet<string> Enemies { get; } = new(StringComparer.Ordinal);

    public override string ToString()
    {
        var dealers = Hits.GroupBy(hit => hit.By).Select(hits => $"{hits.Key} {hits.Count()}x {hits.Sum(hit => hit.Damage):F0}");
        return $"{Number,2} {Layout,-14} fight {FightFrames * Time.Step,5:F1} s, all {Frames * Time.Step,5:F1} s, "
            + $"took {Hits.Sum(hit => hit.Damage),6:F0}, left {HpShare,4:P0}  "
            + $"[{string.Join(' ', Enemies)}]  {string.Join(", ", dealers)}";
    }
}
