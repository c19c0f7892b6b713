using System.Globalization;

namespace Glamora.Game.Data.Remote;

/// <summary>A remote variable of one type, to which it converts implicitly.</summary>
public abstract class RemoteValue<T> : RemoteVariable
{
    protected RemoteValue(string? remoteKey, T defaultValue)
        : base(remoteKey)
    {
        Value = Default = defaultValue;
        Follow();
    }

    public T Default { get; }

    /// <summary>Settable for the debug options.</summary>
    public T Value { get; set; }

    public static implicit operator T(RemoteValue<T> remote) => remote.Value;

    public override string ConvertToString() => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";
}
