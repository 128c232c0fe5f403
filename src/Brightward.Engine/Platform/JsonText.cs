using System.Text.Json;

namespace Brightward.Engine;

/// <summary>Names and texts read out of a JSON document that may hold escapes no string can carry (a lone
/// surrogate such as "\ud800"): such a name or text reads as null, so the entry is taken as damaged.</summary>
public static class JsonText
{
    public static string? Name(JsonProperty property)
    {
        try { return property.Name; }
        catch (InvalidOperationException) { return null; }
    }

    /// <summary>The text of a string value, or null for any other kind of value.</summary>
    public static string? String(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.String) return null;
        try { return value.GetString(); }
        catch (InvalidOperationException) { return null; }
    }
}
