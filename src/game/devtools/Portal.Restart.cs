namespace Zephyrun;

// The run's share of the developers' restart.
public sealed partial class Portal
{
    /// <summary>Sweeps the present room away with all that is in it, and builds the first one again.</summary>
    public void StartOver()
    {
        foreach (var foe in Scene.All<enemy>().Where(foe => foe.player is not null).ToList()) foe.Death();
        Sweep<enemy>();
        Sweep<Level>();
        Sweep<DeleteMarker>();
        Sweep<Fruit>();
        Sweep<FruitPerk>();
        Get<GoldVault>().DestroyAllCoins();
        DestroyCameraHelper();
        dummyActivationFx?.Destroy();

        isEnteringPortal = false;
        LevelsReset();
        CreateFirstLevel();
        Position = portalPos;
    }

    static void Sweep<T>() where T : Component
    {
        foreach (var thing in Scene.All<T>())
        {
            // What is inactive never starts, so the young of an enemy that split as it died do not count themselves in.
            thing.Object.Active = false;
            thing.Object.Destroy();
        }
    }
}
