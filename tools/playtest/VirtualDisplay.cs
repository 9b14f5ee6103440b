using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zephyrun.Playtest;

/// <summary>An Xvfb server of our own, for drawing where there is no desktop.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    /// <summary>What the variable DISPLAY must say to reach this server.</summary>
    public string Name { get; }

    /// <summary>Starts a server, or gives null where Xvfb is not installed or fails.</summary>
    public static VirtualDisplay? TryStart()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var server = Process.Start(start)!;
            server.BeginErrorReadLine();
            // The server picks a free display and prints its number once it takes connections.
            return server.StandardOutput.ReadLine() is { } number ? new VirtualDisplay(server, ":" + number) : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>Makes this process open its windows here.</summary>
    public void MakeCurrent() => setenv("DISPLAY", Name, 1);

    public void Dispose()
    {
        // Asked politely, the server removes its socket and lock file.
        const int terminate = 15;
        kill(server.Id, terminate);
        server.WaitForExit();
        server.Dispose();
    }

    // Native libraries do not see the variables that Environment sets.
    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
