namespace Zephyrun;

/// <summary>The gun in the hero's hands. Each value is the id of the item in the weapon slot.</summary>
public enum WeaponKind
{
    First = 0,
    Blaster = 1,
    Machinegun = 100,
    Sniper = 101,
}
