/*
 * Turns slots, variants and tiers into sprite paths, and fills the game state's picture fields
 * from them. GameState calls WithItemArt while it builds its template, so the arrays are ready on
 * the object it spawns. Slots count from 1, variants and tiers from 0, while the numbers in the
 * paths start at 1.
 */
namespace Zephyrun.Content;

/// <summary>The pictures of items, currencies and their frames and marks.</summary>
public static class ItemArt
{
    const int Variants = 3, Tiers = 5;

    /// <summary>
    /// A slot's name stands at its number less one, so slot 1 is the weapon and slot 6 the boots.
    /// The names are also parts of paths, so renaming or reordering them changes which picture is
    /// loaded.
    /// </summary>
    static readonly string[] SlotNames = ["weapon", "trinket", "gloves", "helmet", "armor", "boots"];

    public static Sprite Gold => Art.Sprite("state/currencies/gold");
    public static Sprite Gem => Art.Sprite("state/currencies/gem");
    public static Sprite Energy => Art.Sprite("state/currencies/energy");
    public static Sprite Talent => Art.Sprite("state/currencies/talent");
    public static Sprite KeyNormal => Art.Sprite("state/currencies/key-normal");
    public static Sprite KeyEpic => Art.Sprite("state/currencies/key-epic");
    public static Sprite Experience => Art.Sprite("state/currencies/experience");

    public static Sprite Attack => Mark("attack");
    public static Sprite Health => Mark("health");

    public static Sprite Mark(string name) => Art.Sprite($"state/frames/{name}");

    /// <summary>
    /// Takes slots 1 to 6; any other number falls outside SlotNames and throws.
    /// </summary>
    public static Sprite Type(int slot) => Mark(SlotNames[slot - 1]);

    /// <summary>
    /// Slot 3 with variant 0 gives "gloves1".
    /// </summary>
    public static Sprite Equipment(int slot, int variant) => Art.Sprite($"state/equipment/{SlotNames[slot - 1]}{variant + 1}");

    public static Sprite Scheme(int slot) => Art.Sprite($"state/materials/scheme{slot}");

    public static Sprite Stone(int slot) => Art.Sprite($"state/materials/stone{slot}");

    /// <summary>Hands every picture to the game state, where the rules look them up by id.</summary>
    public static TimelessTransponder WithItemArt(this TimelessTransponder state)
    {
        // One row of three variants for each slot, in the order of EquipSlot.All, so a row's index
        // is the slot's place there and not its number.
        state.equipmentSprites = [.. EquipSlot.All.Select(slot => Several(Variants, variant => Equipment(slot, variant)))];
        state.typeSprites = [.. EquipSlot.All.Select(Type)];
        state.schemeSprites = [.. EquipSlot.All.Select(Scheme)];
        state.upgradeStoneSprites = [.. EquipSlot.All.Select(Stone)];
        // Tiers 0 to 4 become "grade1" to "grade5".
        state.gradeSprites = Several(Tiers, tier => Mark($"grade{tier + 1}"));
        state.typeGradeSprites = Several(Tiers, tier => Mark($"badge{tier + 1}"));
        state.materialTypeSprite = Mark("material");
        state.itemsBackSprite = Mark("empty");
        state.goldSprite = Gold;
        state.gemSprite = Gem;
        state.energySprite = Energy;
        state.talentSprite = Talent;
        state.keyNormalSprite = KeyNormal;
        state.keyEpicSprite = KeyEpic;
        state.experienceSprite = Experience;
        return state;
    }

    static Sprite[] Several(int count, Func<int, Sprite> picture) => [.. Enumerable.Range(0, count).Select(picture)];
}
