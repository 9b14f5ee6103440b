namespace Zephyrun;

// What the slots are filled with, at first and after a reroll.
public sealed partial class PerkChoice
{
    const int AngelSlots = 2;

    public required SceneObject rerollButton;
    public required Label rerollText;
    public required int rerollPrice;
    public required Color tooDearColor;
    public bool isGemEnough;

    /// <summary>The rarity rolls of the slots, where a perk fruit has made them already; 0 rolls afresh.</summary>
    public float[] predictedRandom = [0, 0, 0];

    public static PerkRarity GetRandomTier() => PerkRarities.Of(Rng.Value);

    public PerkRarity GetPredictedRandomTier(int perkNumber) =>
        predictedRandom[perkNumber - 1] is var roll and not 0 ? PerkRarities.Of(roll) : GetRandomTier();

    public void RerollPerks()
    {
        if (!isGemEnough || Object.IsDoomed) return;
        Analytics.LogEvent("PerkReroll");
        Wallet.Add(SavedKeys.Gem, -rerollPrice);
        Scene.Get<Portal>().rerollNumber++;
        rerollButton.Active = false;

        // As many of the perks on show are left out as still leaves enough to fill the slots.
        var choices = perks.availablePerkList.ToList();
        foreach (var slot in slots.Take(choices.Count - slots.Length)) choices.Remove(slot.perk!);
        predictedRandom[0] = 0;
        Fill(choices);
    }

    void CheckGems()
    {
        isGemEnough = Prefs.Has(SavedKeys.Gem) && Wallet.CanAfford(SavedKeys.Gem, rerollPrice);
        rerollText.Color = isGemEnough ? Color.White : tooDearColor;
    }

    void Offer()
    {
        var portal = Scene.Get<Portal>();
        if (portal.rerollNumber >= portal.maxRerollNumber) rerollButton.Active = false;
        Fill([.. perks.availablePerkList]);
    }

    void Fill(List<Perk> choices)
    {
        if (!HasEnough(choices)) return;
        for (var i = 0; i < slots.Length; i++)
        {
            var perk = Rng.Pick(choices);
            choices.Remove(perk);
            slots[i].Show(perk, GetPredictedRandomTier(i + 1));
        }
    }

    void OfferAsAngel()
    {
        rerollButton.Active = false;
        slots[AngelSlots].Object.Active = false;
        if (!HasEnough(perks.availablePerkList)) return;

        // Healing is always available, but beside itself it would be no choice.
        var healPerk = perks.Definition(PerkId.Heal)!;
        slots[0].Show(healPerk, PerkRarity.Common);
        slots[1].Show(Rng.Pick(perks.availablePerkList.FindAll(perk => perk != healPerk)), PerkRarity.Common);
    }

    bool HasEnough(List<Perk> choices)
    {
        if (choices.Count >= SlotCount) return true;
        Log.Write("Not enough perks in list");
        Close();
        return false;
    }
}
