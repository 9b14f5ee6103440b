namespace Zephyrun.Playtest;

/// <summary>
/// Plays the shipped game at random under a <see cref="Watchdog"/>. Left to itself it would never leave the first room,
/// so a <see cref="Keeper"/> moves it on. The seed decides everything, the save that it starts on included.
/// </summary>
public sealed partial class Monkey
{
    const int DrawEvery = 45;

    readonly RandomSource dice;
    readonly Keeper keeper;
    readonly Watchdog watchdog = new();
    readonly DrawList picture = new();
    readonly bool cheats;
    Driver driver;
    long earlierFrames, nextDrawing;

    public Monkey(int seed)
    {
        dice = new RandomSource(seed + 7919);
        keeper = new Keeper(dice);
        cheats = seed % 5 == 0;
        Diary = new Diary((SaveKind)(Math.Abs(seed) % 3));
        driver = Driver.StartGame(seed, store => MonkeySaves.Fill(store, Diary.Save, dice));
    }

    public Diary Diary { get; }

    public Driver Driver => driver;

    public long Frames => earlierFrames + Time.Frame;

    /// <summary>Plays until so many frames have passed since the start. A fault in the game is thrown.</summary>
    public Diary Play(long frames)
    {
        while (Frames < frames)
        {
            if (cheats) Cheating.AddPanel();
            if (!keeper.TakesOver(driver)) Fidget();
            if (Frames >= nextDrawing) Draw();
            watchdog.Check(driver);
            Diary.NotePlace();
            driver.Log.Clear();
        }

        Diary.NoteSave(driver.Preferences);
        return Diary;
    }

    void Draw()
    {
        nextDrawing = Frames + dice.Range(1, 2 * DrawEvery);
        driver.World.Draw(picture);
        Diary.NoteTexts(picture);
    }

    void QuitAndStartAgain()
    {
        earlierFrames = Frames;
        driver = driver.Restart();
    }
}
