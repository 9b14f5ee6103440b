/*
 * Builds the loading screen, which outlives its own scene: the root is marked DontDestroy, so the
 * picture still covers the scene that comes next. LoadingScene gets the label, the bar and the
 * tips to work with, and a longer wait before the stage than before the hub. LiftWhenLoaded sits
 * on the same screen, idle until the current scene is no longer the loading one, then fades the
 * picture and removes it.
 */
namespace Zephyrun.Content;

/// <summary>The loading scene: the logo over the derelict, a tip and the bar.</summary>
public static class TitleScene
{
    static readonly string[] Tips =
    [
        "Your gun aims and fires by itself. Keep your mind on dodging.",
        "Hold Space to jump higher. Press it again in the air to dash.",
        "Press the Down arrow to drop through a thin platform.",
        "Bosses wait in rooms 10, 20 and 30.",
        "Rooms 5, 15 and 25 hold no enemies, only an angel with a gift.",
        "No need to chase coins: they fly to you when the room is clear.",
        "Perks last for one run. Talents and equipment last for good.",
        "Merge spare equipment to raise its grade. A Rare item gains its first perk.",
        "A lost run still pays its gold, experience and loot. A run you quit pays nothing.",
        "Clear room 30 to open the next world.",
    ];

    public static void Build()
    {
        GameState.Template.Spawn();
        Scene.Create("Title", root =>
        {
            // This order puts the picture over the next scene's own UI, which would otherwise show
            // through before the fade.
            root.Add(new Canvas { Order = Transitions.CoverOrder });
            root.Add<DontDestroy>();
            var screen = root.Group("Screen").Fill();
            SpaceView.Sky(screen);
            SpaceView.Derelict(screen, y: -90, scale: 0.95f);
            screen.Image(SpaceView.Picture("logo")).Sized(1340, 0).At(0, 300).Popping(from: 0.7f).Sparkles(1200, 240, rate: 4);

            var tip = screen.Label("", 34).Sized(1700, 44).At(Anchor.Bottom, 0, 150);
            var bar = screen.Bar(Tone.Cyan, 1000).At(Anchor.Bottom, 0, 80);
            screen.Add(new LoadingScene
            {
                tipsText = tip,
                loadingBar = bar,
                listOfTips = Tips,
                secondsBeforeStage = 1.8f,
                secondsBeforeHub = 0.45f,
            });
            screen.Add<LiftWhenLoaded>();
        });
    }

    /// <summary>The picture stays for a moment over the scene that it led to, and dissolves.</summary>
    sealed class LiftWhenLoaded : Component
    {
        protected override void OnFrame()
        {
            if (Scene.Name == SceneNames.Loading) return;
            // Scaled by the time step, so the fade lasts 0.3 seconds at any frame rate: a step of
            // 0.03 takes off 0.1.
            this.Rect().Opacity -= Time.Step / Transitions.FadeSeconds;
            // The component sits on the Screen group, so the root must go too, or its canvas would
            // stay behind in every later scene.
            if (this.Rect().Opacity <= 0) Object.Root.Destroy();
        }
    }
}
