namespace Zephyrun;

// Poison hurts at every tick, and more while it has hold of many enemies at once.
public sealed partial class EnemyBuffDebuff
{
    public bool isPoison, isStrongPoison;
    public float poisonDamage, strongPoisonDamage, poisonDuration, poisonTickTime;
    public float poisonTimer, poisonDotTimer;

    readonly EffectSlot poisonFX = new();

    /// <param name="attackShare">The share of the hero's attack that each tick deals.</param>
    public void Poison(float attackShare, float seconds, float tickTime)
    {
        (poisonDuration, poisonTickTime) = (seconds, tickTime);
        poisonDamage = Hero.damage * attackShare;
        if (Perks.isStrongPoison) strongPoisonDamage = poisonDamage * Perks.strongPoisonDamage;
        ApplyDebuff(Debuffs.Poison);
    }

    void StartPoison()
    {
        poisonTimer = poisonDuration;
        if (isPoison) return;
        isPoison = true;
        poisonDotTimer = poisonTickTime;
        ShowPoison();
        Scene.Get<Portal>().poisonedEnemies++;
    }

    void UpdatePoison()
    {
        var isRife = Perks.isStrongPoison && Scene.Get<Portal>().poisonedEnemies > Perks.strongPoisonMinPoisoned;
        if (isRife != isStrongPoison)
        {
            isStrongPoison = isRife;
            ShowPoison();
        }

        if (Time.RanOut(ref poisonTimer))
        {
            RemovePoison();
        }
        else if (Time.RanOut(ref poisonDotTimer))
        {
            poisonDotTimer = poisonTickTime;

            // The stronger dose stays until the enemy is poisoned anew.
            if (isRife) poisonDamage = strongPoisonDamage;
            Self.TakeSkillDamage(poisonDamage);
        }
    }

    void ShowPoison() => poisonFX.Show((isStrongPoison ? Hero.strongPoisonFX : Hero.poisonFX)?.SpawnOn(Self.target));

    void RemovePoison()
    {
        if (!isPoison) return;
        isPoison = isStrongPoison = false;
        poisonFX.Hide();
        Scene.Get<Portal>().poisonedEnemies--;
    }
}
