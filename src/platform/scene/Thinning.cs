namespace Zephyrun.Platform;

/// <summary>
/// Drops the dead from a list that keeps the order of birth. A pass over a long list costs as much for one death as for
/// many, so the list waits until a quarter of it is dead, and each death costs a fixed share of a pass however many
/// live beside it. Until then those who walk the list pass over the dead, as they must over those dying this frame.
/// </summary>
static class Thinning
{
    /// <param name="dead">How many in the list have died since it was last thinned; 0 once it is.</param>
    /// <param name="isWhole">Drops every one of the dead now, so that none outlives a collection.</param>
    /// <returns>Whether it was thinned.</returns>
    public static bool Thin<T>(this List<T> list, ref int dead, Predicate<T> isDead, bool isWhole = false)
    {
        if (dead == 0 || (dead * 4 < list.Count && !isWhole)) return false;
        list.RemoveAll(isDead);
        dead = 0;
        return true;
    }
}
