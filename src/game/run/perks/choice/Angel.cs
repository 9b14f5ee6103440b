namespace Zephyrun;

/// <summary>Waits in a quiet room and, once, lets the hero choose between healing and a perk.</summary>
public sealed class Angel : Component
{
    public required Template introFX, outroFX, angelUI;
    public bool isUIShowed;

    readonly EffectSlot outroFXDummy = new();

    public void PlayOutro()
    {
        outroFX.SpawnAt(Object);
        outroFXDummy.Hide();
        Get<Skeleton>().Play("outro");
    }

    protected override void OnStart()
    {
        // As a child the light leaves with the room, also when the hero walks past.
        outroFXDummy.Show(introFX.SpawnOn(Object));
        Get<Skeleton>().Play("intro").Then("idle", loops: true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.AsHero() is null || isUIShowed) return;
        isUIShowed = true;
        CanvasUI.Open(angelUI).Get<PerkChoice>().isAngel = true;
    }
}
