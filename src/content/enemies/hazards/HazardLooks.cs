namespace Zephyrun.Content;

/// <summary>What the hazards' templates share.</summary>
static class HazardLooks
{
    const float RailWidth = 0.5f;

    public static Sprite Part(string name) => Art.Sprite($"hazards/parts/{name}");

    /// <summary>Plays a clip, and makes an effect where the skeleton stands, each time a motion passes the event.</summary>
    public static Skeleton When(this Skeleton skeleton, string eventName, Clip clip, Template? effect = null)
    {
        skeleton.Event += (_, name) =>
        {
            if (name != eventName) return;
            Sound.Play(clip);
            effect?.SpawnAt(skeleton.Object);
        };
        return skeleton;
    }

    /// <summary>Plays a motion each time the condition turns true, and then another in a loop if one is given.</summary>
    public static Skeleton Cue(this Skeleton skeleton, Func<bool> condition, string motion, string? thenLoop = null)
    {
        skeleton.Object.Add(new MotionCue(skeleton, condition, motion, thenLoop));
        return skeleton;
    }

    /// <summary>Plays "end" when the room is cleared, and "idle" for as long as it is not.</summary>
    public static Skeleton RestsWhenCleared(this Skeleton skeleton) =>
        skeleton.Cue(() => Hazard.IsRoomCleared, "end").Cue(() => !Hazard.IsRoomCleared, "idle", thenLoop: "idle");

    public static void AddRail(this SceneObject owner, Vector2 from, Vector2 to) =>
        owner.Add(new LineView { From = from, To = to, Width = RailWidth, Sprite = Part("rail"), Order = Depth.Hazards - 2 });

    sealed class MotionCue(Skeleton skeleton, Func<bool> condition, string motion, string? thenLoop) : Component
    {
        bool held;

        protected override void OnFrame()
        {
            var heldBefore = held;
            held = condition();
            if (!held || heldBefore) return;

            skeleton.Play(motion);
            if (thenLoop is not null) skeleton.Then(thenLoop, loops: true);
        }
    }
}
