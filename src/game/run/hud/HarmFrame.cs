namespace Zephyrun;

/// <summary>Flashes the edge of the screen when the hero is hurt.</summary>
public sealed class HarmFrame : Component
{
    public required Image image;
    public required float hideTime;
    public bool isHarmed;

    float timer;

    public void Harmed()
    {
        timer = 0;
        isHarmed = true;
        image.Color = Color.White;
    }

    protected override void OnFrame()
    {
        if (!isHarmed) return;
        image.Color = Color.Lerp(Color.White, Color.Clear, timer / hideTime);
        isHarmed = timer < hideTime;
        timer += Time.Delta;
    }
}
