/*
 * Photographs perks from three sides: as icons and cards, in the windows and scenes that offer
 * them, and at work in a fight. Scenes that would depend on luck are given fixed rolls or have
 * their chances raised to 1, so that the wanted result turns up in the picture. Perks are learned
 * by name through the hero, after the run or range has been opened, since the hero belongs to that
 * world. The driver then steps far enough for the effects to show.
 */
namespace Zephyrun.Playtest;

/// <summary>The perks: their panels, their sources, and what they put into a fight.</summary>
public sealed class PerkShots : ShotSet
{
    public void Icons()
    {
        var driver = Driver.Empty();
        var canvas = Kit.CreateCanvas();
        canvas.Solid(Hue.Ink);
        var schools = canvas.Column(spacing: 20, Anchor.Left);
        // Schools come in the order in which the catalogue first names them, and perks keep their
        // order within a school.
        foreach (var school in PerkCatalogue.All().GroupBy(perk => perk.schoolId))
        {
            var row = schools.Row(spacing: 6);
            foreach (var perk in school)
            {
                var cell = row.Column(spacing: 2).Sized(180, 0);
                cell.Icon(perk.perkImage, 150);
                cell.Label(perk.perkName, Kit.Small);
            }
        }

        Shot(driver.Step(2));
    }

    public void Choice()
    {
        var driver = Rehearsal.Run(save: keys => keys.SetInt(SavedKeys.Gem, 100)).Step(60);
        // The three rolls are given and not drawn, so the choice does not hang on chance.
        test.Hero.Perks.ShowPerkChoiceUIPredicted(0.5f, 0.1f, 0.03f);
        Shot(driver.Step(50));
        Shot(driver.Click("Reroll").Press(Key.Right).Step(50), "rerolled");
        Shot(driver.Press(Key.Enter).Step(25), "taken");

        // A new run, so that the perk just taken plays no part. The fruit is put where the hero
        // stands, which saves the walk to it.
        driver = Rehearsal.Run().Step(60);
        PerkFruit.Template.Spawn(test.Hero.Position).Get<FruitPerk>().rolls = [0.5f, 0.5f, 0.5f];
        Shot(driver.Step(80), "from-fruit");
    }

    /// <summary>Every perk's card, to see that its words fit.</summary>
    public void Cards()
    {
        var driver = Rehearsal.Run();
        test.Hero.Perks.ShowPerkChoiceUI();
        driver.Step(50);
        var slots = Scene.Get<PerkChoice>().slots;
        using var sheet = Sheet(columns: 3);
        // One open window is used for all the cards by writing over its slots. Zip stops at the
        // shorter side: with 3 slots and 7 perks the last page changes one slot, and the other two
        // keep the cards of the page before.
        foreach (var three in test.Hero.Perks.perkList.Chunk(slots.Length))
        {
            foreach (var (slot, perk) in slots.Zip(three)) slot.Show(perk, PerkRarity.Common);
            sheet.Add(driver.Step(), crop: new Box(Canvas.ToScreen(new(-700, 20)), Canvas.ToScreen(new(700, -300))));
        }
    }

    public void Fruit()
    {
        var driver = Rehearsal.Run().Step(60);
        var middle = test.Hero.Position + new Vector2(12, 1);
        // The index less one gives offsets of -6, 0 and 6 around the middle. Only the first roll
        // differs between the fruits.
        foreach (var (i, roll) in new[] { 0.5f, 0.1f, 0.03f }.Index())
        {
            PerkFruit.Template.Spawn(middle + new Vector2(6 * (i - 1), 0)).Get<FruitPerk>().rolls = [roll, 0.5f, 0.5f];
        }

        Strip(driver, count: 4, every: 12, () => Around(middle + new Vector2(-3, 2), 26, 10));
    }

    public void Angel()
    {
        var driver = Rehearsal.Room("shrine", number: 5);
        var angel = Scene.Get<Angel>();
        Strip(driver, count: 8, every: 16, () => Around(angel.Position + new Vector2(0, 7), 16, 18), "arrives");
        Shot(driver, "room");
        // Moving the hero onto the angel brings up the choice without a walk across the room.
        test.Hero.Position = angel.Position;
        Shot(driver.Step(50), "choice");
        Strip(driver.Click("Perk1"), count: 8, every: 10, () => Around(angel.Position + new Vector2(0, 7), 16, 18), "leaves");
    }

    /// <summary>Each perk that shows in a fight, at work on a row of targets.</summary>
    public void AtWork()
    {
        // Each inner list is learned by one hero. The twelve builds, four to a page, make three
        // sheets, on which a build fills one row with its three pictures.
        string[][] builds =
        [
            ["Twin Barrel", "Fan Fire"], ["Hot Loads", "Cannonball"], ["Mini Rocket", "Rocket Rack"], ["Octopus"],
            ["Magma Rounds", "Point Blank"], ["Shrapnel"], ["Frost Rounds", "Shatter", "Icicle"], ["Blizzard"],
            ["Venom Rounds", "Long Barrel"], ["Venom Rounds", "Toxic Sphere", "Virulence"], ["Bounty"], ["Ricochet"],
        ];
        foreach (var (page, some) in builds.Chunk(4).Index())
        {
            using var sheet = Sheet($"{page + 1}", columns: 3);
            foreach (var build in some)
            {
                var driver = FiringRange.Open();
                foreach (var x in new[] { 23, 30, 36 }) FiringRange.PutTarget(x);
                var perks = test.Hero.Learn(build).Perks;
                // Set for every build, whether or not it has these perks, and after Learn, so that
                // nothing Learn does to the chances is left standing.
                perks.miniRocketChance = perks.octopusBulletChance = perks.makeItPainChance = 1;
                driver.Step(115);
                // With the 115 steps above, the pictures fall at steps 134, 153 and 172.
                for (var i = 0; i < 3; i++)
                {
                    sheet.Add(driver.Step(19), string.Join(", ", build), Around(FiringRange.At(24, 4.5f), 34, 13));
                }
            }
        }
    }

    public void LateFight()
    {
        var driver = Rehearsal.Room("shelves", world: 4, cast: "slime mushroom walker snake", number: 26);
        test.Hero.Learn(
            "Hot Loads", "Quick Trigger", "Twin Barrel", "Fan Fire", "Mini Rocket", "Magma Rounds", "Octopus",
            "Frost Rounds", "Ice Orbit", "Blizzard", "Venom Rounds", "Bounty", "Ricochet");
        (test.Hero.damage, test.Hero.maxHp, test.Hero.hp) = (60, 5000, 5000);
        // The health fields were written directly above, so the bar has to be told to take up the
        // new figures.
        test.Hero.SetHealthBar();
        driver.StepSeconds(4);
        for (var i = 1; i <= 3; i++) Shot(driver.StepSeconds(0.7f), $"{i}");
        test.Hero.TakeDamage(50, DamageType.Melee);
        Shot(driver.Step(3), "hurt");
    }

    public void Buffs()
    {
        using var sheet = Sheet(columns: 3);
        foreach (var buff in Enum.GetValues<PlayerBuff>().Where(buff => buff != PlayerBuff.LightningShield))
        {
            Add($"{buff}", hero => hero.Buffs.ApplyBuff(buff, 5));
        }

        // These two effects are started by learning a perk, not by ApplyBuff.
        Add("Frenzy", hero => hero.Learn("Blood Powder"));
        Add("Ice Orbit", hero => hero.Learn("Ice Orbit"));

        void Add(string label, Action<test> start)
        {
            // A run of its own for each cell keeps one effect from showing in the picture of the
            // next.
            var driver = Rehearsal.Run().Step(60);
            start(test.Hero);
            sheet.Add(driver.Step(50), label, Around(test.Hero.Chest, 16, 13));
        }
    }
}
