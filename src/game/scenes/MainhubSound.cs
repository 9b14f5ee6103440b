namespace Zephyrun;

/// <summary>The hub's sound: it plays the hub music, and holds and plays the effects of the hub's windows.</summary>
public sealed class MainhubSound : Component
{
    public required AudioSource sound;
    public required Clip musicBG;
    public required Clip startGame, openInventory, openTalents, openShop, openWorldRewardChest;
    public required Clip openNormalRewardChest, openEpicRewardChest, buyGold;
    public required Clip upgradeTalent, equipItem, unequipItem, upgradeItem, mergeItem;

    public void PlaySFX(Clip? clip) => Get<AudioSource>().PlayOnce(clip);

    protected override void OnStart()
    {
        sound.Clip = musicBG;
        sound.Play();
    }
}
