namespace Zephyrun.Platform;

/// <summary>Stands between the window's close button and what the player would lose by it.</summary>
public abstract class CloseGuard : Component
{
    /// <summary>True when it keeps the game open, having asked the player instead.</summary>
    public abstract bool Holds();
}

/// <summary>The game's end, as the player asks for it by the window's close button or by one of the game's own.</summary>
public static class Application
{
    /// <summary>Whether the game has asked to end after this frame.</summary>
    public static bool IsQuitting => World.Current.Service<Quitting>().IsAsked;

    /// <summary>The window asks to close: true when it may, false when a <see cref="CloseGuard"/> asks first.</summary>
    public static bool MayClose()
    {
        foreach (var guard in Scene.All<CloseGuard>())
        {
            if (guard.Holds()) return false;
        }
        return true;
    }

    /// <summary>Ends the game once this frame is over, as closing its window does.</summary>
    public static void Quit() => World.Current.Service<Quitting>().IsAsked = true;

    sealed class Quitting
    {
        public bool IsAsked;
    }
}
