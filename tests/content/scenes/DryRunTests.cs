namespace Zephyrun.Tests;

public sealed class DryRunTests
{
    // In the shipped game a fault here would only be logged, and the stalls would be back. The hub comes first, so that what
    // it shows is known before the slower run has been played.
    [Theory]
    [InlineData(TutorialStep.TutorialRun, 1)]
    [InlineData(TutorialStep.Done, 3)]
    public void ShowsThePlayersHubWithItsWindowsAndThenARun(TutorialStep tutorial, int world)
    {
        var save = new Dictionary<string, object> { [SavedKeys.Tutorial] = (int)tutorial, [SavedKeys.CurrentWorld] = world };
        List<string> scenes = [];
        var (hadMerge, hadRevive, wasTutorial) = (false, false, false);
        HashSet<Sprite?> drawn = [];
        Assert.Equal(1, DryRun.Play(picture =>
        {
            scenes.Add(picture.SceneName);
            drawn.UnionWith(picture.Commands.ToArray().Select(command => command.Sprite));
            hadMerge |= Scene.Find<MergePanel>() is not null;
            hadRevive |= Scene.Find<ResurectWindow>() is not null;
            wasTutorial |= Scene.Find<Portal>() is { isTutorial: true };
        }, save, done: scene => scenes.Add($"{scene} done")).Last());

        Assert.True(hadMerge && hadRevive);
        Assert.Subset(drawn, new HashSet<Sprite?>(PerkCatalogue.All().Select(perk => perk.perkImage)));
        string[] seldomShown =
            ["perks/hud/hurt", "perks/cards/banner-common", "perks/cards/banner-rare", "perks/cards/banner-epic", "run/emblems/medal"];
        Assert.Subset(drawn, new HashSet<Sprite?>(seldomShown.Select(Art.Sprite)));
        Assert.Equal(tutorial == TutorialStep.TutorialRun, wasTutorial);
        var changes = scenes.Where((scene, i) => i == 0 || scenes[i - 1] != scene);
        Assert.Equal([SceneNames.Hub, $"{SceneNames.Hub} done", SceneNames.Stage, SceneNames.Hub], changes);
    }
}
