namespace Zephyrun;

/// <summary>The tags that the rules test.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>A live, revealed enemy. One that hides or dies drops the tag.</summary>
    public const string Enemy = "Enemy";

    /// <summary>Solid ground; stops shots.</summary>
    public const string Floor = "Floor";

    /// <summary>A thin platform; shots pass it.</summary>
    public const string Floor2 = "Floor2";

    public const string Wall = "Wall";
    public const string Untagged = SceneObject.NoTag;
}
