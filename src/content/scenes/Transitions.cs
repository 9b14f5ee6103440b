namespace Zephyrun.Content;

/// <summary>What covers the way from the hub into a run.</summary>
public static class Transitions
{
    public const float FadeSeconds = 0.3f;

    /// <summary>The order of a canvas that lies over all of a scene's own UI.</summary>
    public const int CoverOrder = 20;

    // The shield also keeps a second click from the play button.
    static readonly Template TakeOff = new("TakeOff", root =>
    {
        root.Fill().Add(new Entrance { Seconds = FadeSeconds });
        root.Add<Shield>();
        SpaceView.Sky(root);
        SpaceView.Streaks(root);
    });

    static readonly Template Approach = new("Approach", root => Boarding(root).Add(new Entrance { Seconds = FadeSeconds }));

    static readonly Template Arrival = new("Arrival", root => Boarding(root).Add(new Departure(after: 0, FadeSeconds)));

    /// <summary>Gives the hub its fades, for the play button to start.</summary>
    public static LoadScreen CreateForHub()
    {
        if (Scene.Find<Mushrooming>() is null) Scene.Create("Transition", BuildTransition);
        return Scene.Create("LoadScreen", root =>
        {
            root.Add(new Canvas { Order = CoverOrder - 1 });
            root.Add(new LoadScreen { inFX = TakeOff, outFX = Arrival, inFxDuration = FadeSeconds, outFxDuration = FadeSeconds });
        }).Get<LoadScreen>();
    }

    static void BuildTransition(SceneObject root)
    {
        root.Add(new Canvas { Order = CoverOrder });
        root.Add<DontDestroy>();
        root.Add(new Mushrooming
        {
            fadeInFX = Approach,
            fadeOutFX = Arrival,
            fadeInTime = FadeSeconds + 0.05f,
            fadeCanvas = root,
            slider = root.Bar(Tone.Cyan, 1000).At(Anchor.Bottom, 0, 80).Sliding().Hidden(),
        });
    }

    static SceneObject Boarding(SceneObject root)
    {
        SpaceView.Sky(root.Fill());
        SpaceView.Streaks(root);
        SpaceView.Derelict(root, y: 70, scale: 1.25f);
        root.Label("Boarding...", Kit.Large).At(Anchor.Bottom, 0, 146);
        return root;
    }
}
