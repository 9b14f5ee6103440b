namespace Zephyrun;

/// <summary>What a kind of chest holds: a random piece of equipment at level 1, of a grade drawn from a table.</summary>
/// <param name="commonGrade">The grade when none of the better ones is drawn.</param>
/// <param name="better">The better grades, rarest first, each with the roll that it lies below.</param>
public sealed class ChestOdds(int commonGrade, params (float Below, int Grade)[] better)
{
    static readonly float[] SlotLimits = [0.16666667f, 0.33333334f, 0.5f, 0.6666667f, 0.8333334f];
    static readonly float[] VariantLimits = [0.33333334f, 0.6666667f];

    public static ChestOdds Normal { get; } = new(1, (0.3f, 2));
    public static ChestOdds Epic { get; } = new(2, (0.05f, 4), (0.45f, 3));

    /// <summary>Each of the items of a ten-item chest.</summary>
    public static ChestOdds BulkEpic { get; } = new(2, (0.045f, 4), (0.445f, 3));
    public static ChestOdds BulkNormal { get; } = new(2, (0.3f, 3));

    /// <summary>Any of the eighteen pieces of equipment, all equally likely.</summary>
    public static Item GetRandomItem(int grade)
    {
        var slot = 1 + Band(SlotLimits, Rng.Value);
        var variant = Band(VariantLimits, Rng.Value);
        return new Item(ItemId.Equipment(slot, variant), level: 1, grade);
    }

    public int GradeFor(float roll) =>
        better.Where(band => roll < band.Below).Select(band => band.Grade).FirstOrDefault(commonGrade);

    public Item Draw() => GetRandomItem(GradeFor(Rng.Value));

    static int Band(float[] limits, float roll) => limits.Count(limit => roll > limit);
}
