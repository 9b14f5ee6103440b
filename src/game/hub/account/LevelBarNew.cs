namespace Zephyrun;

/// <summary>
/// The account bar of the result window. The run's experience is saved at once; the bar then fills level by level,
/// waiting for each level-up window to be closed, and at last lets the result window show its rewards.
/// </summary>
public sealed class LevelBarNew : AccountBar
{
    public required float timeToFill;

    /// <summary>To be filled in before it starts: what was earned, and whether a result window waits for this bar.</summary>
    public int expToAddAtStart;
    public bool isWinLose;

    /// <summary>The level on display.</summary>
    public int fakeAccountLevel;

    /// <summary>A fill is running, and whether it ends in a level.</summary>
    public bool isAddedExp, isLevelChanged;

    public float timer;
    public float fillTarget;

    bool isHandedOver;

    /// <summary>Starts the next fill.</summary>
    public void ExpCheck()
    {
        if (isHandedOver) return;
        (isAddedExp, timer) = (true, 0);
        isLevelChanged = fakeAccountLevel < accountLevel;
        fillTarget = isLevelChanged ? GetExperienceForNextLevel(fakeAccountLevel) : experience;
        if (isLevelChanged) return;

        isHandedOver = true;
        if (isWinLose) Scene.Get<WinLoseWindow>().ShowRewards();
    }

    protected override void OnStart()
    {
        Load();
        Show(fakeAccountLevel = accountLevel, experience);
        Earn(expToAddAtStart);
        ExpCheck();
    }

    protected override void OnFrame()
    {
        if (!isAddedExp) return;
        if (timer < timeToFill)
        {
            timer += Time.Delta;
            expBar.Value = Maths.Lerp(expBar.Value, fillTarget, timer / timeToFill);
            return;
        }

        isAddedExp = false;
        if (!isLevelChanged) return;
        Show(++fakeAccountLevel, 0);
        LevelUp(fakeAccountLevel);
    }
}
