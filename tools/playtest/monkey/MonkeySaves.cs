/*
 * Writes the save that a monkey's game starts on. A fresh save is left untouched, a rich one gets
 * plausible progress and gear, and a damaged one is made rich first and then has some of its keys
 * overwritten with odd values. The choices come from the monkey's own dice, so adding or
 * reordering a draw changes the save and all later play of a seed.
 */
using System.Reflection;

namespace Zephyrun.Playtest;

/// <summary>
/// Monkey casts the seed's remainder by 3 to this, so the order matters: seed 7 gives 1, which is
/// Rich.
/// </summary>
public enum SaveKind { Fresh, Rich, Damaged }

/// <summary>The saves that a monkey starts on.</summary>
static class MonkeySaves
{
    static readonly int[] OddNumbers = [int.MinValue, -1000, -1, 0, 1, 2, 3, 4, 5, 6, 7, 31, 999, 1_000_000, int.MaxValue];

    static readonly string[] OddTexts =
    [
        "", ";", "junk", "1.1.1", "7.1.1.0;", "1.-5.-1.0;", "1.0.0.0;", "100.9999.99.0;",
        "5.1.11.0;2.2147483647.10.0;", "3000.0.0.-7;", "2001.1.1.5;10.1.1.1;", "6.1.1.0;",
        "0001-01-01 00:00:00", "9999-12-31 23:59:59", "2030-02-30 25:00:00", "09.01.2030 12:00",
    ];

    /// <summary>
    /// The cast needs every public static field of SavedKeys to hold a string. Keys made per slot
    /// come from methods, which reflection over fields misses, so they are added by hand.
    /// </summary>
    static IEnumerable<string> EveryKey => typeof(SavedKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(key => (string)key.GetValue(null)!)
        .Concat(EquipSlot.All.Select(SavedKeys.Slot))
        .Concat(EquipSlot.All.Select(SavedKeys.Scheme))
        .Concat(EquipSlot.All.Select(SavedKeys.UpgradeStone));

    public static void Fill(Preferences store, SaveKind kind, RandomSource dice)
    {
        if (kind != SaveKind.Fresh) Enrich(store, dice);
        if (kind == SaveKind.Damaged) Damage(store, dice);
    }

    static void Enrich(Preferences store, RandomSource dice)
    {
        string Piece(int slot) => $"{ItemId.Equipment(slot, dice.Range(0, 3))}.{dice.Range(1, 10)}.{dice.Range(1, 11)}.0;";

        store.SetInt(SavedKeys.Tutorial, (int)TutorialStep.Done);
        store.SetInt(SavedKeys.CurrentWorld, dice.Range(4, 6));
        store.SetInt(SavedKeys.AccountLevel, dice.Range(6, 60));
        store.SetInt(SavedKeys.Gold, dice.Range(0, 2_000_000));
        store.SetInt(SavedKeys.Gem, dice.Range(0, 20_000));
        foreach (var key in new[] { SavedKeys.Talent, SavedKeys.KeyNormal, SavedKeys.KeyEpic, SavedKeys.Stage })
            store.SetInt(key, dice.Range(0, 30));

        // A roll of 2 gives slot 2 * 2 - 1 = 3, so these pieces are for odd slots only. Each ends
        // in a semicolon and needs no separator.
        store.SetString(SavedKeys.Items, string.Concat(Enumerable.Range(0, 60).Select(_ => Piece(dice.Range(1, 4) * 2 - 1))));
        foreach (var slot in EquipSlot.All)
        {
            store.SetString(SavedKeys.Slot(slot), Piece(slot));
            store.SetInt(SavedKeys.Scheme(slot), dice.Range(0, 300));
            store.SetInt(SavedKeys.UpgradeStone(slot), dice.Range(0, 4));
        }
    }

    static void Damage(Preferences store, RandomSource dice)
    {
        store.SetInt(SavedKeys.Tutorial, dice.Range(1, (int)TutorialStep.Done + 1));
        foreach (var key in EveryKey.Where(_ => dice.Value < 0.4f))
        {
            // The ending catches times that are not set yet and so still read as empty.
            var holdsText = store.GetString(key) != "" || key.EndsWith("Time", StringComparison.Ordinal);
            var keepsItsType = dice.Value < 0.85f;
            // A number is written when a number key keeps its type or a text key loses it;
            // otherwise the key gets text.
            if (holdsText != keepsItsType) store.SetInt(key, dice.Pick(OddNumbers));
            else if (key != SavedKeys.Items) store.SetString(key, dice.Pick(OddTexts));
            else store.SetString(key, string.Concat(OddTexts.Where(_ => dice.Value < 0.7f)) + store.GetString(key));
        }
    }
}
