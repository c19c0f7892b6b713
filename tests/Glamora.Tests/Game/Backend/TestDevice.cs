/*
 * Supplies fixed device details and silent haptics, so that tests need no real device.
 */
namespace Glamora.Tests.Game.Backend;

public sealed class TestDevice : IDevice
{
    public string OperatingSystem => "TestOS 1";

    public string Model => "Test Model";

    public string UniqueId => "device-0001";

    public void PlayHaptic(HapticKind kind)
    {
    }

    public void StopHaptics()
    {
    }
}
