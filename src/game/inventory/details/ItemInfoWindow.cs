namespace Zephyrun;

/// <summary>The details of one piece of equipment, from where it is worn, taken off, upgraded or recycled.</summary>
public sealed partial class ItemInfoWindow : Component
{
    /// <summary>The item shown. The opener hands it over before the window starts.</summary>
    public Item item = new();

    public required Button equipButton;
    public required Label equipButtonText;
    public required SceneObject recycleButton, tutorialHandEquipPosition, tutorialHandUpgradePosition;

    /// <summary>Bursts from the item's picture when its level rises.</summary>
    public required Template upgradeFX;

    /// <summary>Asks before the item is recycled.</summary>
    public required Template recycleQuestion;

    public SceneObject? tutorialHandDummy;

    /// <summary>Whether gold and schemes pay for a level, and the item's grade has room for one.</summary>
    public bool CanUpgrade => Workbench.AffordableLevel(item) > item.level;

    static InventoryPanel Inventory => Scene.Get<InventoryPanel>();

    static MainhubSound Sound => MainHub.Sound;

    protected override void OnStart()
    {
        equipButton.Clicked += item.isEquipped ? Unequip : Equip;
        if (item.isEquipped) equipButtonText.Text = "Unequip";
        SetSchemeSprite();
        UpdateUI();
        SetPerkText();
        ShowTutorialHand();
    }

    public void Equip()
    {
        Sound.PlaySFX(Sound.equipItem);
        Inventory.EquipItem(item);
        Inventory.FinishStep(TutorialStep.EquipItem);
        Close();
    }

    public void Unequip()
    {
        Sound.PlaySFX(Sound.unequipItem);
        Inventory.UnequipItem(item);
        Close();
    }

    /// <summary>Buys one level. The attempt alone ends the tutorial's step, so that a poor player is never stuck in it.</summary>
    public void Upgrade()
    {
        Inventory.FinishStep(TutorialStep.UpgradeItem);
        tutorialHandDummy?.Destroy();
        Sound.PlaySFX(Sound.upgradeItem);

        if (CanUpgrade)
        {
            DecCurrency(item.level + 1);
            IncLevel();
        }
        else if (EquipSlot.IsValid(item.GetSlot()))
        {
            WarningPanel.Show("Not enough materials");
        }
        Inventory.UpdateUI();
    }

    /// <summary>Buys as many levels as gold, schemes and the cap allow. An item below its cap is saved anew even if none.</summary>
    public void MaxUpgrade2()
    {
        if (item.level == Item.GetMaxLevel(item.grade)) return;

        var level = Workbench.AffordableLevel(item);
        DecCurrency(level);
        IncLevels(level);
        Inventory.UpdateUI();
    }

    /// <summary>Asks whether to recycle the item, which the answer alone does.</summary>
    public void ShowRecycleYesNo() => CanvasUI.Open(recycleQuestion).Get<RecycleQuestion>().details = this;

    public void Recycle()
    {
        Workbench.Recycle(item);
        if (item.isEquipped) Inventory.ShowChangeOf(item.GetSlot());
        else Inventory.UpdateUI();
        Close();
    }

    /// <summary>Shows the recycle button if recycling would give anything back.</summary>
    public void CheckRecycle()
    {
        if (Workbench.YieldOf(item).Any(part => part.amount > 0)) recycleButton.Active = true;
    }

    /// <summary>If the tutorial is still waiting, the inventory takes it up again.</summary>
    public void Close()
    {
        Object.Destroy();
        Inventory.TutorialHandEquipItem();
    }

    public void ShowTutorialHand()
    {
        var place = InventoryPanel.Step switch
        {
            TutorialStep.EquipItem => tutorialHandEquipPosition,
            TutorialStep.UpgradeItem => tutorialHandUpgradePosition,
            _ => null,
        };
        if (place is null) return;

        Inventory.RemoveTutorialHand();
        var hand = MainHub.Current.tutorialHand.SpawnOn(place);
        if (place == tutorialHandUpgradePosition) tutorialHandDummy = hand;
    }

    void DecCurrency(int newLevel)
    {
        Workbench.PayForLevels(item, newLevel);
        GoldBar.RefreshAllGoldBar();
    }

    void IncLevel() => IncLevels(item.level + 1);

    void IncLevels(int newLevel)
    {
        var isRaised = newLevel > item.level;
        Workbench.Change(item, newLevel, item.grade);
        if (item.isEquipped) Inventory.UpdateSlot(item.GetSlot());

        if (isRaised) upgradeFX.SpawnUnder(picture.Object);
        UpdateUI();
    }
}
