using System.Runtime.InteropServices;

namespace Glamora.StandIns.Device;

/// <summary>The desktop as the game's device: it names itself, keeps one id, and feels no haptics.</summary>
public sealed class StandInDevice : IDevice
{
    private const string IdKey = "deviceUniqueId";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>Made at the first question and kept with the player's preferences.</summary>
    public string UniqueId
    {
        get
        {
            if (!Preferences.HasKey(IdKey))
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }

    public HapticKind? LastImpulse { get; private set; }

    public int ImpulseCount { get; private set; }

    public void PlayHaptic(HapticKind kind)
    {
        LastImpulse = kind;
        ImpulseCount++;
    }

    public void StopHaptics()
    {
    }
}
