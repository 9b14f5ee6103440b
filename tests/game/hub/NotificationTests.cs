/*
 * Starts the game with a recording phone and checks what the hub registers and schedules on it.
 * The fake phone keeps each call in a list, so after two hub visits the lists show whether the
 * second visit repeated anything. On Android that leaves two channels and one invitation, on other
 * devices nothing.
 */
using Microsoft.Extensions.Time.Testing;

namespace Zephyrun.Tests;

public class NotificationTests
{
    [Theory]
    [InlineData(true, 2, 1)]
    [InlineData(false, 0, 0)]
    public void OnlyAndroidGetsTheInvitationAndOnlyOnce(bool isAndroid, int channels, int invitations)
    {
        var phone = new Phone(isAndroid);
        var world = new World(device: new Device { Notifications = phone, Clock = new FakeTimeProvider(Driver.StartTime) });
        Prefs.SetInt(SavedKeys.Tutorial, (int)TutorialStep.Done);
        Game.Start(world);
        world.Step();

        for (var visit = 0; visit < 2; visit++)
        {
            Scene.Load(SceneNames.Hub);
            world.Step();
        }

        Assert.Equal(Enumerable.Repeat("channel_id", channels), phone.Channels);
        // The due time can be compared exactly because stepping the world does not move the fake
        // clock.
        Assert.Equal(Enumerable.Repeat(("channel_id", GameInfo.Title, Clock.Now.AddDays(1)), invitations), phone.Scheduled);
        Assert.Equal(invitations, Prefs.GetInt(SavedKeys.Push24h));
    }

    sealed class Phone(bool isAndroid) : INotifications
    {
        public readonly List<string> Channels = [];
        public readonly List<(string, string, DateTime)> Scheduled = [];

        public bool IsAndroid => isAndroid;

        public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel.Id);

        public void Schedule(string channelId, string title, string text, DateTime time) =>
            Scheduled.Add((channelId, title, time));
    }
}
