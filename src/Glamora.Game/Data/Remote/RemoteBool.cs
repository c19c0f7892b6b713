namespace Glamora.Game.Data.Remote;

/// <summary>A switch that the backend can set.</summary>
public sealed class RemoteBool(string? remoteKey, bool defaultValue) : RemoteValue<bool>(remoteKey, defaultValue)
{
    protected override void UpdateValue() => Value = Provider.GetBool(RemoteKey, false);
}
