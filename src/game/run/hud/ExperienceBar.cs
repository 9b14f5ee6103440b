/*
 * Animates experience gains and then hands control back to the run. In OnFrame the white bar
 * climbs to whiteValue and the front bar chases it while canExpBarIncrease allows. LeveledUp
 * starts the state machine, which moves one step a frame: fill, empty, fill again with the
 * remainder, finish. Finish raises the level through Experience and reports to Portal.
 */
namespace Zephyrun;

/// <summary>The bar of <see cref="Experience"/>: a white layer of what is pending, which the front one follows.</summary>
public sealed class ExperienceBar : Component
{
    public enum Stage { Choosing, Filling, Emptying, Remainder, Done }

    public required Slider expBar, whiteBar;
    public required Label levelText;
    public required float incSpeed;

    public float whiteValue, expNeedsToRise;
    public int levelsNeedsToRise;
    public bool isLvlUpAnimationGoing, canExpBarIncrease;
    public Stage state;

    public void SetMaxValue(float maxValue) => expBar.MaxValue = whiteBar.MaxValue = maxValue;

    /// <summary>
    /// With a maximum of 100 and the white bar settled at 90, adding 20 gives 100; settled at 30,
    /// it gives 50.
    /// </summary>
    public void AddTemporaryExp(float tempExp) =>
        whiteValue = whiteBar.Value + tempExp > whiteBar.MaxValue ? whiteBar.MaxValue : whiteValue + tempExp;

    public void ClearTemporaryExp() => whiteValue = expBar.Value;

    public void SetExp() => expBar.Value = whiteBar.Value;

    public void LeveledUp()
    {
        var experience = Scene.Get<Experience>();
        levelsNeedsToRise = experience.numberOfLevelsUp;
        expNeedsToRise = experience.currentExperience;
        isLvlUpAnimationGoing = true;
        levelText.Text = $"Lv.{experience.stagePlayerLevel}";
    }

    protected override void OnStart() => expBar.Value = whiteBar.Value = 0;

    protected override void OnFrame()
    {
        if (whiteValue > whiteBar.Value) whiteBar.Value += incSpeed * Time.Step;
        if (whiteBar.Value > expBar.Value && canExpBarIncrease) expBar.Value += incSpeed * Time.Step;
        if (!isLvlUpAnimationGoing) return;
        // A remainder below 1 is not worth another fill: 120 points against a cost of 100 leave 20
        // and fill once more, while 100.5 leave 0.5 and finish.
        state = state switch
        {
            Stage.Choosing => levelsNeedsToRise > 0 ? Stage.Filling : Stage.Remainder,
            Stage.Filling => Fill(),
            Stage.Emptying => Empty(),
            Stage.Remainder => expNeedsToRise < 1 ? Stage.Done : Stage.Filling,
            _ => Finish(),
        };
    }

    Stage Fill()
    {
        canExpBarIncrease = expBar.Value < whiteBar.Value;
        if (canExpBarIncrease) return Stage.Filling;
        // The front bar moves in whole steps and may overshoot, so it is set level with the white
        // one.
        SetExp();
        if (levelsNeedsToRise > 0) return Stage.Emptying;
        expNeedsToRise = 0;
        return Stage.Done;
    }

    Stage Empty()
    {
        // Experience has already worked out the next cost, but the scale changes only here, so
        // that the first fill ends on the old one. Clearing the count makes several levels share
        // one emptying.
        SetMaxValue(Scene.Get<Experience>().experienceForNextLevel);
        levelsNeedsToRise = 0;
        expBar.Value = whiteBar.Value = 0;
        whiteValue = expNeedsToRise;
        return Stage.Choosing;
    }

    Stage Finish()
    {
        Scene.Get<Experience>().LevelUp();
        Scene.Get<Portal>().LevelDone();
        isLvlUpAnimationGoing = false;
        return Stage.Choosing;
    }
}
