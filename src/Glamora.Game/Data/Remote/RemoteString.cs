namespace Glamora.Game.Data.Remote;

/// <summary>A text that the backend can replace.</summary>
public sealed class RemoteString(string? remoteKey, string defaultValue) : RemoteValue<string>(remoteKey, defaultValue)
{
    protected override void UpdateValue() => Value = Provider.GetString(RemoteKey, "");
}
