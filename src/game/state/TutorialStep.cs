namespace Zephyrun;

/// <summary>The tutorial's progress. Saved as its number; anything past <see cref="Done"/> is done too.</summary>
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
