using System.Diagnostics;

namespace Zephyrun.Desktop;

/// <summary>The time that one frame may spend on painting small pictures itself, before it leaves them to the studio.</summary>
sealed class PaintBudget
{
    static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(3);

    TimeSpan spent;

    public bool IsSpent => spent >= Allowance;

    public void BeginFrame() => spent = TimeSpan.Zero;

    /// <summary>Counts the time until the result is disposed.</summary>
    public Spending Spend() => new(this, Stopwatch.GetTimestamp());

    public readonly struct Spending(PaintBudget budget, long start) : IDisposable
    {
        public void Dispose() => budget.spent += Stopwatch.GetElapsedTime(start);
    }
}
