using System.Runtime.InteropServices;

namespace Zephyrun.Platform;

/// <summary>
/// Silent tracks to mix a piece on. They take tens of megabytes, which the garbage collector would keep for good; a tape
/// goes back to the system as soon as it is disposed.
/// </summary>
sealed unsafe class Tape<T>(int tracks, int frames) : IDisposable where T : unmanaged
{
    readonly T* samples = (T*)NativeMemory.AllocZeroed((nuint)(tracks * frames), (nuint)sizeof(T));

    public Span<T> this[int track] => new Span<T>(samples, tracks * frames).Slice(track * frames, frames);

    public void Dispose() => NativeMemory.Free(samples);
}
