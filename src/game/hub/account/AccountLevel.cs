namespace Zephyrun;

/// <summary>The hub's account bar.</summary>
public sealed class AccountLevel : AccountBar
{
    /// <summary>What is on display while it runs after the real values.</summary>
    public int fakeaAccountLevel, fakeExperience;

    public bool isAnimated;
    public bool isMaxLevel;

    /// <summary>Saves the experience at once; the bar then follows at one point a frame.</summary>
    public void AddExp(int exp)
    {
        Earn(exp);
        isAnimated = true;
    }

    protected override void OnStart()
    {
        Load();
        (fakeaAccountLevel, fakeExperience) = (accountLevel, experience);
        Show(accountLevel, experience);
    }

    protected override void OnFrame()
    {
        isAnimated &= !isMaxLevel && (fakeaAccountLevel < accountLevel || fakeExperience < experience);
        if (isAnimated) AddFakeExp();
    }

    void AddFakeExp()
    {
        expBar.Value = ++fakeExperience;
        if (fakeExperience >= GetExperienceForNextLevel(fakeaAccountLevel)) FakeLevelUp();
    }

    void FakeLevelUp()
    {
        fakeExperience = 0;
        Show(++fakeaAccountLevel, 0);
        isMaxLevel = fakeaAccountLevel >= MaxLevel;
        if (isMaxLevel) levelText.Text = "MAX";
        else LevelUp(fakeaAccountLevel);
    }
}
