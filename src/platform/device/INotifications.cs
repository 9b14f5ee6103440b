namespace Zephyrun.Platform;

/// <summary>The device's local notifications.</summary>
public interface INotifications
{
    bool IsAndroid { get; }

    void RegisterChannel(NotificationChannel channel);

    void Schedule(string channelId, string title, string text, DateTime time);
}

/// <summary>How much a channel's notifications may interrupt, in the numbers that phones use.</summary>
public enum NotificationImportance { Low = 2, Normal = 3, High = 4 }

/// <summary>
/// A kind of notification that the player can switch off. Channels are discreet: private on the lock screen, with no badge,
/// lights or vibration, and silent while the phone is not to be disturbed.
/// </summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A device that is not a phone and shows no notifications.</summary>
public sealed class NoNotifications : INotifications
{
    public bool IsAndroid => false;

    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(string channelId, string title, string text, DateTime time) { }
}
