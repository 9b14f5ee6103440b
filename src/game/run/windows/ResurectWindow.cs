using System.Globalization;

namespace Zephyrun;

/// <summary>Offers the dead hero one more try, for a short while: free at half hp, or for gems at full hp.</summary>
public sealed class ResurectWindow : Component
{
    public required float countdownStartTime;
    public required Label countdownText;
    public required Image timeCircle;
    public required Button vipButton;
    public required float minGem;

    /// <summary>The colour of the gem button's text when the gems are short.</summary>
    public required Color refusedColor;

    public float timer;

    test player = null!;

    public bool HasGems => Prefs.Has(SavedKeys.Gem) && Prefs.GetInt(SavedKeys.Gem) >= minGem;

    public void Resurect()
    {
        if (TryEnd()) player.ResurectHeroHalf();
    }

    public void ResurectVIP()
    {
        if (HasGems && TryEnd()) player.ResurectHeroFull();
    }

    /// <summary>Gives up the offer, which ends the run.</summary>
    public void Close()
    {
        if (!TryEnd()) return;
        player.ShowWinLoseWindow();
        Time.Scale = 1;
    }

    protected override void OnStart()
    {
        timer = countdownStartTime;
        player = test.Hero;
        var label = vipButton.Object.InChildren<Label>()!;
        if (HasGems) label.Text = string.Create(CultureInfo.InvariantCulture, $"Resurect VIP ({minGem} gem)");
        else label.Color = refusedColor;
    }

    protected override void OnFrame()
    {
        if (timer <= 0)
        {
            Close();
            return;
        }

        timer -= Time.Step;
        countdownText.Text = $"{(int)MathF.Round(timer)}";
        timeCircle.FillAmount = 1 - timer / countdownStartTime;
    }

    /// <summary>The offer ends in one way only, also when a click falls in the countdown's last frame.</summary>
    bool TryEnd()
    {
        if (Object.IsDoomed) return false;
        Object.Destroy();
        return true;
    }
}
