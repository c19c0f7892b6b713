using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Glamora.Engine.Storage;

/// <summary>The preference file's form: one flat JSON object of key to value.</summary>
internal static class PreferenceJson
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The entries of a file, or null with a reason when it is damaged.</summary>
    /// <exception cref="IOException">The file cannot be read, which is not the same as damaged.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be read.</exception>
    public static List<KeyValuePair<string, object>>? Read(string path, out string problem)
    {
        problem = "";
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
        using var text = new StreamReader(stream, Utf8, detectEncodingFromByteOrderMarks: true);
        using var json = new JsonTextReader(text) { DateParseHandling = DateParseHandling.None, FloatParseHandling = FloatParseHandling.Double };
        try
        {
            if (JToken.ReadFrom(json) is not JObject entries)
            {
                problem = "it does not hold a JSON object";
                return null;
            }

            if (json.Read())
            {
                problem = "there is more after its object";
                return null;
            }

            return [.. entries.Properties().Select(property => new KeyValuePair<string, object>(property.Name, ValueOf(property.Value)))];
        }
        catch (JsonException exception)
        {
            problem = exception.Message;
            return null;
        }
    }

    /// <summary>Writes the entries to a new file and makes sure that they are on the disk before returning.</summary>
    public static void Write(string path, KeyValuePair<string, object>[] entries)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16);
        using (var text = new StreamWriter(stream, Utf8, 1 << 16, leaveOpen: true))
        using (var json = new JsonTextWriter(text) { Formatting = Formatting.Indented })
        {
            json.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
        }

        stream.Flush(flushToDisk: true);
    }

    /// <summary>Whole numbers, numbers and texts as the store's own kinds; anything else stays JSON.</summary>
    /// <remarks>Each arm is cast, or JSON's own conversions would turn them all back into tokens.</remarks>
    private static object ValueOf(JToken token) => (token as JValue)?.Value switch
    {
        long whole => (object)whole,
        double number => (object)number,
        string text => (object)text,
        _ => token,
    };

    private static void WriteValue(JsonWriter json, object value)
    {
        switch (value)
        {
            case long whole:
                json.WriteValue(whole);
                break;
            case double number:
                json.WriteValue(number);
                break;
            case JToken token:
                token.WriteTo(json);
                break;
            default:
                json.WriteValue(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
    }
}
