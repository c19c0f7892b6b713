using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Glamora.StandIns.Backend;

/// <summary>The remote settings that the local backend hands out: the shipped table, or a file given in its place.</summary>
public static class RemoteSettingsFile
{
    private const string ShippedName = "Backend/settings.json";

    /// <summary>The table that a player gets.</summary>
    public static string Shipped
    {
        get
        {
            using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(ShippedName)
                ?? throw new InvalidOperationException("The shipped settings are missing from the build.");
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
    }

    /// <summary>Reads a settings file; on failure the message says why, in words a player can act on.</summary>
    public static bool TryRead(string path, out string settings, out string message)
    {
        settings = "";
        try
        {
            var text = File.ReadAllText(path);
            if (JToken.Parse(text) is not JObject)
            {
                message = $"The settings file {path} does not hold a JSON object.";
                return false;
            }

            settings = text;
            message = "";
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            message = $"Cannot read the settings file {path}: {error.Message}";
            return false;
        }
        catch (JsonException)
        {
            message = $"The settings file {path} is not valid JSON.";
            return false;
        }
    }
}
