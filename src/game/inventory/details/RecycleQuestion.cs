namespace Zephyrun;

/// <summary>Asks once before an item is recycled, since nothing brings it back, and shows what it would give.</summary>
public sealed class RecycleQuestion : Component
{
    /// <summary>The item that would go.</summary>
    public required Item picture;

    public required SceneObject yieldHolder;
    public required Label yieldText;

    /// <summary>The window of the item. The opener hands it over before the question starts.</summary>
    public ItemInfoWindow details = null!;

    protected override void OnStart()
    {
        picture.CopyFrom(new Item(details.item.id, details.item.level, details.item.grade)).Show();
        details.ShowYield(yieldHolder, yieldText);
    }

    public void Recycle()
    {
        Object.Destroy();
        details.Recycle();
    }

    public void Keep() => Object.Destroy();
}
