using System.Globalization;

namespace Zephyrun.Content;

/// <summary>
/// Every perk of the game, one file a school.
/// <para>
/// Values add up over the chosen perks and many of them are factors, so only one perk in force may bring a factor's
/// leading 1: a stronger version either <see cref="Replaces"/> it, or <see cref="Requires"/> it and brings only the rest.
/// Values are drawn anew at every pick, so each rarity has one exact value; a range would let a pick weaken the hero.
/// </para>
/// </summary>
public static partial class PerkCatalogue
{
    /// <summary>The names of the schools, by school id.</summary>
    public static readonly string[] Schools = ["Gunnery", "Demolition", "Cryo", "Biotech", "Outlaw"];

    static readonly Func<Perk[]>[] PerksBySchool = [Gunnery, Demolition, Cryo, Biotech, Outlaw];

    /// <summary>Fresh definitions for one run.</summary>
    public static List<Perk> All() =>
        [.. PerksBySchool.SelectMany((perks, schoolId) => perks().Select(perk => perk.Enrolled(schoolId)))];

    public static Sprite Badge(int schoolId) => Picture(schoolId, "badge");

    static Sprite Picture(int schoolId, string name) =>
        Art.Sprite($"perks/{Schools[schoolId]}/{name.Replace(' ', '-')}".ToLowerInvariant());

    static Perk Enrolled(this Perk perk, int schoolId)
    {
        perk.schoolId = schoolId;
        perk.perkImage = Picture(schoolId, perk.perkName);
        return perk;
    }

    static Perk Worth(this Perk perk, float common, float rare, float epic)
    {
        perk.tierListMin = perk.tierListMax = [[common, rare, epic]];
        return perk;
    }

    static Perk Adds(this Perk perk, PerkStat stat, float common, float rare, float epic)
    {
        perk.statsList = [stat];
        return perk.Worth(common, rare, epic);
    }

    static Perk Says(this Perk perk, Func<float, string> describe)
    {
        perk.describe = describe;
        return perk;
    }

    static Perk Requires(this Perk perk, params int[] ids)
    {
        perk.isPerkWithCondition = true;
        perk.conditionIDList = ids;
        return perk;
    }

    static Perk Replaces(this Perk perk, params int[] ids)
    {
        perk.deleteIDList = ids;
        return perk;
    }

    static string Number(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    static string Percent(float share) => Number(share * 100) + "%";

    /// <summary>What a factor adds: 1.2 is "20%".</summary>
    static string Bonus(float factor) => Percent(factor - 1);
}
