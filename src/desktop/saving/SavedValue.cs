using System.Text.Json;

namespace Zephyrun.Desktop;

/// <summary>How one value of the save file becomes a key. A save edited by hand may hold any kind of value.</summary>
static class SavedValue
{
    /// <param name="holdsNumber">Whether the game keeps a whole number in the key: a text that says none cannot be read.</param>
    public static void Load(JsonProperty key, Preferences into, bool holdsNumber)
    {
        var value = key.Value;
        switch (value.ValueKind)
        {
            // Kept as the text it is, which reads as the number it says.
            case JsonValueKind.String when TryGetText(value) is { } text && (!holdsNumber || WholeNumber.TryParse(text, out _)):
                into.SetString(key.Name, text);
                break;
            case JsonValueKind.Number when WholeNumber.TryParse(value.GetRawText(), out var number):
                into.SetInt(key.Name, number);
                break;
            case JsonValueKind.True or JsonValueKind.False:
                into.SetInt(key.Name, value.GetBoolean() ? 1 : 0);
                break;
            default:
                into.KeepUnread(key.Name, new UnreadValue(value.GetRawText()));
                break;
        }
    }

    // A lone half of a surrogate pair has no text.
    static string? TryGetText(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
