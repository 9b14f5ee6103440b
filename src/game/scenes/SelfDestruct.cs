namespace Zephyrun;

/// <summary>Removes its object after a set time.</summary>
public sealed class SelfDestruct(float m_timeSecondsElapsedToSelfDestruct) : Component
{
    public float timeSecondsElapsedToSelfDestruct => m_timeSecondsElapsedToSelfDestruct;

    public float timeElapsedSeconds { get; set; }

    protected override void OnFrame()
    {
        timeElapsedSeconds += Time.Delta;
        if (timeElapsedSeconds < timeSecondsElapsedToSelfDestruct) return;
        Object.Destroy();
        Enabled = false;
    }
}
