namespace Zephyrun;

/// <summary>One line of the perk list: its text, with a lock until the grade opens it and a star from then on.</summary>
public sealed record PerkLine(Label Text, SceneObject Lock, SceneObject Star);

// What the window shows.
public sealed partial class ItemInfoWindow
{
    /// <summary>The item's large icon.</summary>
    public required Item picture;

    public required Label nameText, gradeText, levelText, attackStatText, goldPriceText, schemePriceText;
    public required Image captionBgImage, attackStatImage, schemePriceImage;
    public required Sprite atkSprite, hpSprite;
    public required SchemeBar schemeBar;
    public required IReadOnlyList<PerkLine> perks;
    public required IReadOnlyList<GradeTier> tiers;
    public required Color perkGrayColor, shortageColor;

    /// <summary>Holds an icon for each thing that recycling would give.</summary>
    public required SceneObject yieldHolder;

    public required Template yieldIcon;
    public required Label yieldText;
    public required string yieldCaption, noYieldCaption;

    public void SetSchemeSprite()
    {
        schemeBar.id = item.GetSlot();
        schemePriceImage.Sprite = TimelessTransponder.Current.PictureOf(ItemId.Scheme(item.GetSlot())) ?? schemePriceImage.Sprite;
    }

    public void UpdateUI()
    {
        item.NewSetStats();
        item.SetName();
        item.SetPerkText();

        nameText.Text = item.itemName;
        levelText.Text = $"{item.level}/{Item.GetMaxLevel(item.grade)}";
        attackStatText.Text = $"{item.Stat}";
        attackStatImage.Sprite = item.attack > 0 ? atkSprite : hpSprite;
        goldPriceText.Text = $"{Item.GetGoldRequiredToUpgrade(item.level)}";
        schemePriceText.Text = $"{Item.GetSchemesRequiredToUpgrade(item.level)}";
        picture.CopyFrom(new Item(item.id, item.level, item.grade)).Show();
        if (Item.TierOf(item.grade) is { } tier)
        {
            captionBgImage.Color = gradeText.Color = tiers[tier].Color;
            gradeText.Text = $"{tiers[tier].Name} {Item.GradeStepText(item.grade)}".TrimEnd();
        }

        schemeBar.SchemeInit();
        CheckUpgradeAvailability();
        ShowYield(yieldHolder, yieldText);
    }

    public void SetPerkText()
    {
        foreach (var (index, text) in item.perkTexts.Index().Where(perk => perk.Item.Length > 0))
        {
            var isOpen = item.grade >= ItemPerks.FirstPerkGrade + index;
            perks[index].Text.Text = text;
            perks[index].Text.Color = isOpen ? Color.White : perkGrayColor;
            perks[index].Lock.Active = !isOpen;
            perks[index].Star.Active = isOpen;
        }
    }

    /// <summary>Colours the prices that cannot be paid, even for an item at its cap.</summary>
    public void CheckUpgradeAvailability()
    {
        goldPriceText.Color = Workbench.HasGoldForNextLevel(item) ? Color.White : shortageColor;
        schemePriceText.Color = Workbench.HasSchemesForNextLevel(item) ? Color.White : shortageColor;
    }

    /// <summary>Fills a row with an icon for each thing that recycling would give, and says whether there are any.</summary>
    public void ShowYield(SceneObject holder, Label caption)
    {
        foreach (var icon in holder.Children) icon.Destroy();
        var parts = Workbench.YieldOf(item).FindAll(part => part.amount > 0 || ItemId.IsEquipment(part.id));
        parts.ForEach(part => part.SpawnIcon(yieldIcon, holder));
        caption.Text = parts.Count > 0 ? yieldCaption : noYieldCaption;
    }
}
