namespace Zephyrun;

/// <summary>
/// The game state: the one object that outlives every scene. It hands the hero over from the hub to the run, holds the
/// tables that all scenes share, and keeps the saved items.
/// </summary>
public sealed partial class TimelessTransponder : Component
{
    /// <summary>The scene that the loading screen last led to; empty until then.</summary>
    public string lastLoadedScene = "";

    /// <summary>The load that the loading screen last started.</summary>
    public SceneLoad? operation;

    /// <summary>The hub's canvas.</summary>
    public SceneObject? uiCanvas;

    public Template? warningPanel;
    public Template? tutorialGuide;

    /// <summary>True during the tutorial run.</summary>
    public bool isTutorial;

    /// <summary>The tutorial's progress as the hub last saw it; enemies drop no loot early on.</summary>
    public TutorialStep tutorial;

    /// <summary>For developers: leaves out the tutorial run, and has the hub start at <see cref="skipId"/>.</summary>
    public bool isTutorialSkipped;
    public TutorialStep skipId;

    /// <summary>For developers: starts each run in the room called <see cref="replaceZeroName"/>.</summary>
    public bool test;
    public string replaceZeroName = "";

    /// <summary>The game state, or null before the loading scene has made it.</summary>
    public static TimelessTransponder? instance => Scene.Find<TimelessTransponder>();

    /// <summary>The game state, for code that cannot run without it.</summary>
    public static TimelessTransponder Current => Scene.Get<TimelessTransponder>();

    public TalentStats Talents => Get<TalentStats>();

    public SettingsTest Weapons => Get<SettingsTest>();

    protected override void OnCreate()
    {
        if (instance != this)
        {
            Object.Destroy();
            return;
        }

        Analytics.Logging = true;
        Analytics.Initialise();
        Analytics.LogEvent("Login");
        Object.KeepAlive = true;
    }
}
