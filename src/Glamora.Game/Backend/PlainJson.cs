using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Glamora.Game.Backend;

/// <summary>Reads JSON of unknown shape into longs, doubles, bools, strings, lists and maps.</summary>
public static class PlainJson
{
    /// <exception cref="JsonException">The text is not one JSON value.</exception>
    public static object? Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var token = JToken.ReadFrom(reader);
        return reader.Read() ? throw new JsonReaderException("There is more text after the JSON value.") : ToPlain(token);
    }

    /// <summary>The members of a JSON object, or null for any other text.</summary>
    public static Dictionary<string, object?>? ParseObject(string? text)
    {
        try
        {
            return text is null ? null : Parse(text) as Dictionary<string, object?>;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A parsed value as text, so that a number and a numeric text can be treated alike.</summary>
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static bool TryGetInt(object? value, out int number) =>
        int.TryParse(TextOf(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    private static object? ToPlain(JToken token) => token switch
    {
        JObject map => map.Properties().ToDictionary(member => member.Name, member => ToPlain(member.Value)),
        JArray list => list.Select(ToPlain).ToList(),
        JValue value => value.Value,
        _ => null,
    };
}
