namespace Zephyrun.Playtest;

// The windows that interrupt a run, and the one that ends it.
public sealed partial class Bot
{
    /// <summary>How long it looks at a window before it answers.</summary>
    const int ReadingFrames = 45;

    /// <summary>Below this share of its health it prefers healing to anything.</summary>
    const float Wounded = 0.5f;

    static readonly Key[] SlotKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    /// <summary>What every player knows to be good.</summary>
    static readonly PerkStat[] Favourites =
    [
        PerkStat.Damage, PerkStat.AttackSpeed, PerkStat.MultishotDamage, PerkStat.DiagonalBulletsDamage, PerkStat.RicochetDamage,
        PerkStat.CritChance, PerkStat.AddMaxHp,
    ];

    void Answer(test hero, int stoppedFrames)
    {
        visit!.Pause();
        if (stoppedFrames % ReadingFrames != 0) return;
        if (Scene.Find<PerkChoice>() is { } choice) driver.Press(SlotKeys[BestSlot(choice, hero)]);
        else _ = driver.TryClick("Let's go!") || driver.TryClick("Revive for free");
    }

    int BestSlot(PerkChoice choice, test hero) =>
        choice.slots.Index().Where(slot => slot.Item.perk is not null).MaxBy(slot => Appeal(slot.Item.perk!, hero)).Index;

    float Appeal(Perk perk, test hero) => perk.id == PerkId.Heal
        ? hero.HpShare < Wounded ? float.MaxValue : 0
        : (int)perk.color + (perk.statsList.Any(Favourites.Contains) ? 1 : 0) + 2 * whims.NextSingle();

    /// <summary>Takes every level-up and the bonus, and goes on to the hub.</summary>
    void Collect()
    {
        for (var frames = 0; Scene.Name != SceneNames.Hub; frames += ReadingFrames)
        {
            if (frames > 2 * MostStoppedFrames)
            {
                var buttons = driver.ReachableButtons().Select(button => button.Object.InChildren<Label>()?.Text ?? button.Object.Name);
                throw new StuckException($"The result window does not lead to the hub. Buttons: {string.Join(", ", buttons)}.");
            }

            // A level gained in the hero's last moment can still bring up a choice of perks, over the result.
            if (Scene.Find<PerkChoice>() is { } choice) driver.Press(SlotKeys[BestSlot(choice, test.Hero)]);
            else _ = driver.TryClick("Collect") || driver.TryClick("Bonus") || driver.TryClick("Continue");
            driver.Step(ReadingFrames);
        }
    }
}
