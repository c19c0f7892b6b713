namespace Glamora.Engine.Net;

/// <summary>How a request ended: the HTTP status (0 when no answer came), the transport's error text and the body.</summary>
public sealed record HttpAnswer(int Status, string Error, string Text)
{
    public static HttpAnswer Failure(string error) => new(0, error, "");
}
