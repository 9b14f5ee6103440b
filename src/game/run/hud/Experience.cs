namespace Zephyrun;

/// <summary>A level within the run, whose rise opens a perk choice. Nothing in a run grants experience at present.</summary>
public sealed class Experience : Component
{
    /// <summary>A level costs <see cref="xValue"/>, and <see cref="yValue"/> more for each level so far.</summary>
    public required float xValue, yValue;
    public required int playerLevelLimit;

    public int stagePlayerLevel, numberOfLevelsUp, howManyLevelsUp;
    public float currentExperience, experienceForNextLevel;

    public void SetExpForNextLevel() => experienceForNextLevel = xValue + yValue * stagePlayerLevel;

    public void SetExp(float exp)
    {
        currentExperience += exp;
        if (currentExperience < experienceForNextLevel) return;
        do
        {
            currentExperience -= experienceForNextLevel;
            numberOfLevelsUp++;
            SetExpForNextLevel();
        }
        while (currentExperience >= experienceForNextLevel);

        Scene.Find<ExperienceBar>()?.LeveledUp();
        howManyLevelsUp = numberOfLevelsUp;
    }

    public void LevelUp()
    {
        if (numberOfLevelsUp <= 0 || stagePlayerLevel >= playerLevelLimit) return;
        stagePlayerLevel += howManyLevelsUp;
        Get<Perks>().ShowPerkChoiceUI();
        Get<test>().CelebrateLevelUp($"level up ({howManyLevelsUp})", Object);
    }

    protected override void OnStart()
    {
        numberOfLevelsUp++;
        SetExpForNextLevel();
        Scene.Find<ExperienceBar>()?.SetMaxValue(experienceForNextLevel);
    }
}
