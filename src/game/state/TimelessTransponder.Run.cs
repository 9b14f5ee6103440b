namespace Zephyrun;

// The world of the current run, and the loot found in it.
public sealed partial class TimelessTransponder
{
    /// <summary>The world of the run, counted from 0.</summary>
    public int portalIndex;

    public List<float> worldNumberScaleHpList = [];
    public List<float> worldNumberScaleAtkList = [];
    public List<int> worldGoldRewardList = [];

    public float itemDropChance, materialDropChance;

    public readonly List<Item> stageDropItemsList = [];

    /// <summary>The schemes dropped in this run, at their slot's number less 1.</summary>
    public readonly int[] stageDropSchemes = new int[EquipSlot.Count];

    public float GetWorldScaleAtk() => ForThisWorld(worldNumberScaleAtkList);

    public float GetWorldScaleHp() => ForThisWorld(worldNumberScaleHpList);

    /// <summary>The run's entry in a table by world. A world beyond the table takes the nearest entry.</summary>
    public T ForThisWorld<T>(IReadOnlyList<T> table) => table[Math.Clamp(portalIndex, 0, table.Count - 1)];

    /// <summary>Notes a dropped scheme or piece of equipment, to be paid out when the run ends.</summary>
    public void AddStageDrop(Item drop)
    {
        if (ItemId.SchemeSlot(drop.id) is > 0 and var slot) stageDropSchemes[slot - 1] += drop.amount;
        else stageDropItemsList.Add(drop);
    }

    public void ResetStageDrop()
    {
        Array.Clear(stageDropSchemes);
        stageDropItemsList.Clear();
    }
}
