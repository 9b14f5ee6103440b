namespace Zephyrun.Content;

/// <summary>The game-state object, with the numbers that the whole game is balanced around.</summary>
public static class GameState
{
    /// <summary>
    /// Each found gun deals about 15% more over a magazine and its reload than the first one. The rifle deals more still, since
    /// much of a killing shot is wasted.
    /// </summary>
    static readonly Dictionary<WeaponKind, WeaponSettings> Weapons = new()
    {
        [WeaponKind.First] = new(ReloadSpeed: 0.4f, BulletSpeed: 70, ReloadingTime: 1, BulletsNumber: 12, Multiplier: 1),
        [WeaponKind.Blaster] = new(ReloadSpeed: 0.25f, BulletSpeed: 90, ReloadingTime: 0.8f, BulletsNumber: 8, Multiplier: 0.84f),
        [WeaponKind.Machinegun] =
            new(ReloadSpeed: 0.1f, BulletSpeed: 60, ReloadingTime: 1.8f, BulletsNumber: 40, Multiplier: 0.35f),
        [WeaponKind.Sniper] =
            new(ReloadSpeed: 0.75f, BulletSpeed: 120, ReloadingTime: 1.3f, BulletsNumber: 6, Multiplier: 2.6f),
    };

    public static Template Template { get; } = new("GameState", state =>
    {
        state.Add(new TimelessTransponder
        {
            playerBaseAttack = 400,
            playerBaseHp = 2000,

            // The first world's attack scale is well above 1 so that the guard's fixed blows count beside the hero's health.
            worldNumberScaleHpList = [1, 2.5f, 4.4f, 6.5f, 8.8f],
            worldNumberScaleAtkList = [3.8f, 12.5f, 20, 27, 54],

            // A room's coins share a 27th of this, rounded down, so a much smaller reward would leave them worthless.
            worldGoldRewardList = [2160, 2430, 3240, 4320, 5940],
            itemDropChance = 0.025f,
            materialDropChance = 0.045f,
            skipId = TutorialStep.Done,
            warningPanel = Toast.Template,
            tutorialGuide = GuideWindow.Template,
        }.WithItemArt());
        state.Add(TalentTables.Build());
        state.Add(new SettingsTest { weapons = Weapons });
    });
}
