namespace Glamora.Game.Foundation.Hardware;

/// <summary>What the game asks of the machine it runs on, besides picture, sound, input and network.</summary>
public interface IDevice
{
    string OperatingSystem { get; }

    string Model { get; }

    /// <summary>The same text at every start on this device.</summary>
    string UniqueId { get; }

    void PlayHaptic(HapticKind kind);

    void StopHaptics();
}
