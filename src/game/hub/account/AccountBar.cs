namespace Zephyrun;

/// <summary>What the hub's and the result window's account bars share: the saved level and experience, and their table.</summary>
public abstract class AccountBar : Component
{
    public required Slider expBar;
    public required Label levelText;
    public required Template levelUpWindow;

    /// <summary>Entry L is the experience from level L to the next. The last index is the highest level.</summary>
    public required IReadOnlyList<int> experiencePerLevelList;

    public int accountLevel;

    /// <summary>The experience gathered within the present level.</summary>
    public int experience;

    public int MaxLevel => experiencePerLevelList.Count - 1;

    /// <summary>A level beyond the table takes the nearest entry.</summary>
    public int GetExperienceForNextLevel(int lvl) => experiencePerLevelList[Math.Clamp(lvl, 1, MaxLevel)];

    /// <summary>Reads the account, and writes the defaults of missing keys.</summary>
    public void Load()
    {
        experience = Prefs.GetInt(SavedKeys.AccountExperience);
        accountLevel = Math.Max(1, Prefs.GetInt(SavedKeys.AccountLevel));
        Save();
    }

    public void Save()
    {
        Prefs.SetInt(SavedKeys.AccountExperience, experience);
        Prefs.SetInt(SavedKeys.AccountLevel, accountLevel);
    }

    /// <summary>Opens the window that announces a level and pays for it.</summary>
    public void LevelUp(int newLevel) => CanvasUI.Open(levelUpWindow).Get<AccountLevelUpWindow>().newLevel = newLevel;

    /// <summary>Adds experience, climbs the levels that it reaches, and saves. The highest level earns nothing.</summary>
    protected void Earn(int amount)
    {
        if (amount <= 0 || accountLevel >= MaxLevel) return;
        experience = Wallet.Sum(experience, amount);
        while (accountLevel < MaxLevel && experience >= GetExperienceForNextLevel(accountLevel))
        {
            experience -= GetExperienceForNextLevel(accountLevel++);
        }

        Save();
    }

    protected void Show(int level, int value)
    {
        expBar.MaxValue = GetExperienceForNextLevel(level);
        expBar.Value = value;
        levelText.Text = $"{level}";
    }
}
