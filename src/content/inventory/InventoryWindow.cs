/*
 * Builds the inventory window as a template whose callback puts the scene together and then adds
 * the InventoryPanel that runs it. The left side is the bay with the hero, two counters and the
 * equipment slots; the right side holds the grid of spare items and the row of materials. The
 * helpers below each build one piece and return the component or object that the panel needs. The
 * panel comes last because it takes all these references, so the buttons look it up when they are
 * clicked.
 */
namespace Zephyrun.Content;

/// <summary>The look of the <see cref="InventoryPanel"/>.</summary>
public static class InventoryWindow
{
    /// <summary>
    /// Slots stand 290 to either side of the bay's middle, in rows at 272, 86 and -100.
    /// </summary>
    const float SlotX = 290, TopSlotY = 272, SlotPitch = 186;

    /// <summary>
    /// Read at slot - 1, so the names must keep the order of the slot numbers, which start at 1.
    /// </summary>
    static readonly string[] SlotNames = ["Weapon", "Trinket", "Gloves", "Helmet", "Armor", "Boots"];
    /// <summary>
    /// As large as the places in MaterialRow, so that a stack covers the empty place beneath it.
    /// </summary>
    static readonly Template MaterialIcon = ItemIcons.OfSize(124);
    static readonly Template EquipFX = InventoryParts.Burst("EquipFX", Hue.Cyan);

    public static Template Template { get; } = new("InventoryPanel", root =>
    {
        InventoryPanel Panel() => root.Get<InventoryPanel>();

        var window = root.Window("Inventory", InventoryParts.WindowWidth, InventoryParts.WindowHeight, () => Panel().Close());
        var list = window.ListSide();
        list.Label("Spare equipment", Kit.Large).At(Anchor.TopLeft, 12, -14);
        var merge = list.Button("Merge", Tone.Violet, () => Panel().OpenMerge(), 270, 88, ItemArt.Mark("mergeable"))
            .At(Anchor.TopRight, 0, 8);
        var materials = list.Group("Materials").Sized(InventoryParts.ListWidth, 124).At(Anchor.Bottom, 0, 2);
        materials.Label("Schemes", 26, Hue.Soft).At(Anchor.Left, 6);
        // Five columns at the grid's pitch of 170 take 850 of the 890 units; a sixth would not
        // fit.
        var grid = list.Inset(InventoryParts.ListWidth, 552).At(0, 24);
        var bay = window.Scenery("bay");

        root.Add(new InventoryPanel
        {
            item = ItemIcons.Clickable,
            mat = MaterialIcon,
            equipFX = EquipFX,
            itemInfoPanel = DetailsWindow.Template,
            mergePanel = MergeWindow.Template,
            itemHolder = grid.ItemGrid(columns: 5, "No spare equipment. Chests and defeated enemies hold more."),
            materialHolder = MaterialRow(materials),
            mergeNotifyIcon = merge.Dot().Hidden().Object,
            hero = Hero(bay),
            statAttackText = bay.Counter(ItemArt.Attack, width: 290).At(-190, -322).Caption(),
            statHpText = bay.Counter(ItemArt.Health, width: 290).At(200, -322).Caption(),
            tutorialHint = bay.Card(340, 124).At(0, 262).Popping(delay: 0.2f).Hidden().Object.Add(new Label { Color = Hue.Gold }),
            equipHint = "Choose an item\nand equip it",
            upgradeHint = "Choose an item\nand upgrade it",
            slots = [.. EquipSlot.All.Select(slot => Slot(bay, slot))],
        });
    });

    /// <summary>The stacks lie over a row of empty places, which shows how many kinds there are to find.</summary>
    static SceneObject MaterialRow(SceneObject parent)
    {
        // Six icons of 124 with five gaps of 2 make 754, so both rows line up only while the
        // width, spacing and icon size agree.
        LineLayout Row() => parent.Row(spacing: 2, Anchor.Left).Sized(754, 124).At(Anchor.Right);

        var places = Row();
        foreach (var _ in EquipSlot.All) places.Icon(ItemArt.Mark("empty"), 124);
        // The second row is returned empty for the panel to fill, while the first keeps the place
        // marks and is not handed out.
        return Row().Object;
    }

    /// <summary>
    /// The motes and the stand share nearly the same height, -176 and -184, so move them together
    /// to keep the glow at the hero's feet.
    /// </summary>
    static HeroSkin Hero(Image bay)
    {
        bay.Emitter(Particles.Motes(Particles.Dot, Hue.Cyan, new Vector2(260, 30), rate: 9) with
        {
            Life = (1.4f, 2.6f),
            Speed = (50, 130),
            Spread = 8,
            Size = (6, 13),
        }).At(0, -176);

        var stand = bay.Stand(pixelsPerUnit: 77).At(2, -184);
        stand.Add(new Skeleton(HeroRig.Rig, loop: "idle"));
        return stand.Add<HeroSkin>();
    }

    static InventorySlot Slot(Image bay, int slot)
    {
        // The side depends on whether the slot gives attack, the row on its number. Slot 5 gives
        // (5 - 1) % 3 = 1 and so y = 272 - 186 = 86, the same row as slot 2.
        var (x, row) = (EquipSlot.GivesAttack(slot) ? -SlotX : SlotX, (slot - 1) % 3);
        var view = bay.Group($"Slot{slot}").Sized(ItemIcons.Size).At(x, TopSlotY - row * SlotPitch);
        view.Clickable(() => view.Get<InventorySlot>().OpenItemInfo());

        // The empty mark and the item icon lie in one view; the mark starts visible and the icon
        // hidden, so a new slot reads as empty.
        var empty = view.Icon(ItemArt.Mark("empty"), ItemIcons.Size);
        empty.Image(ItemArt.Type(slot), Hue.Muted.Faded(0.55f)).Sized(76).At(0, 14);
        empty.Label(SlotNames[slot - 1], Kit.Small, Hue.Muted).At(0, -40);
        return view.Add(new InventorySlot
        {
            slotId = slot,
            nullItem = empty.Object,
            item = view.ItemIcon().Hidden(),
            upgradeIcon = view.Icon(ItemArt.Mark("upgrade"), 50).At(70, 4).Pulsing(0.08f).Hidden().Object,
        });
    }
}
