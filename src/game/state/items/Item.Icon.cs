namespace Zephyrun;

// An item as the component of an icon. Whoever creates the icon fills in the item's numbers before it starts.
public sealed partial class Item
{
    // The icon's template sets these; a plain record has none.
    public Image itemImage = null!, itemTypeImage = null!, itemTypeBgImage = null!, bgImage = null!, betterItemIconImage = null!;
    public Label bottomText = null!, equippedText = null!, gradeStepText = null!;
    public SceneObject lockedPanel = null!, lockImage = null!, checkmarkImage = null!;

    /// <summary>The icon is shaded and cannot be clicked: it is part of a merge, or of no use to it.</summary>
    public bool isLocked;

    /// <summary>A stack shows its size and has no frame. That holds for an empty stack too.</summary>
    bool IsStack => amount > 0 || ItemId.IsMaterial(id);

    /// <summary>Makes an icon of this item.</summary>
    public Item SpawnIcon(Template template, SceneObject parent) => template.SpawnUnder(parent).Get<Item>().CopyFrom(this);

    protected override void OnStart() => Show();

    /// <summary>Brings the whole icon in line with the item's numbers.</summary>
    public void Show()
    {
        bottomText.Text = $"Lvl. {level}";
        NewSetStats();
        SetItemSprite();
        SetName();
        SetAmount();
        HideItemType();
        EquippedCheck();
    }

    /// <summary>Takes off what the icon showed of an item before: for an icon that is given another one to show.</summary>
    public void Unmark()
    {
        itemTypeBgImage.Object.Active = bgImage.Object.Active = true;
        equippedText.Object.Active = false;
        HideBetterIcon();
        HideLockPanel();
    }

    /// <summary>Sets the picture, the badge and the frames. An unknown id or grade leaves its part as it is.</summary>
    public void SetItemSprite()
    {
        if (GetItemSprite() is { } picture)
        {
            itemImage.Sprite = picture;
            itemTypeImage.Sprite = ItemId.IsEquipment(id) ? GetItemTypeSprite() : State.materialTypeSprite;
        }

        bgImage.Sprite = GetGradeSprite() ?? bgImage.Sprite;
        itemTypeBgImage.Sprite = GetGradeTypeSprite() ?? itemTypeBgImage.Sprite;
        gradeStepText.Text = GradeStepText(grade);
    }

    public void SetAmount()
    {
        if (IsStack) bottomText.Text = $"x{amount}";
    }

    public void HideItemType()
    {
        if (IsStack) itemTypeBgImage.Object.Active = bgImage.Object.Active = false;
    }

    public void EquippedCheck()
    {
        if (isEquipped) equippedText.Object.Active = true;
    }

    public void ShowBetterIcon() => betterItemIconImage.Object.Active = true;

    public void HideBetterIcon() => betterItemIconImage.Object.Active = false;

    public void ShowLock() => Cover(lockImage);

    public void ShowCkeckmark() => Cover(checkmarkImage);

    public void HideLockPanel() => Cover(null);

    void Cover(SceneObject? sign)
    {
        isLocked = lockedPanel.Active = sign is not null;
        lockImage.Active = sign == lockImage;
        checkmarkImage.Active = sign == checkmarkImage;
        TryGet<Button>()?.Interactable = !isLocked;
    }
}
