/*
 * Builds two full-screen results: one for a single merge, which shows the new item with its
 * figures before and after, and one for merging everything, where a chest opens ahead of a grid of
 * rewards. Each callback lays out its scene and then adds the panel component with references to
 * the parts it drives. Both close through the shared Continue button, which looks its panel up on
 * click because the panel is added after it.
 */
namespace Zephyrun.Content;

/// <summary>The looks of the two windows that present what was merged.</summary>
public static class MergeResultWindows
{
    /// <summary>The chest gathers its strength until the lid flies open, and the items follow a moment later.</summary>
    const float LidTime = 0.85f, RevealTime = 1.35f;

    /// <summary>
    /// Keeps the shade's colour and changes only its opacity, so that little of the window behind
    /// shows through.
    /// </summary>
    static readonly Color Night = Hue.Shade with { A = 0.94f };
    static readonly Template LargeIcon = ItemIcons.OfSize(280);

    /// <summary>
    /// The motion ends at RevealTime, the same value the panel gets as startAnimationTime. The
    /// chest trembles from 0.3 to 0.85 seconds, then the lid swings until 1.15 and the light grows
    /// until 1.35. Change the times through the two constants, or the lid, light and rewards drift
    /// apart.
    /// </summary>
    static readonly Rig Chest = Art.Rig("inventory/fusion-chest", new Motion("open", RevealTime)
        .Turn("core", (LidTime, -900, Ease.In), (RevealTime, -1300, Ease.Out))
        .Tremble("chest", 6, from: 0.3f, to: LidTime)
        .Squash("chest", (0.3f, -0.04f), (LidTime, 0.16f), (LidTime + 0.1f, -0.14f, Ease.Out), (RevealTime, 0, Ease.Overshoot))
        .Move("lid", (LidTime, 0, 0), (LidTime + 0.3f, -70, 24, Ease.Out))
        .Turn("lid", (LidTime, 0), (LidTime + 0.3f, 78, Ease.Overshoot))
        .Fade("light", (LidTime, 0), (LidTime + 0.08f, 1))
        .Grow("light", (LidTime, 0.3f), (RevealTime, 1.15f, Ease.Out)));

    public static Template OfOneMerge { get; } = new("MergeCompletePanel", root =>
    {
        root.Modal(shade: Night);
        root.Rays(900, Hue.Violet).At(0, 170);
        root.Ribbon("Merge complete", Tone.Green, 720).At(0, 430).Sliding(y: 80);
        var slot = root.Group("Result").Sized(280).At(0, 170).Popping(from: 0.2f);
        root.Sparkles(620, 380).At(0, 170);
        root.StarBurst(360).At(0, 170);
        Continue(root, () => root.Get<MergeCompletePanel>().Close());

        root.Add(new MergeCompletePanel
        {
            uiItem = LargeIcon,
            itemSlot = slot,
            nameText = root.Label("", Kit.Heading).At(0, -26),
            comparison = root.Panel(860, 240).At(0, -204).Sliding(y: -40, delay: 0.15f).Comparison(),
        });
    });

    /// <summary>
    /// The chest starts visible and the rewards hidden. The Continue button belongs to the rewards
    /// group, so it cannot be seen before they are.
    /// </summary>
    public static Template OfMergeAll { get; } = new("MergeAllCompletePanel", root =>
    {
        root.Modal(shade: Night);
        var chest = root.Group("Chest").Popping(from: 0.5f).Sounding(HubSounds.OpenEpicChest);
        chest.Glow(1100, Hue.Violet.Faded(0.5f)).At(0, -40);

        var rewards = root.Group("Rewards").Fill().Hidden();
        rewards.Rays(1100, Hue.Violet.Faded(0.7f)).At(0, 20);
        rewards.Ribbon("Merge all", Tone.Green, 720).At(0, 430).Sliding(y: 80);
        // Eight columns at a pitch of 170 take 1360 of the 1420 units.
        var grid = rewards.Group("Items").Sized(1420, 640).At(0, 10).Popping(from: 0.4f)
            .ItemGrid(columns: 8, "Nothing was merged. It takes three spare common or uncommon items of one kind and grade.");
        grid.cells.IsCentered = true;
        rewards.StarBurst(600, count: 26);
        Continue(rewards, () => root.Get<MergeAllCompletePanel>().Close());

        root.Add(new MergeAllCompletePanel
        {
            uiItem = ItemIcons.Icon,
            rewardHolder = grid,
            chestAnimation = chest.Stand(pixelsPerUnit: 48).At(0, -240).Add(new Skeleton(Chest)),
            chestPanel = chest,
            rewardsPanel = rewards,
            startAnimationTime = RevealTime,
        });
    });

    static void Continue(INode parent, Action close) =>
        parent.Button("Continue", Tone.Green, close, 380, 108).At(0, -424).On(Key.Escape);
}
