namespace Zephyrun;

/// <summary>One of the two chests that hold a single item and open with a key, with gems, or once a day for free.</summary>
/// <param name="KeyId">The item id of its key.</param>
/// <param name="SavedKeyCount">Where the number of its keys is saved.</param>
public sealed record ChestKind(ChestOdds Odds, FreeClaim Claim, int KeyId, string SavedKeyCount, string OpenEvent)
{
    public static ChestKind Normal { get; } =
        new(ChestOdds.Normal, FreeClaim.NormalChest, ItemId.KeyNormal, SavedKeys.KeyNormal, "OpenNormalChest");

    public static ChestKind Epic { get; } =
        new(ChestOdds.Epic, FreeClaim.EpicChest, ItemId.KeyEpic, SavedKeys.KeyEpic, "OpenEpicChest");
}
