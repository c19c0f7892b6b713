namespace Glamora.Engine.Net;

/// <summary>How the device is connected.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    Carrier = 1,
    LocalArea = 2,
}
