namespace Zephyrun;

/// <summary>Deals a boss's attacks in random order, each of them once before any comes again.</summary>
public sealed class PhaseBag(params int[] phaseList)
{
    readonly List<int> currentPhaseList = [];

    public IReadOnlyList<int> Phases => phaseList;

    public int Draw() => Take(heldBack: 0);

    /// <summary>As <see cref="Draw"/>, but the last phase of the list always ends the pass.</summary>
    public int DrawBiased() => Take(heldBack: 1);

    int Take(int heldBack)
    {
        if (currentPhaseList.Count == 0) currentPhaseList.AddRange(phaseList);
        var index = Rng.Range(0, currentPhaseList.Count - heldBack);
        var phase = currentPhaseList[index];
        currentPhaseList.RemoveAt(index);
        return phase;
    }
}
