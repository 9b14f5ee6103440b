namespace Zephyrun;

// The effects that perks, buffs and debuffs take from the hero.
public sealed partial class test
{
    const float LevelUpFXSeconds = 2;

    public Template? invulFX, reflectingShellFX, berserkFX, frenzyFX, levelUpFX;
    public SceneObject reflectingShellFXPosition = null!, frenzyFXPosition = null!, levelUpFXPosition = null!;

    /// <summary>The looks of a stack, from one hit up.</summary>
    public Template[] saltedBuletsFX = [], volcanicBuletsStackFX = [];

    public Template? volcanicBuletsFX, freezeFX, markGoldFX, poisonFX, strongPoisonFX;
    public Template? speedingBulletsFX, speedingBulletsHpBarFX, pointBlankFX, pointBlankHpBarFX;
    public Template? spinningIceFX, spinningIceDestroyFX, toxicSphereFX, toxicSphereDestroyFX;

    public PlayerBuffDebuff Buffs => field ??= Get<PlayerBuffDebuff>();

    /// <summary>Shows the words over what brought the level, which also carries the effect.</summary>
    public void CelebrateLevelUp(string words, SceneObject source)
    {
        Zephyrun.damagePopup.Create(damagePopup, source.Position, damagePopupArea).SetDamage(0, crit: false, words);
        levelUpFX?.Spawn(levelUpFXPosition.Position, parent: source).Destroy(LevelUpFXSeconds);
    }
}
