namespace Glamora.Game.Data.Remote;

/// <summary>A decimal number that the backend can tune.</summary>
public sealed class RemoteFloat(string? remoteKey, float defaultValue) : RemoteValue<float>(remoteKey, defaultValue)
{
    protected override void UpdateValue() => Value = Provider.GetFloat(RemoteKey, 0);
}
