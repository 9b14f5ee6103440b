/*
 * Adds up frame time and destroys the object on the first frame whose total reaches the given
 * limit; at 0 that is its first frame.
 */
namespace Zephyrun;

/// <summary>Gives its object a lifetime, in scaled seconds.</summary>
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
