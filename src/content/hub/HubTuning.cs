using static Zephyrun.QuestSlot;

namespace Zephyrun.Content;

/// <summary>The hub's prices, rewards and timers.</summary>
public static class HubTuning
{
    // Five minutes grow a run's energy back, so only a string of very short runs needs the refills.
    public const int MaxEnergy = 60, SecondsPerEnergy = 30;
    public const int FreeRefillsADay = 5, GemRefillsADay = 5, GemRefillPrice = 20;

    // The five worlds, their account levels and one day's quests bring about 1,600 gems. That buys some fifty chest
    // items, which with keys and drops merge into a set of grades 4 and 5. Quests pay little, as they pay at the very start.
    public const int NormalChestPrice = 12, EpicChestPrice = 40, TenChestsPrice = 300;

    /// <summary>The gold offer's caption counts a hundredth of the gold for each gem, so it is true at this price only.</summary>
    public const int GoldPrice = 100;

    public const int GoldPerAccountLevel = 1000;

    /// <summary>The free offers come back together with the quests.</summary>
    public const int FreeClaimHour = ResetTimer.ResetHour;

    public static IReadOnlyList<Quest> Quests { get; } =
    [
        new(questCondition.Login, "Report for duty", "login", questReward.Gem, 20),
        new(questCondition.Stage, "Start a run", "stage", questReward.Gold, 1000),
        new(questCondition.Shop, "Get gold in the shop", "shop", questReward.Gem, 20),
        new(questCondition.Chest, "Open a shop chest (weekly)", "chest", questReward.Gem, 40),
        new(questCondition.AllQuest, "Claim the other four in one day", "all", questReward.Gem, 60),
    ];

    public sealed record Quest(questCondition Condition, string Text, string Picture, questReward Reward, int Amount);
}
