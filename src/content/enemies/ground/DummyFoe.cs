/*
 * Builds the template for a target that only wobbles: the callback sets health, coins and a death
 * effect, then returns Inert as the behaviour.
 */
namespace Zephyrun.Content;

/// <summary>The crew's old target dummy, still wobbling on its spring.</summary>
public static class DummyFoe
{
    /// <summary>
    /// The phase offset grows from the torso to the head to the aerial, so the wobble travels up
    /// the body instead of moving it as one stiff piece.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/dummy",
        new Motion("idle", 1.5f).Sway("spring", 4).Sway("torso", 4, 1, -0.12f).Sway("head", 6, 1, -0.25f)
            .Sway("aerial", 16, 1, -0.4f)
            .Sway("armFront", 12, 2).Sway("armBack", 12, 2, 0.2f));

    static readonly Template Wreck = FoeEffects.Wreck("DummyWreck", Particles.Gold);

    public static Template Template { get; } = Foe.Of("dummy", new Physique(Rig, new(2.2f, 4.4f)), foe =>
    {
        (foe.maxHp, foe.coinsFallNumber, foe.deathFX) = (1200, 2, Wreck);
        return new Inert();
    });
}
