/*
 * Heals the hero once when he touches the fruit, by a flat amount or a share of his full health,
 * then removes it.
 */
namespace Zephyrun;

/// <summary>The healing fruit that the room before a boss drops.</summary>
public sealed class Fruit : Component
{
    public float healAmount, percent;
    public bool isPercentageHeal, isTaken;
    public Clip? takeSFX;

    public void Take(bool isFast)
    {
        // Only the sound and heal are guarded; the destruction below runs on every call.
        if (!isTaken)
        {
            var hero = test.Hero;
            isTaken = true;
            Get<Skeleton>().Ensure("take");
            hero.Get<SoundWorkshop>().PlaySFX(takeSFX);
            hero.Vampiric(isPercentageHeal ? percent * hero.FullHp : healAmount, HealType.Learn);
        }

        if (isFast) Object.Destroy();
        else Object.Destroy(1);
    }

    protected override void OnStart()
    {
        // A positive healLearn replaces the authored flat amount. A percentage heal does not read
        // it.
        if (test.Hero.healLearn is > 0 and var learnt) healAmount = learnt;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isTaken && other.AsHero() is not null) Take(isFast: false);
    }
}
