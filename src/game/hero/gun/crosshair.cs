/*
 * Plays the crosshair's animations by state: SetState records the state, and OnFrame starts its
 * animation once. The gun calls SetState when its target changes, and itself switches the object
 * on and off and moves it.
 */
namespace Zephyrun;

public enum CrosshairState { Appear, Damage, Disappear, Idle, None }

/// <summary>The marker on the gun's target.</summary>
public sealed class crosshair : Component
{
    public CrosshairState state;

    bool isAppear, isDamage, isDisappear, isIdle;
    StateMachine anim = null!;

    public void SetState(CrosshairState newState)
    {
        // Clearing these flags lets the same state play again, so a second Damage in a row
        // restarts its animation.
        isDamage = isAppear = isDisappear = false;
        state = newState;
    }

    /// <summary>
    /// In None, OnFrame starts nothing new.
    /// </summary>
    public void EventToIdle() => SetState(CrosshairState.None);

    public void EventDisappear() => Object.Active = false;

    public void HandleEndEvent(Playback ended)
    {
        if (ended.Name == "disappear") EventDisappear();
    }

    protected override void OnStart() => anim = Get<StateMachine>();

    protected override void OnFrame()
    {
        switch (state)
        {
            case CrosshairState.Appear: PlayOnce("appear", ref isAppear); break;
            case CrosshairState.Damage: PlayOnce("damage", ref isDamage); break;
            case CrosshairState.Disappear: PlayOnce("disappear", ref isDisappear); break;
            case CrosshairState.Idle: PlayOnce("idle", ref isIdle); break;
        }
    }

    /// <summary>
    /// The flag is passed by reference so that later frames see it set and do not restart the
    /// animation.
    /// </summary>
    void PlayOnce(string animation, ref bool hasPlayed)
    {
        if (!hasPlayed) anim.Play(animation);
        hasPlayed = true;
    }
}
