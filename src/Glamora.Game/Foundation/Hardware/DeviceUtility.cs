namespace Glamora.Game.Foundation.Hardware;

/// <summary>The game's access to the device that the host has plugged in.</summary>
public static class DeviceUtility
{
    public static IDevice Device
    {
        get => field ?? throw new InvalidOperationException("The host has not set DeviceUtility.Device.");
        set;
    }

    public static string GetDeviceOs() => Device.OperatingSystem;

    public static string GetDeviceModel() => Device.Model;

    public static string GetDeviceUniqueId() => Device.UniqueId;
}
