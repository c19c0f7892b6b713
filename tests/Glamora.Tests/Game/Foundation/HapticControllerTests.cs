using Glamora.StandIns.Device;

namespace Glamora.Tests.Game.Foundation;

public class HapticControllerTests
{
    [IsolatedFact]
    public void ImpulsesPlayOnlyWhileThePlayerAllowsThemAndAPatternStopsWhenShePrevents()
    {
        var device = new StandInDevice();
        DeviceUtility.Device = device;
        PlayerStats.Initialize(PlayerData.Stats);
        var haptics = TestWorld.Spawn(new HapticController());

        haptics.StartSoftHaptic();
        Assert.Equal((1, HapticKind.SoftImpact), (device.ImpulseCount, device.LastImpulse));

        haptics.StartCustomContinuousHaptic(HapticKind.LightImpact, 1, 0.25f);
        TestWorld.Seconds(0.2);
        // The pattern waits its 0.25 second interval before its first impulse, so nothing is added
        // at 0.2 seconds.
        Assert.Equal(1, device.ImpulseCount);
        TestWorld.Seconds(0.2);
        Assert.Equal(2, device.ImpulseCount);
        TestWorld.Seconds(1);
        Assert.Equal(2, device.ImpulseCount);

        haptics.StartCustomContinuousHaptic(HapticKind.LightImpact);
        TestWorld.Seconds(0.3);
        PlayerData.Instance.Vibration = false;
        TestWorld.Seconds(2);
        haptics.StartHardHaptic();
        // The second pattern managed one impulse before the setting went off; its remaining ones
        // and the hard haptic are suppressed.
        Assert.Equal(3, device.ImpulseCount);
    }
}
