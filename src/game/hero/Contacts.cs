namespace Zephyrun;

/// <summary>Tells who is behind a collider.</summary>
public static class Contacts
{
    public static test? AsHero(this Collider collider) => collider.Object.Tag == Tags.Player ? collider.TryGet<test>() : null;

    /// <summary>The enemy, provided that it is alive and revealed.</summary>
    public static enemy? AsEnemy(this Collider collider) => collider.Object.Tag == Tags.Enemy ? collider.TryGet<enemy>() : null;
}
