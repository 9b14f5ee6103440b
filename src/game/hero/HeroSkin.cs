namespace Zephyrun;

/// <summary>Dresses the skeleton on its object in the gun and the trinket that the hero has equipped.</summary>
public sealed class HeroSkin : Component
{
    static readonly Dictionary<int, string> Guns = new()
    {
        [0] = "gun_default",
        [1] = "gun_regular",
        [100] = "gun_machinegun",
        [101] = "gun_sniper",
    };

    static readonly Dictionary<int, string> Trinkets = new()
    {
        [2] = "trinket_dogtag",
        [200] = "trinket_bullet",
        [201] = "trinket_shuriken",
    };

    /// <summary>Takes item ids. One that has no picture adds nothing.</summary>
    public void SkinSet(int weaponId, int trinketId) =>
        Get<Skeleton>().SetSkins(Guns.GetValueOrDefault(weaponId, ""), Trinkets.GetValueOrDefault(trinketId, ""));

    /// <summary>The same for the inventory's preview.</summary>
    public void SkinUISet(int weaponId, int trinketId) => SkinSet(weaponId, trinketId);
}
