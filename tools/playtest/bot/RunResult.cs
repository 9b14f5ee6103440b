using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zephyrun.Playtest;

public enum Outcome { Won, Died, Stuck, Error }

static class Outcomes
{
    public static string Word(this Outcome outcome) => $"{outcome}".ToLowerInvariant();
}

/// <summary>How a run of the <see cref="Bot"/> ended.</summary>
/// <param name="Why">Where and why it was stuck, or the error.</param>
public sealed record RunResult(Outcome Outcome, IReadOnlyList<RoomRecord> Rooms, long Frames, string Hash, string? Why)
{
    public int Room => Rooms is [.., var last] ? last.Number : 0;

    public float Minutes => Frames * Time.Step / 60;

    /// <summary>Something is wrong with the game or the bot.</summary>
    public bool IsFault => Outcome is Outcome.Stuck or Outcome.Error;

    public string Json =>
        JsonSerializer.Serialize(new { outcome = Outcome.Word(), room = Room, frames = Frames, hash = Hash });
}

/// <summary>A digest of the state that a run leaves behind: the save, the frame, and what happened in each room.</summary>
static class Fingerprint
{
    const int Bytes = 8;

    public static string Of(Driver driver, IEnumerable<RoomRecord> rooms)
    {
        var state = JsonSerializer.Serialize(new
        {
            Time.Frame,
            Save = driver.Preferences.Snapshot(),
            Rooms = rooms.Select(room =>
                new { room.Layout, room.Frames, room.HpShare, Hits = room.Hits.Select(hit => hit.Damage) }),
        });
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state)), 0, Bytes);
    }
}
