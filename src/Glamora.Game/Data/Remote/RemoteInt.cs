namespace Glamora.Game.Data.Remote;

/// <summary>A whole number that the backend can tune.</summary>
public sealed class RemoteInt(string? remoteKey, int defaultValue) : RemoteValue<int>(remoteKey, defaultValue)
{
    protected override void UpdateValue() => Value = Provider.GetInt(RemoteKey, 0);
}
