namespace Zephyrun.Desktop;

/// <summary>
/// What a camera films for a shaded sprite, on two surfaces in turn. A frame films onto one while the sprite reads the
/// other, which the frame before filmed and the renderer has long finished: a software renderer that is asked to read a
/// surface it is still drawing stops the frame until all that it was given is drawn, and then starts the screen afresh.
/// Only the first frame reads what it films itself.
/// </summary>
sealed class CameraPicture(int width, int height) : IDisposable
{
    Surface? read;

    /// <summary>The surface that this frame films onto.</summary>
    public Surface Filmed { get; private set; } = new(width, height);

    /// <summary>The surface that this frame's sprite reads.</summary>
    public Surface Read => read ?? Filmed;

    /// <summary>Makes what the last frame filmed the picture that this one reads.</summary>
    public void Turn() => (read, Filmed) = (Filmed, read ?? new Surface(width, height));

    public void Dispose()
    {
        Filmed.Dispose();
        read?.Dispose();
    }
}
