using Newtonsoft.Json;

namespace Glamora.Game.Backend;

/// <summary>Tells a backend answer that succeeded from one that did not.</summary>
public static class TroGmHelper
{
    private const string ReturnCodeKey = "ServerReturnCode";

    private static readonly TroLog Log = new(nameof(TroGmHelper), DebugLevels.Info);

    /// <summary>A success is a JSON object whose "ServerReturnCode" reads as 0. The parsed object is kept either way.</summary>
    public static bool GetServerResult(string? response, out Dictionary<string, object?>? result)
    {
        try
        {
            result = PlainJson.Parse(response ?? "") as Dictionary<string, object?>;
            var code = -1;
            var parsed = false;
            if (result != null && result.TryGetValue(ReturnCodeKey, out var raw))
            {
                parsed = PlainJson.TryGetInt(raw, out code);
                if (!parsed)
                    code = 0;
            }

            if (parsed && code == 0)
                return true;
            var member = result != null && result.TryGetValue(ReturnCodeKey, out var value)
                ? $" result[\"{ReturnCodeKey}\"] = {PlainJson.TextOf(value)}"
                : "";
            Log.Error("Server Error! ServerReturnCode: " + code + member);
            return false;
        }
        catch (JsonException)
        {
            Log.Warning("Response CAN NOT be parsed: " + response);
            result = null;
            return false;
        }
    }
}
