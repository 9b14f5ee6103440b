/*
 * Keeps a counter's Amount, its label and the saved value in step by sending loading, adding and
 * resetting through Set. The subclasses supply the saved key and public names for the shared
 * operations. Amount is a copy from the last Set, so code that changes the save by another way,
 * such as Wallet, has to call the matching static refresh afterwards.
 */
using System.Globalization;

namespace Zephyrun;

/// <summary>A counter that shows one saved currency. Whoever changes that currency must refresh the counters.</summary>
public abstract class CurrencyBar(string key) : Component
{
    public required Label text;

    public int Amount { get; private set; }

    protected override void OnStart() => Reload();

    public void UpdateUI() => text.Text = Amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Starts from Amount and not from the save, so the counter must be up to date: if it holds 50
    /// while 80 is saved, adding 10 stores 60.
    /// </summary>
    protected void Add(int amount) => Set(Wallet.Sum(Amount, amount));

    protected void Reset() => Set(0);

    /// <summary>Shows the saved amount. A missing key is created.</summary>
    protected void Reload() => Set(Prefs.GetInt(key));

    /// <summary>
    /// T picks the counters of one currency, so the others are neither read nor written.
    /// </summary>
    protected static void ReloadAll<T>() where T : CurrencyBar
    {
        foreach (var bar in Scene.All<T>()) bar.Reload();
    }

    /// <summary>Leads to the far end of the shop, where currencies are sold.</summary>
    protected static void OpenShopAtCurrencies() => Scene.Find<MainHub>()?.OpenShop(MainHub.ShopAtEnd);

    void Set(int amount)
    {
        Amount = amount;
        Prefs.SetInt(key, amount);
        UpdateUI();
    }
}

public sealed class GoldBar() : CurrencyBar(SavedKeys.Gold)
{
    public static void RefreshAllGoldBar() => ReloadAll<GoldBar>();

    public void UpdateGold() => Reload();

    public void UpdateGoldUI() => UpdateUI();

    public void AddGold(int amount) => Add(amount);

    public void ResetGold() => Reset();

    public void OpenShop() => OpenShopAtCurrencies();
}

public sealed class GemBar() : CurrencyBar(SavedKeys.Gem)
{
    /// <summary>
    /// Reads the save itself, so it needs no counter in the scene.
    /// </summary>
    public static int GetGem() => Prefs.GetInt(SavedKeys.Gem);

    public static void RefreshAllGemBar() => ReloadAll<GemBar>();

    public void UpdateGem() => Reload();

    public void AddGem(int amount) => Add(amount);

    public void ResetGem() => Reset();

    public void OpenShop() => OpenShopAtCurrencies();
}

public sealed class TalentBar() : CurrencyBar(SavedKeys.Talent)
{
    public static void RefreshAllTalentBar() => ReloadAll<TalentBar>();

    public void UpdateTalent() => Reload();

    public void AddTalent(int amount) => Add(amount);

    public void ResetTalent() => Reset();
}
