namespace Zephyrun;

/// <summary>The fruit that opens a perk choice. Its three rarities are rolled as it grows, so its looks give them away.</summary>
public sealed class FruitPerk : Component
{
    const float LingerSeconds = 1;

    /// <summary>Too little to show; it only lets the talent's bonus, which is added to it, take effect.</summary>
    const float TokenHeal = 0.01f;

    public required string rareSkinName, epicSkinName;
    public required ByRarity<Template> appearFX, disappearFX;
    public float[] rolls = [];
    public bool isTaken;

    public bool isRare => Holds(PerkRarity.Rare);
    public bool isEpic => Holds(PerkRarity.Epic);

    PerkRarity Best => isEpic ? PerkRarity.Epic : isRare ? PerkRarity.Rare : PerkRarity.Common;

    /// <param name="isFast">The hero is leaving the room, so the fruit goes at once.</param>
    public void Take(bool isFast)
    {
        if (!isTaken) Eat(test.Hero);
        isTaken = true;
        if (isFast) Object.Destroy();
        else Object.Destroy(LingerSeconds);
    }

    protected override void OnCreate() => rolls = [Rng.Value, Rng.Value, Rng.Value];

    protected override void OnStart()
    {
        if (isRare || isEpic) Get<Skeleton>().SetSkins(isRare ? rareSkinName : epicSkinName);
        appearFX[Best].SpawnOn(Object);
    }

    protected override void OnTriggerEnter(Collider other) => Offer(other);

    // A dead hero lying on the fruit takes it once revived; once the result shows, no choice may open over it.
    protected override void OnTriggerStay(Collider other) => Offer(other);

    void Offer(Collider other)
    {
        if (!isTaken && other.AsHero() is { isDead: false, IsRunOver: false }) Take(isFast: false);
    }

    bool Holds(PerkRarity rarity) => rolls.Any(roll => PerkRarities.Of(roll) == rarity);

    void Eat(test hero)
    {
        Get<Skeleton>().Ensure("take");
        disappearFX[Best].SpawnAt(Object);
        hero.Perks.ShowPerkChoiceUIPredicted(rolls[0], rolls[1], rolls[2]);
        hero.CelebrateLevelUp("level up", Object);
        if (hero.healLearn > 0) hero.Vampiric(TokenHeal, HealType.Learn);
    }
}
