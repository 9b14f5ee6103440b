using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zephyrun.Desktop;

/// <summary>
/// The speakers. They open in the background, so a slow sound system never holds the game up; with none it is silent.
/// </summary>
public sealed class SoundDevice : IDisposable
{
    const int Channels = 2, SampleBits = 32;

    /// <summary>The device's callback takes no argument of ours, and a process has only one device.</summary>
    static readonly Mixer Mixer = new();

    readonly Task<AudioStream?> opening = Task.Run(Open);

    /// <summary>Passes on what the frame just run asks for.</summary>
    public void Follow(World world)
    {
        if (opening is { IsCompletedSuccessfully: true, Result: not null }) Mixer.Follow(world.Service<SoundList>());
    }

    public void Dispose()
    {
        if (opening is not { IsCompletedSuccessfully: true, Result: { } stream }) return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static unsafe AudioStream? Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;

        foreach (var track in Content.Music.Tracks) Mixer.Prepare(track);
        var stream = Raylib.LoadAudioStream(Clip.SampleRate, SampleBits, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
