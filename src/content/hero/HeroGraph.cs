namespace Zephyrun.Content;

/// <summary>Which of the hero's motions follows which.</summary>
public static class HeroGraph
{
    /// <summary>Slower than this the hero is seen as standing.</summary>
    const float Walking = 1;

    /// <summary>Rising more slowly than this, the hero is seen as falling.</summary>
    const float Rising = 2;

    static readonly string[] OnFoot = ["idle", "run", "walkback", "land"], InAir = ["jump", "fall"];
    static readonly string[] Dashes = ["dash", "dashback"];
    static readonly string[] Alive = [.. OnFoot, .. InAir, .. Dashes];

    /// <summary>The whole body. The rules play the last three states themselves, and leave them again.</summary>
    public static StateGraph Body { get; } = new StateGraph()
        .Looping("idle", "run", "walkback", "fall", "dash", "dashback")
        .Once("jump", "land", "death", "portal_in", "portal_out")
        .Go(Alive, "dashback", hero => hero.Bool("dashing") && hero.Bool("isDashBack"))
        .Go(Alive, "dash", hero => hero.Bool("dashing") && !hero.Bool("isDashBack"))
        .Go(Dashes, "fall", hero => !hero.Bool("dashing"))
        .Go([.. OnFoot, .. InAir], "jump", hero => hero.Triggered("jump"))
        .Go([.. OnFoot, "fall"], "jump", hero => !hero.Bool("grounded") && hero.Float("vspeed") > Rising)
        .Go([.. OnFoot, "jump"], "fall", hero => !hero.Bool("grounded") && hero.Float("vspeed") < -Rising)
        .Go(InAir, "land", hero => hero.Bool("grounded") && hero.Float("vspeed") < Rising)
        .Go(OnFoot, "walkback", hero => IsOff(hero) && hero.Bool("isDashBack"))
        .Go(OnFoot, "run", hero => IsOff(hero) && !hero.Bool("isDashBack"))
        .Go(["run", "walkback"], "idle", hero => !hero.Bool("isPressedMove") && hero.Float("speed") < Walking)
        .After("land", "idle");

    /// <summary>The aiming layer, which shows only while the gun has a target.</summary>
    public static StateGraph Aiming { get; } = new StateGraph()
        .Looping("aim")
        .Once("recoil")
        .Go(["aim", "recoil"], "recoil", hero => hero.Triggered("Bang"))
        .After("recoil", "aim");

    /// <summary>The gun has no target while it reloads, so this needs a layer of its own.</summary>
    public static StateGraph Reloading { get; } = new StateGraph()
        .Looping("ready")
        .Once("reload")
        .Go(["ready", "reload"], "reload", hero => hero.Triggered("Reloading"))
        .Go(["reload"], "ready", hero => hero.State == "death")
        .After("reload", "ready");

    // A landing gets a moment to show its thump even when the hero runs straight on.
    static bool IsOff(StateMachine hero) =>
        hero.Float("speed") > Walking && (hero.State != "land" || hero.NormalizedTime > 0.35f);
}
