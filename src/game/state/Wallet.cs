namespace Zephyrun;

/// <summary>Changes to saved counts: gold, gems, keys, schemes and the like.</summary>
public static class Wallet
{
    /// <summary>The sum, which stops at the ends of the range instead of wrapping round.</summary>
    public static int Sum(int count, int amount) => int.CreateSaturating((long)count + amount);

    /// <summary>Adds to a saved count and returns the new one. A missing key counts as 0.</summary>
    public static int Add(string key, int amount)
    {
        var count = Sum(Prefs.GetInt(key), amount);
        Prefs.SetInt(key, count);
        return count;
    }

    public static bool CanAfford(string key, int cost) => Prefs.GetInt(key) >= cost;

    /// <summary>Pays from a saved count, or changes nothing and answers false when it holds too little.</summary>
    public static bool TrySpend(string key, int cost)
    {
        if (!CanAfford(key, cost)) return false;

        Add(key, -cost);
        return true;
    }
}
