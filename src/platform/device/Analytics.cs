using System.Globalization;

namespace Zephyrun.Platform;

/// <summary>The analytics client. Events go to the log and nowhere else.</summary>
public static class Analytics
{
    static Client State => World.Current.Service<Client>();

    /// <summary>Whether events are written to the log.</summary>
    public static bool Logging
    {
        get => State.Logging;
        set => State.Logging = value;
    }

    /// <summary>Starts the client with the device's key. The key itself is never written anywhere.</summary>
    public static void Initialise()
    {
        var hasKey = World.Current.Device.AnalyticsKey.Length > 0;
        if (Logging) Log.Write(hasKey ? "analytics: started" : "analytics: started without a key");
    }

    public static void LogEvent(string name, params (string Name, object Value)[] properties)
    {
        if (!Logging) return;
        var details = properties.Select(pair => string.Create(CultureInfo.InvariantCulture, $"; {pair.Name}={pair.Value}"));
        Log.Write($"analytics: {name}{string.Concat(details)}");
    }

    sealed class Client
    {
        public bool Logging;
    }
}
