using System.Globalization;

namespace Zephyrun.Platform;

/// <summary>How a text, such as a value edited into a save by hand, says a whole number.</summary>
public static class WholeNumber
{
    /// <summary>
    /// " 17 ", "+5", "12.0" and "1e3" say 17, 5, 12 and 1000. "2.5", "three" and a number past the integers say none.
    /// </summary>
    public static bool TryParse(string text, out int number)
    {
        number = 0;
        if (!decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var exact)) return false;
        if (exact != decimal.Truncate(exact) || exact is < int.MinValue or > int.MaxValue) return false;
        number = (int)exact;
        return true;
    }
}
