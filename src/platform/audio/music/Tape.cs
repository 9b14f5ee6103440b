using System.Runtime.InteropServices;

namespace Zephyrun.Platform;

/// <summary>
/// Silent tracks to mix a piece on. They take some 50 MB, which the garbage collector would keep for good; a tape goes back
/// to the system as soon as it is disposed.
/// </summary>
sealed unsafe class Tape(int tracks, int frames) : IDisposable
{
    readonly float* samples = (float*)NativeMemory.AllocZeroed((nuint)(tracks * frames), sizeof(float));

    public Span<float> this[int track] => new Span<float>(samples, tracks * frames).Slice(track * frames, frames);

    public void Dispose() => NativeMemory.Free(samples);
}
