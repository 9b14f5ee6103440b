namespace Zephyrun;

/// <summary>How far the player is through the tutorial. Saved as its number; anything past <see cref="Done"/> is done too.</summary>
public enum TutorialStep
{
    TutorialRun,
    LearnTalent,
    ShopChest,
    EquipItem,
    SchemeGift,
    UpgradeItem,
    Done,
}
