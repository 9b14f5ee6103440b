namespace Zephyrun;

/// <summary>How one gun shoots.</summary>
/// <param name="ReloadSpeed">Seconds between two shots.</param>
/// <param name="BulletSpeed">Units a second.</param>
/// <param name="ReloadingTime">Seconds to refill the magazine.</param>
/// <param name="BulletsNumber">Shots in a magazine.</param>
/// <param name="Multiplier">The factor on every hit's damage.</param>
public sealed record WeaponSettings(float ReloadSpeed, int BulletSpeed, float ReloadingTime, int BulletsNumber, float Multiplier);

/// <summary>The settings of the four guns, and which of them the hero carries. Lives on the game-state object.</summary>
public sealed class SettingsTest : Component
{
    public required IReadOnlyDictionary<WeaponKind, WeaponSettings> weapons;

    /// <summary>The gun of the current run.</summary>
    public WeaponKind weaponId;
}
