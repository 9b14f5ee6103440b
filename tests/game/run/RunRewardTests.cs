namespace Zephyrun.Tests;

/// <summary>What a run pays: the world's gold, shared out among its fights, and what the result window makes of it.</summary>
public sealed class RunRewardTests
{
    static WinLoseWindow Window => Scene.Get<WinLoseWindow>();

    // The world played and the highest world open: an earlier world pays half its reward, rounded down.
    [Theory]
    [InlineData(1, null, false)]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(2, 2, false)]
    [InlineData(2, 3, true)]
    [InlineData(3, 5, true)]
    [InlineData(5, 5, false)]
    public void A_replayed_world_pays_half_of_its_gold_over_its_fights(int world, int? open, bool isReplay)
    {
        Rehearsal.Run(world, save: saved =>
        {
            if (open is { } highest) saved.SetInt("currentWorld", highest);
        });
        var reward = TimelessTransponder.Current.worldGoldRewardList[world - 1];
        var expected = isReplay ? reward / 2 : reward;

        Assert.Equal(expected, GoldVault.GetWorldGoldReward());
        Assert.Equal(expected / 27, Scene.Get<GoldVault>().coinsForLevel);
    }

    [Theory]
    [InlineData(37, 10, 3)]
    [InlineData(26, 1, 26)]
    [InlineData(5, 0, 0)]
    public void A_coin_is_worth_its_share_of_the_rooms_gold(int roomGold, int coins, int value)
    {
        var driver = Rehearsal.Run();
        var vault = Scene.Get<GoldVault>();
        vault.coinsForLevel = roomGold;
        vault.CalcCoinsForMonster(coins);
        var drop = vault.coin.Spawn(test.Hero.Position + new Vector2(10, 0)).Get<coin>();
        driver.Step();
        Assert.Equal(value, drop.value);
    }

    // The greed gloves: first perk at grade 3, both from grade 5.
    [Theory]
    [InlineData(false, false, 1001)]
    [InlineData(true, false, 1051)]
    [InlineData(true, true, 1101)]
    public void Greed_gloves_raise_the_runs_gold_and_the_bonus_is_half_of_it(bool first, bool second, int gold)
    {
        var driver = Rehearsal.Run();
        Scene.Get<GoldVault>().currentGold = 1001;
        (test.Hero.ItemPerks.isMidasGlovesCoin1, test.Hero.ItemPerks.isMidasGlovesCoin2) = (first, second);
        driver.Lose(room: 0);

        Assert.Equal(gold, Window.rewardGold);
        Prefs.SetInt("gold", 7);
        Window.ExtraRewards();
        Window.ExtraRewards();
        Assert.Equal(7 + gold / 2, Prefs.GetInt("gold"));
    }

    [Fact]
    public void A_death_in_the_last_room_opens_no_world()
    {
        Rehearsal.Run().Lose(room: 30);
        Assert.Equal((30, 0), (Prefs.GetInt("stage"), Prefs.GetInt("unlockedNewWorld")));
    }

    // Experience counts the world from 1: its base, each room reached, and a bonus for the last room. The figures are
    // worked out by hand from the shipped tables, so a rule read another way, or a table changed, is caught.
    [Theory]
    [InlineData(1, 0, 60)]
    [InlineData(1, 17, 60 + 17 * 7)]
    [InlineData(2, 12, 70 + 12 * 9)]
    [InlineData(3, 29, 120 + 29 * 14)]
    [InlineData(3, 30, 120 + 30 * 14 + 150)]
    [InlineData(4, 5, 170 + 5 * 20)]
    [InlineData(5, 30, 240 + 30 * 30 + 300)]
    public void Experience_grows_with_the_rooms_reached_and_the_world_won(int world, int room, int experience)
    {
        var driver = Rehearsal.Run(world);
        if (room == 30) driver.Win();
        else driver.Lose(room);

        Assert.Equal((room, experience), (Window.stage, Window.rewardExp));
        driver.AwaitRewards();
        var tile = Scene.All<Item>().First(icon => icon.id == ItemId.Experience);
        Assert.Equal(experience, tile.amount);
    }
}
