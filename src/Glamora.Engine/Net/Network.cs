namespace Glamora.Engine.Net;

/// <summary>Whether the device is online. Until the host supplies a link it counts as connected.</summary>
public static class Network
{
    public static INetworkLink? Link { get; set; }

    public static NetworkReachability Reachability => Link?.Reachability ?? NetworkReachability.LocalArea;

    public static PingRequest Ping(string address) => new(Link?.Ping(address) ?? Task.FromResult(0));
}
