namespace Zephyrun;

/// <summary>On a phone, invites the player back a day after their first visit to the hub. It is sent only once.</summary>
public sealed class Notification : Component
{
    const string Title = "Zephyrun";
    const string Text = "Get your awesome reward! Upgrade your character with daily bonus chest!";

    static readonly NotificationChannel Channel =
        new("channel_id", "Default Channel", "Generic notifications", NotificationImportance.High);

    protected override void OnStart()
    {
        var phone = Object.World.Device.Notifications;
        if (!phone.IsAndroid) return;

        phone.RegisterChannel(Channel);
        if (Prefs.GetInt(SavedKeys.Push24h) != 0) return;

        phone.Schedule(Channel.Id, Title, Text, Clock.Now.AddDays(1));
        Prefs.SetInt(SavedKeys.Push24h, 1);
    }
}
