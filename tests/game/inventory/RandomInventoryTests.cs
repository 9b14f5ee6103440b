/*
 * Each action works out by its own arithmetic what a click should change, enters that in pieces
 * and counts, and then presses the real button. The main loop reads items, slots, gold, schemes
 * and stones back from the save and demands equality, so an error shows at the action that caused
 * it. The seed fixes the pieces and the choices, which makes a failure repeatable. An action must
 * end back in the inventory, where the next one starts.
 */
namespace Zephyrun.Tests;

/// <summary>Plays the windows at random, and after every action compares the save with a ledger kept by hand.</summary>
public class RandomInventoryTests : InventoryTest
{
    const int Actions = 150;

    readonly List<Piece> pieces = [];
    readonly Dictionary<string, int> counts = [];
    readonly HashSet<string> done = [];
    Random random = null!;
    Driver driver = null!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingIsLostDuplicatedOrOverdrawn(int seed)
    {
        random = new Random(seed);
        // Ids 1 and 100 share slot 1, and 400 and 401 share slot 4, so merges by slot find
        // partners of another id. Repeated grades are drawn more often.
        int[] ids = [1, 100, 2, 401, 400], grades = [1, 1, 1, 2, 2, 3, 3, 4, 4, 5, 6, 7, 8, 9, 10];
        // Levels run from 1 to 1 + 2 * 7 = 15, below the cap of 20 for grade 1.
        for (var i = 0; i < 170; i++) pieces.Add(new Piece(Pick(ids), 1 + random.Next(3) * random.Next(8), Pick(grades)));
        counts["gold"] = 20_000;
        foreach (var slot in EquipSlot.All) (counts[$"scheme{slot}"], counts[$"upgradeGrade4Slot{slot}"]) = (30, 2);
        driver = Open(string.Concat(pieces), "", [.. counts.Select(count => (count.Key, count.Value))]);

        Action[] actions =
            [Wear, Wear, () => Upgrade("Upgrade", 1), () => Upgrade("Max upgrade", 99), Recycle, Merge, Merge, Merge];
        for (var i = 1; i <= Actions; i++)
        {
            if (i % 40 == 0) MergeAll();
            else Pick(actions)();

            var state = TimelessTransponder.Current;
            var saved = state.GetItemList().Concat(state.GetSlotItemList().Where(item => item.id != 0)).Select(Piece.Of);
            // The ledger doesn't follow the order of the save, so both sides are sorted.
            Assert.Equal(Sorted(pieces), Sorted(saved));
            foreach (var (key, count) in counts) Assert.Equal((key, Math.Max(0, count)), (key, Prefs.GetInt(key)));
        }

        // Fails unless the seed led to all seven buttons, so a run can't pass by leaving an action
        // out.
        Assert.Equal(["Equip", "Max upgrade", "Merge", "Merge all", "Recycle", "Unequip", "Upgrade"], done.Order());
    }

    void Wear()
    {
        var piece = OpenAny();
        // When the opened piece is itself the worn one, this finds it and taking it off is the
        // whole change. Otherwise the slot's old piece comes off before the new one goes on.
        var worn = pieces.Find(other => other.IsWorn && other.Slot == piece.Slot);
        if (worn is not null) Replace(worn, worn with { IsWorn = false });
        if (!piece.IsWorn) Replace(piece, piece with { IsWorn = true });
        Press(piece.IsWorn ? "Unequip" : "Equip");
    }

    void Upgrade(string button, int mostLevels)
    {
        var piece = OpenAny();
        var level = piece.Level;
        // A price is that of the level being left. The walk may end where it began, at the cap or
        // with too little gold or schemes, and the press must then change nothing.
        for (; level < Math.Min(piece.Level + mostLevels, Item.GetMaxLevel(piece.Grade)); level++)
        {
            var (gold, schemes) = (Item.GetGoldRequiredToUpgrade(level), Item.GetSchemesRequiredToUpgrade(level));
            if (counts["gold"] < gold || counts[$"scheme{piece.Slot}"] < schemes) break;
            counts["gold"] -= gold;
            counts[$"scheme{piece.Slot}"] -= schemes;
        }

        Replace(piece, piece with { Level = level });
        Press(button).Click("Close");
    }

    void Recycle()
    {
        var piece = OpenAny();
        Consume(piece);
        // Indexed by grade: a grade 9 piece gives 2 stones and a grade 7 piece at level 1, while
        // grades 1 to 4 and 7 leave just the refund of their levels.
        int[] stonesByGrade = [0, 0, 0, 0, 0, 1, 2, 0, 1, 2, 3, 3];
        counts[$"upgradeGrade4Slot{piece.Slot}"] += stonesByGrade[piece.Grade];
        if (stonesByGrade[piece.Grade] > 0) pieces.Add(new Piece(piece.Id, 1, piece.Grade < 7 ? 4 : 7));
        Press("Recycle").Click("Recycle");
    }

    void Merge()
    {
        driver.Click("Merge");
        var listed = driver.ItemList.Records.ToArray();
        random.Shuffle(listed);
        var main = listed.First(item => item.isMergePossible);
        var needed = main.grade <= 3 ? 2 : 1;
        var bySlot = main.grade is 4 or 5 or 7 or 8 or 9;
        var resources = listed
            .Where(item => item != main && item.grade == main.grade)
            .Where(item => bySlot ? item.GetSlot() == main.GetSlot() : item.id == main.id)
            .Take(needed).ToList();
        // The main item is clicked first, because it decides what the others must match.
        resources.Prepend(main).ToList().ForEach(item => driver.ClickItem(item));

        // A grade merged by slot is marked even without partners, so too few resources may turn
        // up; the button must then be off.
        Assert.Equal(resources.Count == needed, driver.CanClick("Merge"));
        if (resources.Count == needed)
        {
            foreach (var resource in resources)
            {
                // A stone's id is 2010 plus its slot, so 2011 lowers the stock of slot 1. Stones
                // refund nothing.
                if (resource.id > 2000) counts[$"upgradeGrade4Slot{resource.id - 2010}"]--;
                else Consume(Piece.Of(resource));
            }

            var level = resources.Append(main).Max(item => item.level);
            Replace(Piece.Of(main), Piece.Of(main) with { Level = level, Grade = main.grade + 1 });
            Press("Merge");
            if (needed == 2) driver.Click("Continue");
        }

        driver.Click("Close");
    }

    // Which of three equal items gives its level depends on their order in the save.
    void MergeAll()
    {
        // Chunks short of three are dropped and pieces raised below aren't grouped again, so five
        // copies give one raised piece and leave two.
        var kinds = ItemString.ParseList(Stored).Select(Piece.Of)
            .Where(piece => piece.Grade <= 2).GroupBy(piece => (piece.Id, piece.Grade));
        foreach (var three in kinds.SelectMany(kind => kind.Chunk(3)).Where(group => group.Length == 3))
        {
            Array.ForEach(three, Consume);
            pieces.Add(three[1] with { Grade = three[1].Grade + 1 });
        }

        if (driver.Click("Merge").CanClick("Merge all")) Press("Merge all").ClickWhenReady("Continue");
        driver.Click("Close");
    }

    Piece OpenAny()
    {
        var worn = pieces.FindAll(piece => piece.IsWorn);
        if (random.Next(3) == 0 && worn.Count > 0) driver.ClickSlot(Pick(worn).Slot);
        else driver.ClickItem(Pick(driver.ItemList.Records));
        // Read from the details window and not from the pick, so the ledger works on what really
        // opened.
        return Piece.Of(Details.item);
    }

    void Consume(Piece piece)
    {
        Assert.True(pieces.Remove(piece));
        counts["gold"] += Item.GetCumGoldRequiredToUpgrade(piece.Level);
        counts[$"scheme{piece.Slot}"] += Item.GetCumSchemesRequiredToUpgrade(piece.Level);
    }

    void Replace(Piece old, Piece changed) => pieces[pieces.IndexOf(old)] = changed;

    Driver Press(string button)
    {
        done.Add(button);
        return driver.Click(button);
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    static IEnumerable<Piece> Sorted(IEnumerable<Piece> all) =>
        all.OrderBy(piece => (piece.Id, piece.Grade, piece.Level, piece.IsWorn));

    sealed record Piece(int Id, int Level, int Grade, bool IsWorn = false)
    {
        /// <summary>
        /// Ids under 100 are the slot itself; larger ones carry it in the hundreds, as in 401 / 100
        /// = 4.
        /// </summary>
        public int Slot => Id < 100 ? Id : Id / 100;

        public static Piece Of(Item item) => new(item.id, item.level, item.grade, item.isEquipped);

        public override string ToString() => $"{Id}.{Level}.{Grade}.0;";
    }
}
