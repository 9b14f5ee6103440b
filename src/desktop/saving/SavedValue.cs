using System.Text.Json;

namespace Zephyrun.Desktop;

/// <summary>How one value of the save file becomes a key. A save edited by hand may hold any kind of value.</summary>
static class SavedValue
{
    public static void Load(JsonProperty key, Preferences into)
    {
        var value = key.Value;
        switch (value.ValueKind)
        {
            case JsonValueKind.String when TryGetText(value) is { } text:
                into.SetString(key.Name, text);
                break;
            case JsonValueKind.Number when TryGetWhole(value) is { } number:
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

    // 12.0 and 1.2e1 are plainly twelve; 12.5 and numbers past the integers' range are no integer at all.
    static int? TryGetWhole(JsonElement value)
    {
        if (value.TryGetInt32(out var number)) return number;
        if (!value.TryGetDecimal(out var exact) || exact != decimal.Truncate(exact)) return null;
        return exact is >= int.MinValue and <= int.MaxValue ? (int)exact : null;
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
