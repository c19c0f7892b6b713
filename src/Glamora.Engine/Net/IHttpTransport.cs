namespace Glamora.Engine.Net;

/// <summary>What carries form posts. It may answer on any thread; it should not throw, and a fault counts as no answer.</summary>
public interface IHttpTransport
{
    Task<HttpAnswer> Post(string address, HttpForm form, CancellationToken cancel);
}
