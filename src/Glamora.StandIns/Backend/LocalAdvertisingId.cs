using System.Security.Cryptography;
using System.Text;

namespace Glamora.StandIns.Backend;

/// <summary>An advertising id made from the device's id, the same at every start; zeros when the player limits tracking.</summary>
public sealed class LocalAdvertisingId(string deviceId, bool limitTracking = false) : IAdvertisingIdSource
{
    public string GetAdvertisingId() =>
        limitTracking ? TroGmConfig.ZeroAdvertisingId : new Guid(MD5.HashData(Encoding.UTF8.GetBytes("ad:" + deviceId))).ToString();
}
