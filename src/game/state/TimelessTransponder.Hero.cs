namespace Zephyrun;

// The hero as it is handed to a run. These values are written before the run starts and hold until it ends.
public sealed partial class TimelessTransponder
{
    public int playerBaseAttack, playerBaseHp;
    public int playerAttack, playerHp;

    /// <summary>The ids of the worn weapon and trinket, which the hero's skin shows.</summary>
    public int weaponSkinId, trinketSkinId;

    public float heroReloadSpeed, heroReloadingTime, heroWeaponMultiplier;
    public int heroBulletSpeed, heroBulletsNumber;

    public void UpdatePlayerStats()
    {
        var talents = Talents;
        var attackBonus = 0f;
        if (talents.isEquipmentStatsBonus1)
        {
            attackBonus = talents.equipmentStatsBonus1 + (talents.isEquipmentStatsBonus2 ? talents.equipmentStatsBonus2 : 0);
        }
        var hpBonus = attackBonus + (talents.isBonusHp ? talents.bonusHp : 0);

        playerAttack = WithBonus(Wallet.Sum(playerBaseAttack + talents.talentAttack, GetPlayerAttack()), attackBonus);
        playerHp = WithBonus(Wallet.Sum(playerBaseHp + talents.talentHp, GetPlayerHp()), hpBonus);
    }

    /// <summary>The attack that the worn weapon, trinket and gloves give.</summary>
    public int GetPlayerAttack() => GetSlotItemList()[..EquipSlot.Gloves].Select(item => item.attack).Aggregate(Wallet.Sum);

    /// <summary>The hp that the worn helmet, armor and boots give.</summary>
    public int GetPlayerHp() => GetSlotItemList()[EquipSlot.Gloves..].Select(item => item.hp).Aggregate(Wallet.Sum);

    public void UpdateWeaponStats()
    {
        var kind = (WeaponKind)GetSlot1Item().id;
        if (!Weapons.weapons.TryGetValue(kind, out var gun)) return;

        Weapons.weaponId = kind;
        (heroReloadSpeed, heroBulletSpeed, heroReloadingTime, heroBulletsNumber, heroWeaponMultiplier) = gun;
    }

    public void UpdateSkinId()
    {
        weaponSkinId = GetSlot1Item().id;
        trinketSkinId = GetSlot2Item().id;
    }

    static int WithBonus(int stat, float bonus) =>
        bonus > 0 ? (int)MathF.Round((1 + bonus) * stat, MidpointRounding.ToEven) : stat;
}
