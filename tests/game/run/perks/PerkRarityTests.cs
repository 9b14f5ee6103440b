/*
 * Pins the inclusive upper edges of the rarity bands: 0.04 is still epic and 0.0401 rare, 0.12
 * still rare and 0.1201 common.
 */
namespace Zephyrun.Tests;

public sealed class PerkRarityTests
{
    [Theory]
    [InlineData(0, PerkRarity.Epic)]
    [InlineData(0.04f, PerkRarity.Epic)]
    [InlineData(0.0401f, PerkRarity.Rare)]
    [InlineData(0.12f, PerkRarity.Rare)]
    [InlineData(0.1201f, PerkRarity.Common)]
    [InlineData(1, PerkRarity.Common)]
    public void A_roll_up_to_four_hundredths_is_epic_and_up_to_twelve_rare(float roll, PerkRarity rarity) =>
        Assert.Equal(rarity, PerkRarities.Of(roll));
}
