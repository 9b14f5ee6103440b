namespace Zephyrun;

/// <summary>Shows hit points in two layers: the true value, and behind it a white one that lags to show the last blow.</summary>
public sealed class healthBar : Component
{
    public required Slider hpBar, hpBarWhite;

    /// <summary>Shows the value as a whole number, on the bars that have one.</summary>
    public Label? figure;

    /// <summary>Where debuffs hang their signs.</summary>
    public SceneObject? statusEffectHolder;

    /// <summary>How fast the trailing bar drains, in hit points a second, and two ways to derive it.</summary>
    public float decSpeed, decSpeedPercent, damageXMultipler;
    public bool isPercentBased, isDamageBased;

    /// <summary>The trailing bar waits before it drains; when maintained, each further hit restarts the wait.</summary>
    public bool isDelayed, isMaintained;
    public float decDelayTime;

    float decDelayTimer;
    bool isTimer, isDec;
    int shownFigure = -1;

    public static healthBar Create(Template template) => CanvasUI.Open(template).Get<healthBar>();

    public void SetMaxValue(float value)
    {
        UpdateMaxValue(value);
        Show(value);
        WhiteBarSync();
        if (isPercentBased) decSpeed = decSpeedPercent * value;
        if (isDamageBased) decSpeed = test.Hero.damage * damageXMultipler;
    }

    public void UpdateMaxValue(float value) => hpBar.MaxValue = hpBarWhite.MaxValue = value;

    public void Show(float value)
    {
        hpBar.Value = value;
        if (figure is null || shownFigure == (int)hpBar.Value) return;
        shownFigure = (int)hpBar.Value;
        figure.Text = $"{shownFigure}";
    }

    /// <summary>Stands a bar that has a <see cref="WorldPin"/> over a point of the world.</summary>
    public void FloatAt(Vector2 worldPoint) => Position = worldPoint;

    public void ReceivedDamage()
    {
        if (isTimer ? isMaintained : !isDec) (isTimer, decDelayTimer) = (true, decDelayTime);
    }

    public void WhiteBarSync() => hpBarWhite.Value = hpBar.Value;

    protected override void OnFrame()
    {
        if (isDelayed && isTimer && Time.RanOut(ref decDelayTimer)) (isDec, isTimer) = (true, false);
        if (isDec || !isDelayed) hpBarWhite.Value -= decSpeed * Time.Delta;
        if (hpBarWhite.Value > hpBar.Value) return;

        // It has caught up, or a heal has overtaken it: either way the next hit gets its delay again.
        WhiteBarSync();
        isDec = false;
    }
}
