/*
 * Sends impulses to the device singly, or from routines that count a timer down by game time each
 * frame. Permission is checked again on every frame of a routine, so switching vibration off ends
 * it. Each impulse first stops the one before. The endless routine shares its interval and running
 * flag with the methods that change or stop it.
 */
namespace Glamora.Game.Foundation.Hardware;

/// <summary>Plays haptic impulses, only while both the player's vibration setting and the remote switch allow them.</summary>
public sealed class HapticController : SingletonBehaviour<HapticController>
{
    /// <summary>
    /// Read only when an impulse plays, so a changed interval takes hold after the next one.
    /// </summary>
    private float _continuousInterval = 0.8f;
    private bool _customEndlessHapticIsPerforming;
    private Routine? _customEndlessHaptic;

    /// <summary>
    /// Includes the device check because DeviceUtility.Device throws while none is set.
    /// </summary>
    private static bool IsAllowed => PlayerData.Instance.Vibration && GameConfig.HapticEnabled && DeviceUtility.HasDevice;

    private static IDevice Device => DeviceUtility.Device;

    public void StartSoftHaptic() => StartImpact(HapticKind.SoftImpact);

    public void StartLightHaptic() => StartImpact(HapticKind.LightImpact);

    public void StartMediumHaptic() => StartImpact(HapticKind.MediumImpact);

    public void StartHardHaptic() => StartImpact(HapticKind.HeavyImpact);

    /// <summary>Plays <paramref name="amount"/> impulses, one every <paramref name="interval"/> seconds of game time.</summary>
    public void StartCustomContinuousHaptic(HapticKind kind, int amount = 5, float interval = 0.25f)
    {
        if (IsAllowed)
            StartRoutine(Continuous(kind, amount, interval));
    }

    /// <summary>Plays impulses every <see cref="ChangeInterval"/> seconds of game time until stopped.</summary>
    public void StartCustomEndlessHaptic(HapticKind kind, float interval = 0.5f)
    {
        _ = interval;
        if (!IsAllowed)
            return;
        _customEndlessHapticIsPerforming = true;
        _customEndlessHaptic = StartRoutine(Endless(kind));
    }

    public void StopCustomEndlessHaptic()
    {
        _customEndlessHapticIsPerforming = false;
        _customEndlessHaptic?.Stop();
    }

    public void ChangeInterval(float interval) => _continuousInterval = interval;

    public void ResetHaptics()
    {
        // Asks only for a device, not for the settings, so haptics can still be silenced after
        // vibration is turned off.
        if (DeviceUtility.HasDevice)
            Device.StopHaptics();
    }

    protected override void OnAwake() => World.Keep(Node);

    private static void StartImpact(HapticKind kind)
    {
        if (!IsAllowed)
            return;
        Device.StopHaptics();
        Device.PlayHaptic(kind);
    }

    private static IEnumerator<Wait> Continuous(HapticKind kind, int amount, float interval)
    {
        var timer = interval;
        while (amount > 0 && IsAllowed)
        {
            yield return Wait.EndOfFrame;
            // Permission may have been withdrawn during the wait.
            if (!IsAllowed)
                yield break;
            timer -= Clock.DeltaTime;
            if (timer >= 0)
                continue;
            amount--;
            // Restarting from the full interval drops the overshoot: at 0.25 seconds and frames of
            // 0.1, impulses come 0.3 apart.
            timer = interval;
            Device.StopHaptics();
            Device.PlayHaptic(kind);
        }
    }

    private IEnumerator<Wait> Endless(HapticKind kind)
    {
        // Zero lets the first impulse play on the first frame in which game time advances;
        // Continuous waits a full interval first.
        var timer = 0f;
        while (_customEndlessHapticIsPerforming && IsAllowed)
        {
            yield return Wait.EndOfFrame;
            if (!_customEndlessHapticIsPerforming || !IsAllowed)
                yield break;
            timer -= Clock.DeltaTime;
            if (timer >= 0)
                continue;
            timer = _continuousInterval;
            Device.StopHaptics();
            Device.PlayHaptic(kind);
        }
    }
}
