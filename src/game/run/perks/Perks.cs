namespace Zephyrun;

/// <summary>The run's perks: which exist, which may be offered, which were chosen, and the sum of what those do.</summary>
public sealed partial class Perks : PerkEffects
{
    /// <summary>So many chosen perks of one school and tier open that school's next tier.</summary>
    public const int PerksToOpenTier = 2;

    public List<Perk> perkList = [];
    public readonly List<Perk> availablePerkList = [];

    /// <summary>What the hero has now, oldest first.</summary>
    public readonly List<Perk> choosedPerks = [];

    public void ResetPerks()
    {
        choosedPerks.Clear();
        foreach (var perk in perkList) perk.isLearned = false;
        ResetParam();
        ApplyPerksEffect();
    }

    public void ResetParam() => Clear();

    public int CountOf(int schoolId, int tier) => choosedPerks.Count(perk => perk.schoolId == schoolId && perk.tier == tier);

    public void UpdateAvailablePerks()
    {
        availablePerkList.Clear();
        availablePerkList.AddRange(perkList.Where(perk => !perk.isLearned && IsOpen(perk)));
    }

    /// <summary>Takes perks out of force and bars them for the rest of the run.</summary>
    public void DeletePerkByList(IReadOnlyList<int> deleteList)
    {
        if (deleteList.Count == 0) Log.Write("Incorrect deletes id count");
        foreach (var id in deleteList)
        {
            if (Definition(id) is not { } perk) continue;
            choosedPerks.Remove(perk);
            perk.isLearned = true;
        }
    }

    /// <summary>Works out every sum anew from the chosen perks.</summary>
    public void ApplyPerksEffect()
    {
        // These two stay set once a run has had them, even if their perk is taken away.
        var lasting = (isAddDamage, isAddMaxHp);
        ResetParam();
        (isAddDamage, isAddMaxHp) = lasting;
        foreach (var perk in choosedPerks)
        {
            ReadStat(perk);
            Include(perk);
        }

        PushIntoHero();
        UpdateAvailablePerks();
    }

    public Perk? Definition(int id) => perkList.Find(perk => perk.id == id);

    bool IsOpen(Perk perk)
    {
        if (!perk.isPerkWithCondition) return perk.tier == 1 || CountOf(perk.schoolId, perk.tier - 1) >= PerksToOpenTier;
        if (perk.conditionIDList.Length > 0) return perk.conditionIDList.All(id => Definition(id) is { isLearned: true });
        Log.Write("Incorrect conditions id count");
        return false;
    }
}
