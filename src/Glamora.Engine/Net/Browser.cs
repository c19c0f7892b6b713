namespace Glamora.Engine.Net;

/// <summary>Opens web addresses. Only absolute http and https addresses leave the game; anything else is refused.</summary>
public static class Browser
{
    public static IAddressOpener? Opener { get; set; }

    /// <summary>Whether the address was handed on.</summary>
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning("Not a web address, not opened: " + address);
            return false;
        }

        if (Opener is null)
            return false;
        Opener.Open(uri);
        return true;
    }
}
