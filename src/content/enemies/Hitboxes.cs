namespace Zephyrun.Content;

/// <summary>The unseen areas through which enemies hurt the hero.</summary>
public static class Hitboxes
{
    /// <summary>A <see cref="meleeDamage"/>; its maker gives it a radius, a damage and a life.</summary>
    public static Template Blow { get; } = new("Blow", root =>
    {
        root.Layer = Layers.Hitbox;
        root.Add(new CircleCollider { IsTrigger = true });
        root.Add(new meleeDamage { damageType = DamageType.Melee });
        root.Add<DeleteMarker>();
    });

    /// <summary>A blow that also throws the hero.</summary>
    public static Template Throwing(string name, float force) =>
        Blow.Variant(name, blow => blow.Get<meleeDamage>().Throws(force));
}
