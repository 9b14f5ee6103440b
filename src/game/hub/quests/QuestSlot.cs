namespace Zephyrun;

/// <summary>One quest on the desk. Its button claims the reward or leads to where the quest can be done.</summary>
public sealed class QuestSlot : Component
{
    public enum questCondition { Login, Chest, Stage, Shop, AllQuest }

    public enum questReward { Gold, Gem }

    public required questCondition questCond;
    public required questReward questRwrd;
    public required int rewardAmount;

    public required Label conditionText, conditionNumberText, rewardText;
    public required Image rewardImage;
    public required Slider conditionSlider;
    public required SceneObject claimImage, fadePanel;
    public required Template claimFX;

    /// <summary>Two faces of one control: the first while there is something to claim, the second before that.</summary>
    public required SceneObject claimButton, goButton;

    QuestPanel Desk => Object.InParents<QuestPanel>()!;

    string Key => questCond switch
    {
        questCondition.Login => SavedKeys.DayQLogin,
        questCondition.Chest => SavedKeys.DayQChest,
        questCondition.Stage => SavedKeys.DayQStage,
        questCondition.Shop => SavedKeys.DayQShop,
        _ => SavedKeys.DayQAllQuest,
    };

    public static void RefreshAll()
    {
        foreach (var slot in Scene.All<QuestSlot>()) slot.Refresh();
    }

    protected override void OnStart() => Initialize();

    public void Initialize()
    {
        var state = TimelessTransponder.Current;
        Refresh();
        conditionText.Text = Desk.texts[questCond];
        rewardImage.Sprite = questRwrd == questReward.Gold ? state.goldSprite : state.gemSprite;
        rewardText.Text = $"x{rewardAmount}";
    }

    public void ClickButton()
    {
        if (questCond == questCondition.AllQuest ? Quests.TryClaimAll() : Quests.TryClaim(Key))
        {
            Claim();
            RefreshAll();
        }
        else if (Quests.StateOf(Key) == questState.Open)
        {
            if (questCond is questCondition.Chest or questCondition.Shop) GoToShop();
            if (questCond is questCondition.Stage) GoToMain();
        }
    }

    public void GoToShop()
    {
        Desk.Close();
        MainHub.Current.OpenShop(MainHub.ShopAtStart);
    }

    public void GoToMain() => Desk.Close();

    public void HideButton() => claimButton.Active = false;

    /// <summary>Counts a chest of gold towards the chest quest.</summary>
    public static void ClaimGold() => Quests.MarkDone(SavedKeys.DayQChest);

    void Claim()
    {
        Wallet.Add(questRwrd == questReward.Gold ? SavedKeys.Gold : SavedKeys.Gem, rewardAmount);
        claimFX.Spawn(rewardImage.Position, parent: Desk.Object);
        GoldBar.RefreshAllGoldBar();
        GemBar.RefreshAllGemBar();
    }

    void Refresh()
    {
        if (!Prefs.Has(Key)) return;

        // For every quest a value past its goal means that the reward has been taken. Only the count of claims runs further.
        var isCount = questCond == questCondition.AllQuest;
        var goal = isCount ? Quests.SimpleQuests : (int)questState.Done;
        var progress = Prefs.GetInt(Key);
        if (progress < 0 || (!isCount && progress > goal + 1)) return;

        var isComplete = progress > goal;
        if (isComplete) progress = goal = 1;
        (conditionSlider.MaxValue, conditionSlider.Value) = (goal, progress);
        conditionNumberText.Text = $"{progress}/{goal}";
        goButton.Active = progress < goal;
        claimButton.Active = progress == goal && !isComplete;
        fadePanel.Active = claimImage.Active = isComplete;

        // Completed quests sink to the bottom.
        if (isComplete) Object.BringToFront();
    }
}
