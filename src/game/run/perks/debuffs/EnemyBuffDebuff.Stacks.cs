namespace Zephyrun;

// Salt and embers build up hit by hit, and are lost when the gun turns to another enemy.
public sealed partial class EnemyBuffDebuff
{
    const float saltedBulletsTime = 5, DamagePerSalt = 0.02f;
    const int saltedBulletsMaxStack = 5;

    public bool isSaltedBullets, isVolcanicBullets;
    public int saltedBulletsStack, volcanicBulletsStack;
    public float saltedBulletsTimer, volcanicBulletsTimer;

    readonly EffectSlot saltedBulletsFX = new(), volcanicBulletsFX = new();

    void AddSalt()
    {
        isSaltedBullets = true;
        saltedBulletsTimer = saltedBulletsTime;
        Self.isEnemyAmpliefiedDamage = true;
        Self.enemyAmpliefiedDamage = Hero.damage * DamagePerSalt * saltedBulletsStack;
        ShowStack(saltedBulletsFX, Hero.saltedBuletsFX, saltedBulletsStack);
        saltedBulletsStack = Math.Min(saltedBulletsStack + 1, saltedBulletsMaxStack);
    }

    void RemoveSalted()
    {
        if (!isSaltedBullets) return;
        (Self.isEnemyAmpliefiedDamage, Self.enemyAmpliefiedDamage) = (false, 0);
        (isSaltedBullets, saltedBulletsStack, saltedBulletsTimer) = (false, 0, 0);
        saltedBulletsFX.Hide();
    }

    void AddEmber()
    {
        // A better perk can lower the limit under a stack that is already there.
        if (volcanicBulletsStack >= Perks.volcanicBulletsMaxStack)
        {
            RemoveVolcanic();
            Self.TakeSkillDamage(Hero.damage * Perks.volcanicBulletsDamage);
            SpawnOverhead(Hero.volcanicBuletsFX);
            return;
        }

        isVolcanicBullets = true;
        volcanicBulletsTimer = Perks.volcanicBulletsDuration;
        ShowStack(volcanicBulletsFX, Hero.volcanicBuletsStackFX, volcanicBulletsStack++);
    }

    void RemoveVolcanic()
    {
        (isVolcanicBullets, volcanicBulletsStack, volcanicBulletsTimer) = (false, 0, 0);
        volcanicBulletsFX.Hide();
    }

    void ShowStack(EffectSlot slot, Template[] looks, int stack)
    {
        if (stack < looks.Length) slot.Show(SpawnOverhead(looks[stack]));
    }

    /// <summary>The camera helper follows the enemy without turning with it, so what hangs on it stays upright.</summary>
    SceneObject? SpawnOverhead(Template? effect) => effect?.Spawn(Self.Overhead, 0, Self.cameraHelper.Object);
}
