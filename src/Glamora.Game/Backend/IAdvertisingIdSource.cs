namespace Glamora.Game.Backend;

/// <summary>The platform's advertising identifier. All zeros means the user has limited tracking.</summary>
public interface IAdvertisingIdSource
{
    /// <exception cref="InvalidOperationException">The platform cannot give one now.</exception>
    string GetAdvertisingId();
}
