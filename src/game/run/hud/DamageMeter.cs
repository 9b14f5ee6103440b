using System.Globalization;

namespace Zephyrun;

/// <summary>Shows the damage dealt per second, over a window that slides along in real time.</summary>
public sealed class DamageMeter : Component
{
    public required Label ui;
    public required float updateTime, cutOffAfterSec;

    /// <summary>Oldest first. Many hits share one moment, so the moment cannot serve as a key.</summary>
    readonly Queue<(float Time, float Damage)> hits = [];

    float updateTimer;

    public void AddDamageToMeter(float newDmg) => hits.Enqueue((Time.RealNow, newDmg));

    protected override void OnFrame()
    {
        updateTimer -= Time.Delta;
        if (updateTimer > 0) return;
        updateTimer = updateTime;

        while (hits.TryPeek(out var oldest) && Time.RealNow - oldest.Time > cutOffAfterSec) hits.Dequeue();
        var perSecond = hits.Sum(static hit => hit.Damage) / cutOffAfterSec;
        ui.Text = perSecond > 0 ? string.Create(CultureInfo.InvariantCulture, $"DPS : {perSecond:0.0}") : "DPS : -";
    }
}
