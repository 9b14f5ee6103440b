namespace Zephyrun;

public sealed class WinLoseWindow : Component
{
    public void ShowRewards() { }
}
