namespace Zephyrun.Content;

/// <summary>The shipped game: its scenes, and the one it starts in.</summary>
public static class Game
{
    /// <summary>Teaches a world the game's scenes and starts the first.</summary>
    public static void Start(World world)
    {
        world.Scenes.Register(SceneNames.Loading, TitleScene.Build);

        // Between runs.
        world.Scenes.Register(SceneNames.Hub, HubScene.Build);

        // A run.
        world.Scenes.Register(SceneNames.Stage, StageScene.Build);

        Scene.Load(SceneNames.Loading);
    }
}
