namespace Glamora.Game.Foundation.Hardware;

/// <summary>The game's access to the device that the host has plugged in.</summary>
public static class DeviceUtility
{
    private static IDevice? _device;

    public static IDevice Device
    {
        get => _device ?? throw new InvalidOperationException("The host has not set DeviceUtility.Device.");
        set => _device = value;
    }

    /// <summary>Whether the host has plugged a device in; feedback that is only a nicety asks before it plays.</summary>
    public static bool HasDevice => _device is not null;

    public static string GetDeviceOs() => Device.OperatingSystem;

    public static string GetDeviceModel() => Device.Model;

    public static string GetDeviceUniqueId() => Device.UniqueId;
}
