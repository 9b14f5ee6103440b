namespace Zephyrun;

/// <summary>What a merge changes, before and after: the level cap, the stat, and the perk that it opens.</summary>
public sealed class MergeComparison : Component
{
    public required Label levelText, upgradedLevelText, attackCaptionText, attackText, upgradedAttackText;

    /// <summary>The caption of the new perk, hidden at grades that open none.</summary>
    public required Label perkText;

    public required Label upgradedPerkText;

    /// <param name="merged">The item at its new grade.</param>
    public void Show(Item merged)
    {
        var before = new Item(merged.id, merged.level, merged.grade - 1).Copy();
        var after = merged.Copy();

        levelText.Text = $"{Item.GetMaxLevel(before.grade)}";
        upgradedLevelText.Text = $"{Item.GetMaxLevel(after.grade)}";
        attackCaptionText.Text = before.attack > 0 ? "Attack:" : "Health:";
        attackText.Text = $"{before.Stat}";
        upgradedAttackText.Text = $"{after.Stat}";
        SetNewPerkText(after);
    }

    void SetNewPerkText(Item merged)
    {
        upgradedPerkText.Text = merged.NewestPerkText();
        perkText.Object.Active = upgradedPerkText.Object.Active = upgradedPerkText.Text.Length > 0;
    }
}
