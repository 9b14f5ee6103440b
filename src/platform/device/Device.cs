namespace Zephyrun.Platform;

/// <summary>What the machine lends a world. The defaults keep everything in memory and say nothing.</summary>
public sealed class Device
{
    public Preferences Preferences { get; init; } = new();
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public INotifications Notifications { get; init; } = new NoNotifications();
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>The key that the analytics client is started with; a setting, never part of the source.</summary>
    public string AnalyticsKey { get; init; } = "";

    /// <summary>How ready, 0 to 1, the pictures and sounds are that the named scene needs. A gradual load waits for 1.</summary>
    public Func<string, float> AssetProgress { get; init; } = _ => 1;
}

/// <summary>The current world's diagnostics.</summary>
public static class Log
{
    public static void Write(string line) => World.Current.Device.Log(line);
}
