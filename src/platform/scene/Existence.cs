using System.Diagnostics.CodeAnalysis;

namespace Zephyrun.Platform;

/// <summary>The one null-safe test for "is it still there". What is destroyed exists until the end of that frame.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Component? thing) => thing is { IsCreated: true, IsDestroyed: false };
}
