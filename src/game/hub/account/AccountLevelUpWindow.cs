namespace Zephyrun;

/// <summary>Announces an account level. Its gems and gold are paid as it opens.</summary>
public sealed class AccountLevelUpWindow : Component
{
    public required Label levelText1, levelText2;
    public required int rewardGem, rewardGold;

    /// <summary>Set by the creator.</summary>
    public int newLevel;

    public void CloseWindow()
    {
        if (Object.IsDoomed) return;
        if (Scene.Find<LevelBarNew>() is { isWinLose: true } bar) bar.ExpCheck();
        Object.Destroy();
    }

    protected override void OnStart()
    {
        Wallet.Add(SavedKeys.Gem, rewardGem);
        Wallet.Add(SavedKeys.Gold, rewardGold);
        levelText1.Text = $"Reached Adventure Lvl {newLevel}!";
        levelText2.Text = $"{newLevel}";
    }
}
