namespace Zephyrun;

/// <summary>The run's gold. It shares the world's reward among the fights, and each fight's share among its coins.</summary>
public sealed class GoldVault : Component
{
    /// <summary>The template of coins, and of items and schemes on the ground.</summary>
    public required Template coin;

    public bool isCustomValues;
    public int coinsForLevel, currentGold;

    /// <summary>What one coin of this room is worth.</summary>
    public float coinsForMonster;

    Label? goldUI;

    /// <summary>A world that is played again pays half.</summary>
    public static int GetWorldGoldReward()
    {
        var state = TimelessTransponder.Current;
        var reward = state.ForThisWorld(state.worldGoldRewardList);
        return state.portalIndex + 1 < Prefs.GetInt(SavedKeys.CurrentWorld, absent: 1) ? reward / 2 : reward;
    }

    public void CalcCoinsForMonster(float coinsNum) => coinsForMonster = coinsNum > 0 ? coinsForLevel / coinsNum : 0;

    public void SuckAllDrop()
    {
        foreach (var drop in Scene.All<coin>()) drop.StartSucking();
    }

    public void DestroyAllCoins()
    {
        foreach (var drop in Scene.All<coin>()) drop.DestroyCoin();
    }

    public void UpdateUI()
    {
        if (goldUI.Exists()) goldUI.Text = $"{currentGold}";
        else Log.Write("Cant show ui gold");
    }

    protected override void OnStart()
    {
        goldUI = Scene.All<Label>().FirstOrDefault(label => label.Object.Name == "gold" || label.Object.Parent?.Name == "gold");
        if (!isCustomValues) coinsForLevel = GetWorldGoldReward() / RoomPlan.FightRooms;
    }
}
