namespace Zephyrun;

public enum FadeState { Idle, FadeOut, FadeIn, Pause }

/// <summary>Hides the change of rooms behind a plain colour. It runs on unscaled time, as the game stands still then.</summary>
public sealed class Fade : Component
{
    public required float secToFadeIn, secToFadeOut, secToFadePause;
    public required Color fadeColor;

    public FadeState state;
    public float a;
    public float timer;

    /// <summary>With 0 it only fades out; with anything else it fades in, holds and fades out.</summary>
    public void SwitchFade(int i)
    {
        Object.BringToFront();
        state = i != 0 ? FadeState.FadeIn : FadeState.FadeOut;
    }

    protected override void OnFrame()
    {
        if (state == FadeState.Idle) return;
        timer += Time.Step;
        switch (state)
        {
            case FadeState.FadeIn:
                Show(timer / secToFadeIn);
                if (a >= 1) Enter(FadeState.Pause);
                break;
            case FadeState.Pause:
                if (timer >= secToFadePause) Enter(FadeState.FadeOut);
                break;
            case FadeState.FadeOut:
                Show(1 - timer / secToFadeOut);
                if (a <= 0) Enter(FadeState.Idle);
                break;
        }
    }

    void Show(float alpha)
    {
        a = Maths.Clamp01(alpha);
        Get<Image>().Color = fadeColor with { A = a };
    }

    void Enter(FadeState next) => (state, timer) = (next, 0);
}
