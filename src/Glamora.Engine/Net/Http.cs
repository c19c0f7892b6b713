namespace Glamora.Engine.Net;

/// <summary>Form posts. Without a transport every post fails as unreachable, and nothing leaves the machine.</summary>
public static class Http
{
    public static IHttpTransport? Transport { get; set; }

    /// <param name="timeoutSeconds">Real seconds; 0 waits as long as the transport takes.</param>
    public static HttpPost Post(string address, HttpForm form, float timeoutSeconds = 0f) => new(address, form, timeoutSeconds);
}
