namespace Glamora.StandIns.Device;

/// <summary>A connection that sends nothing: always reachable and answering at once, unless the game runs offline.</summary>
public sealed class StandInNetworkLink : INetworkLink
{
    public bool Offline { get; set; }

    public NetworkReachability Reachability => Offline ? NetworkReachability.NotReachable : NetworkReachability.LocalArea;

    public Task<int> Ping(string address) => Task.FromResult(Offline ? -1 : 1);
}
