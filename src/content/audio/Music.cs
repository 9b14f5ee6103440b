namespace Zephyrun.Content;

/// <summary>The looping tracks, played from the scores in assets/music.</summary>
public static class Music
{
    /// <summary>The music's full volume, which leaves room for the effects above it.</summary>
    public const float Volume = 0.55f;

    public static readonly Clip Hub = Track("hub"), Peaceful = Track("peaceful"), Battle = Track("battle");

    public static readonly Clip[] Tracks = [Hub, Peaceful, Battle];

    static Clip Track(string name) => Score.Parse(Assets.Text($"music/{name}.score")).ToClip($"music-{name}");
}
