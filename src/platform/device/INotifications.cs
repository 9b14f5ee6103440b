namespace Zephyrun.Platform;

/// <summary>The device's local notifications.</summary>
public interface INotifications
{
    bool IsAndroid { get; }

    void RegisterChannel(string id, string name, string description);

    void Schedule(string channelId, string title, string text, DateTime time);
}

/// <summary>A device that is not a phone and shows no notifications.</summary>
public sealed class NoNotifications : INotifications
{
    public bool IsAndroid => false;

    public void RegisterChannel(string id, string name, string description) { }

    public void Schedule(string channelId, string title, string text, DateTime time) { }
}
