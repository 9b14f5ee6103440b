namespace Zephyrun;

/// <summary>
/// Closing the window during a run asks first, as leaving from the pause does: the run's energy, gold and experience
/// would be lost. Asked again, or once the result is shown, the game just closes.
/// </summary>
public sealed class RunCloseGuard : CloseGuard
{
    public required Template closeQuestion;

    public override bool Holds()
    {
        if (Scene.Find<WinLoseWindow>() is not null) return false;
        foreach (var question in Scene.All<YesNoWindow>())
        {
            if (question.closesGame) return false;
        }

        CanvasUI.Open(closeQuestion);
        return true;
    }
}
