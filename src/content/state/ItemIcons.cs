namespace Zephyrun.Content;

/// <summary>
/// The icons of items. Fill in the <see cref="Item"/> of a new icon in the frame that makes it; <see cref="Item.SpawnIcon"/>
/// does both. These take no clicks: see <see cref="Clickable"/>.
/// </summary>
public static class ItemIcons
{
    public const float Size = 160;

    /// <summary>Shows equipment in its grade's frame, and a stack on a plain plate.</summary>
    public static Template Icon { get; } = OfSize(Size);

    public static Template Clickable { get; } = Icon.Variant("ItemButton", icon => icon.Clickable(null));

    /// <summary>The names and colours of the five frames.</summary>
    public static IReadOnlyList<GradeTier> Tiers { get; } =
    [
        new("Common", Color.Hex(0xb4b9d6)), new("Uncommon", Color.Hex(0x5fdc7c)), new("Rare", Color.Hex(0x58aeff)),
        new("Epic", Color.Hex(0xbd7bff)), new("Legendary", Color.Hex(0xffb83d)),
    ];

    public static Template OfSize(float size) => new("ItemIcon", icon => Build(icon, size));

    /// <summary>An icon as a fixed part of a window.</summary>
    public static Item ItemIcon(this INode parent, float size = Size) => Build(parent.Group("ItemIcon"), size);

    /// <summary>An icon that always shows the same thing.</summary>
    public static Item ItemIcon(this INode parent, Item shown, float size = Size) => parent.ItemIcon(size).CopyFrom(shown);

    static Item Build(SceneObject icon, float size)
    {
        var k = size / Size;
        Label Text(string text, float height, Color? color = null) => icon.Label(text, Math.Max(Kit.Small, height * k), color);

        var item = icon.Sized(size).Add<Item>();
        icon.Icon(ItemArt.Mark("plate"), size);
        item.bgImage = icon.Icon(ItemArt.Mark("grade1"), size);
        item.itemImage = icon.Icon((Sprite?)null, 116 * k).At(0, 8 * k);
        item.itemTypeBgImage = icon.Icon(ItemArt.Mark("badge1"), 50 * k).At(-58 * k, 58 * k);
        item.itemTypeImage = icon.Icon((Sprite?)null, 32 * k).At(-58 * k, 58 * k);
        item.bottomText = Text("", 28).Sized(size - 12 * k, 0).At(Anchor.Bottom, 0, 6 * k);
        item.gradeStepText = Text("", 30, Color.Hex(0xfff3b0)).At(Anchor.TopRight, -14 * k, -8 * k);
        item.equippedText = Text("Equipped", 24, Hue.Cyan).At(0, -26 * k).Hidden();
        item.betterItemIconImage = icon.Icon(ItemArt.Mark("better"), 48 * k).At(60 * k, 6 * k).Hidden();

        var veil = icon.Icon(ItemArt.Mark("veil"), size).Hidden();
        item.lockedPanel = veil.Object;
        item.lockImage = veil.Icon(ItemArt.Mark("lock"), 56 * k).At(0, 6 * k).Hidden().Object;
        item.checkmarkImage = veil.Icon(ItemArt.Mark("check"), 92 * k).At(0, 6 * k).Hidden().Object;
        return item;
    }
}
