namespace Zephyrun.Tests;

public sealed class DryRunTests
{
    // In the shipped game a fault here would only be logged, and the stalls would be back.
    [Fact]
    public void PlaysThroughToTheInventory()
    {
        Assert.Equal(1, DryRun.Play().Last());
        Assert.NotNull(Scene.Find<InventoryPanel>());
    }
}
