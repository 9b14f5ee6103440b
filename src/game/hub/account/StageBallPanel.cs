/*
 * Waits out startDelayTime, then runs the number in ballText from 1 up to the portal's levelNumber
 * over countTime. The frame that ends the count sets isFinished, so the level bar is spawned under
 * the result window just once.
 */
namespace Zephyrun;

/// <summary>Counts up the rooms that a run reached, and then gives the result window its account bar.</summary>
public sealed class StageBallPanel : Component
{
    public required float startDelayTime, countTime;
    public required Label ballText, worldText;
    public required Template levelBar;

    public int targetCount;
    public float delayTimer, timer;
    public bool isFinished;

    protected override void OnStart()
    {
        delayTimer = startDelayTime;
        worldText.Text = $"EPISODE {TimelessTransponder.Current.portalIndex + 1}";
        targetCount = Scene.Get<Portal>().levelNumber;
    }

    protected override void OnFrame()
    {
        if (isFinished) return;
        if (delayTimer > 0)
        {
            delayTimer -= Time.Step;
            return;
        }

        timer += Time.Step;
        // The cast cuts the fraction off: with a target of 4, halfway gives 2.5 and shows 2.
        ballText.Text = $"{(int)Maths.Lerp(1, targetCount, timer / countTime)}";
        if (timer < countTime) return;

        isFinished = true;
        var window = Scene.Get<WinLoseWindow>();
        // The bar's OnStart reads both of the fields set below, so they must be filled in before
        // it starts.
        var bar = levelBar.SpawnUnder(window.Object).Get<LevelBarNew>();
        (bar.expToAddAtStart, bar.isWinLose) = (window.rewardExp, true);
    }
}
