/*
 * Walks a list of components, passing over those whose object is inactive or doomed; the struct is
 * its own enumerator, so each foreach advances a copy.
 */
using System.Collections;

namespace Zephyrun.Platform;

/// <summary>The result of a look-up by type. Walking it with foreach allocates nothing.</summary>
public struct Found<T> : IEnumerable<T>, IEnumerator<T> where T : Component
{
    readonly List<Component> candidates;
    /// <summary>
    /// Taken at creation, so components appended during a walk are not visited; MoveNext also heeds
    /// the current count, should the list shrink.
    /// </summary>
    readonly int count;
    int index = -1;

    internal Found(List<Component> candidates)
    {
        this.candidates = candidates;
        count = candidates.Count;
    }

    public readonly T Current => (T)candidates[index];

    readonly object IEnumerator.Current => Current;

    public readonly Found<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < Math.Min(count, candidates.Count))
        {
            if (candidates[index].Object is { IsActiveInScene: true, IsDoomed: false }) return true;
        }

        return false;
    }

    public void Reset() => index = -1;

    public readonly void Dispose() { }

    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => this;

    readonly IEnumerator IEnumerable.GetEnumerator() => this;
}
