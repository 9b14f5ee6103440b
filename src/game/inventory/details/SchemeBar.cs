/*
 * Loads one slot's saved scheme count and picture for display; the owner sets id before calling
 * SchemeInit, since changing id alone refreshes nothing.
 */
namespace Zephyrun;

/// <summary>The counter of one slot's upgrade schemes.</summary>
public sealed class SchemeBar : Component
{
    public required Label schemeText;
    public required Image schemeImage;

    /// <summary>The slot whose schemes it counts.</summary>
    public int id = EquipSlot.Weapon;

    public int scheme;

    public void SchemeInit()
    {
        // An id that is no valid slot shows 0 and keeps the previous picture.
        var isSlot = EquipSlot.IsValid(id);
        scheme = isSlot ? Prefs.GetInt(SavedKeys.Scheme(id)) : 0;
        if (isSlot) schemeImage.Sprite = TimelessTransponder.Current.PictureOf(ItemId.Scheme(id));
        UpdateUI();
    }

    public void UpdateUI() => schemeText.Text = $"{scheme}";

    public void AddScheme(int amount) => Tally(Wallet.Sum(scheme, amount));

    public void ResetScheme() => Tally(0);

    /// <summary>
    /// Replaces the count and saves it under one key, whichever slot id names.
    /// </summary>
    void Tally(int count)
    {
        scheme = count;
        Prefs.SetInt(SavedKeys.SchemeTally, count);
        UpdateUI();
    }
}
