namespace Glamora.Engine.Net;

/// <summary>The device's connection, as the host sees it.</summary>
public interface INetworkLink
{
    NetworkReachability Reachability { get; }

    /// <summary>The round trip in milliseconds, or -1 when the address does not answer.</summary>
    Task<int> Ping(string address);
}
