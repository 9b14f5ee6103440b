namespace Zephyrun.Playtest;

/// <summary>
/// Works out from campaigns what <see cref="Outfits"/> holds for a world: the middle account level, talents and grade of each
/// slot on first beating it, and the levels nearest to the middle ones that bring attack and hp to the middle of those.
/// </summary>
static class Refit
{
    const int MostLevel = 15, SlotsAStat = 3;

    /// <summary>Attack or hp within this share of the aim is as good as on it.</summary>
    const float Near = 0.01f;

    /// <summary>Writes one line for each world that some campaign has beaten.</summary>
    public static void Tell(IReadOnlyList<Campaign> campaigns)
    {
        Console.WriteLine();
        Console.WriteLine("For Outfits, the middle of what the campaigns had on first beating each world:");
        foreach (var world in Enumerable.Range(1, Outfits.Worlds))
        {
            var runs = campaigns.Select(campaign => campaign.Runs.Where(run => run.World == world).ToList())
                .Where(runs => runs is [.., { Result.Outcome: Outcome.Won }]).ToList();
            if (runs.Count == 0) continue;

            var winners = runs.ConvertAll(each => each[^1].Standing);
            var (outfit, attack, hp) = Fit(world, winners);
            var (middleAttack, middleHp) = (Middle(winners, each => each.Attack), Middle(winners, each => each.Hp));
            var counts = runs.ConvertAll(each => each.Count);
            Console.WriteLine(
                $"world {world}: {outfit}, with attack {attack} and hp {hp} for the middle {middleAttack} and {middleHp}; "
                + $"runs {Middle(counts, each => each)} ({counts.Min()} to {counts.Max()})");
        }
    }

    static (Outfit Outfit, int Attack, int Hp) Fit(int world, List<Standing> winners)
    {
        var slots = Enumerable.Range(0, EquipSlot.Count).ToList();
        var middle = new Outfit(
            Middle(winners, each => each.AccountLevel),
            Middle(winners, each => each.Talents),
            Middle(winners, each => each.BigTalents),
            [.. slots.Select(slot => Worn(slot, item => item.grade))],
            [.. slots.Select(slot => Worn(slot, item => item.level))]);

        Driver.StartGame(save: save =>
        {
            Outfits.Save(save, world, Gear.Fresh);
            Outfits.Dress(save, middle);
        }).AwaitHub();
        var (attack, hp) = (Middle(winners, each => each.Attack), Middle(winners, each => each.Hp));
        var armed = middle with { Levels = Nearest(middle, first: 0, attack, stats => stats.Attack) };
        var fit = armed with { Levels = Nearest(armed, first: SlotsAStat, hp, stats => stats.Hp) };
        var (fitAttack, fitHp) = Wearing(fit);
        return (fit, fitAttack, fitHp);

        int Worn(int slot, Func<Item, int> number) =>
            Middle(winners.Where(each => each.Gear[slot].isItem).DefaultIfEmpty(winners[0]), each => number(each.Gear[slot]));
    }

    /// <summary>The levels for three slots, from the first given, that bring a stat nearest to its aim.</summary>
    static int[] Nearest(Outfit outfit, int first, int aim, Func<(int Attack, int Hp), int> stat)
    {
        var range = Enumerable.Range(1, MostLevel).ToList();
        var choices = from a in range from b in range from c in range select Changed(outfit.Levels, first, [a, b, c]);
        return choices.MinBy(levels =>
        {
            var miss = MathF.Abs(stat(Wearing(outfit with { Levels = levels })) - aim) / aim;
            var drift = levels.Zip(outfit.Levels, (level, middle) => Math.Abs(level - middle)).Sum();
            return (Math.Max(1, MathF.Ceiling(miss / Near)), drift);
        })!;
    }

    static int[] Changed(int[] levels, int first, int[] these)
    {
        var changed = (int[])levels.Clone();
        these.CopyTo(changed, first);
        return changed;
    }

    /// <summary>The attack and hp of the hero in the game that is running, in an outfit.</summary>
    static (int Attack, int Hp) Wearing(Outfit outfit)
    {
        foreach (var slot in EquipSlot.All)
        {
            var worn = ItemString.Parse(Prefs.GetString(SavedKeys.Slot(slot)));
            var item = new Item(worn.id, level: outfit.Levels[slot - 1], grade: outfit.Grades[slot - 1]);
            Prefs.SetString(SavedKeys.Slot(slot), ItemString.Format(item));
        }

        var state = TimelessTransponder.Current;
        state.UpdatePlayerStats();
        return (state.playerAttack, state.playerHp);
    }

    /// <summary>The middle value; of an even number, the lower of the two middle ones.</summary>
    static int Middle<T>(IEnumerable<T> all, Func<T, int> value)
    {
        var sorted = all.Select(value).Order().ToList();
        return sorted[(sorted.Count - 1) / 2];
    }
}
