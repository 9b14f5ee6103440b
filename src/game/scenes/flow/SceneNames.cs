namespace Zephyrun;

/// <summary>The game's three scenes.</summary>
public static class SceneNames
{
    public const string Loading = "loading", Hub = "mainhub", Stage = "stage";
}
