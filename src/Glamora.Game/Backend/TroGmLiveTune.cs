/*
 * Chooses a graphics level at start and holds the state of the tuning. The constructor registers
 * Start, which runs once the backend client is initialized and, if both switches allow it,
 * schedules LoadConfig; that applies a stored level, else a received one, else measures with
 * QuickTune. A chosen level goes through SetQualitySetting, which tracks the current and previous
 * level and has QualitySettingsApplied raised. The recorded samples, the last two means and the
 * waiting flag are shared with the snapshot tuning, which CanBeTuned refuses once tuning is
 * complete or while a result is unapplied.
 */
using System.Globalization;

namespace Glamora.Game.Backend;

/// <summary>
/// Picks a graphics quality from 1 to 10: a level stored on the device, else the backend's, else a quick measurement of
/// the frame rate. The iterative tuning from snapshots is offered to the game.
/// </summary>
public partial class TroGmLiveTune
{
    public const int SampleRate = 10;
    public const string QualitySettingKey = "qualitySetting";

    private const string LiveTuneEnabledKey = "LiveTuneEnabled";
    private const int MinInitialFpsLimit = 20;

    /// <summary>
    /// Mean frame rate by level. A level found here tells SetQualitySetting that the search has
    /// come back to it.
    /// </summary>
    private readonly Dictionary<int, float> _previousSamples = [];
    private readonly TroGmFpsSampler _fpsSampler = new();
    /// <summary>
    /// -1 means not read yet; ResolveDeviceSwitch then fills it with the stored switch, or with 1
    /// if none is stored.
    /// </summary>
    private int _isLiveTuneEnabled = -1;
    private bool _isLiveTuneEnabledFromGameSettings;
    private LiveTuneSource _source;
    private int _receivedQualitySetting;
    private int _targetFps = 60;
    private int _initialFps = -1;
    /// <summary>
    /// -1 stands for no measurement in this field and the next, and ApplyResult tests the sign to
    /// see whether a comparison is possible.
    /// </summary>
    private float _fpsOnPreviousSnapshot = -1;
    private float _fpsOnlastSnapshot = -1;
    private bool _waitingForApplyResult;
    private bool _isConfigApplied;
    private int _previousQualitySetting = 10;
    private int _currentQualitySetting = 10;

    public TroGmLiveTune() => TroGm.DoAfterInitialized(Start);

    public event Action<int>? QualitySettingsApplied;

    public event Action<int, int, LiveTuneSource>? TuningCompleted;

    public bool IsTuningCompleted { get; private set; }

    public TroLog Log { get; } = new(nameof(TroGmLiveTune), DebugLevels.Debug);

    public bool IsLiveTuneEnabled
    {
        // Both switches must be on. The setter changes the one on the device, so setting true has
        // no effect while the game settings say off.
        get => ResolveDeviceSwitch() == 1 && _isLiveTuneEnabledFromGameSettings;
        set
        {
            _isLiveTuneEnabled = value ? 1 : 0;
            Preferences.SetInt(LiveTuneEnabledKey, _isLiveTuneEnabled);
        }
    }

    public int InitialWidth { get; private set; }

    public int InitialHeight { get; private set; }

    public int CurrentQualitySetting => _currentQualitySetting;

    public LiveTuneSource Source => _source;

    /// <summary>round(fps × 9 / target + 1), halves to even, within 1..10.</summary>
    public static int CalculateQualitySetting(float averageFps, int targetFps) =>
        Math.Clamp((int)Math.Round(averageFps * 9 / targetFps + 1, MidpointRounding.ToEven), 1, 10);

    public virtual void SetQualitySetting(int qualitySetting)
    {
        var quality = Math.Clamp(qualitySetting, 1, 10);
        // An unchanged level is applied again without touching the previous level or ending the
        // tuning. The level starts at 10, so a received 10, or a 12 after the clamp, takes this
        // route.
        if (quality == _currentQualitySetting)
        {
            ApplyQualitySetting(_currentQualitySetting);
            return;
        }

        // A level measured before ends the search. With 10 at 40 fps, 7 at 55 and 8 at 50, a
        // request for 7 while at 8 settles on 7, the best of the three.
        var inLoop = _previousSamples.ContainsKey(quality);
        if (inLoop)
        {
            Log.Debug("We are in a loop, choose best sample and continue");
            var (bestLevel, bestFps) = (0, 0f);
            foreach (var (level, fps) in _previousSamples)
            {
                if (fps > bestFps)
                    (bestLevel, bestFps) = (level, fps);
            }

            Log.Debug("## BEST SAMPLE: QualitySetting: " + bestLevel + ", FPS: " + bestFps);
            quality = bestLevel;
            // SetFinalQualitySetting reads this field as the rate to report and to aim for, so it
            // must belong to the chosen level and not to the latest snapshot.
            _fpsOnlastSnapshot = bestFps;
        }

        Log.Debug("Set QualitySetting: " + quality);
        _previousQualitySetting = _currentQualitySetting;
        _currentQualitySetting = quality;
        ApplyQualitySetting(quality);
        // Comes after ApplyQualitySetting, because that sets App.TargetFrameRate to the target and
        // the final step replaces it with the measured rate.
        if (inLoop)
            SetFinalQualitySetting(quality);
    }

    public void ApplyQualitySetting(int qualitySetting)
    {
        App.TargetFrameRate = _targetFps;
        QualitySettingsApplied?.Invoke(qualitySetting);
    }

    private int ResolveDeviceSwitch()
    {
        if (_isLiveTuneEnabled == -1)
            _isLiveTuneEnabled = Preferences.HasKey(LiveTuneEnabledKey) ? Preferences.GetInt(LiveTuneEnabledKey) : 1;
        return _isLiveTuneEnabled;
    }

    private void Start(Dictionary<string, object?> parameters, TroGmGameSettings settings)
    {
        _ = parameters;
        _isLiveTuneEnabledFromGameSettings = settings.LiveTuneEnabled;
        if (ResolveDeviceSwitch() != 1 || !_isLiveTuneEnabledFromGameSettings)
            return;
        InitialWidth = Display.Width;
        InitialHeight = Display.Height;
        _source = LiveTuneSource.None;
        CoroutineController.DoAfterFixedUpdate(LoadConfig);
    }

    private void LoadConfig()
    {
        // A stored level wins over the backend's and closes the tuning, so later snapshots are
        // refused. A stored 0 is accepted too and is clamped to 1.
        var stored = Preferences.HasKey(QualitySettingKey) ? Preferences.GetInt(QualitySettingKey, -1) : -1;
        if (stored >= 0)
        {
            _receivedQualitySetting = stored;
            IsTuningCompleted = true;
            Log.Debug("Local Config will be applied. QualitySetting: " + stored);
            ApplyConfig(stored);
            return;
        }

        if (!InternetConnectionController.HasConnection)
        {
            QuickTune();
            return;
        }

        // A received level leaves the tuning open, so snapshots can still improve on it. A missing
        // or unreadable value leads to the same quick measurement as having no connection.
        TroGm.DoAfterInitialized((parameters, _) =>
        {
            if (!parameters.TryGetValue(QualitySettingKey, out var value))
            {
                Log.Debug("Server did NOT return any QualitySetting");
                QuickTune();
            }
            else if (!int.TryParse(PlainJson.TextOf(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
            {
                Log.Error("Server returned MALFORMED QualitySetting");
                QuickTune();
            }
            else
            {
                _source = LiveTuneSource.Remote;
                _receivedQualitySetting = level;
                Log.Debug("Received QualitySetting from Server. QualitySetting: " + level);
                ApplyConfig(level);
            }
        });
    }

    private void ApplyConfig(int level)
    {
        Log.Info("Config will be applied. QualitySetting: " + level);
        // Makes ApplyResult treat the first snapshot as a baseline.
        _isConfigApplied = true;
        SetQualitySetting(level);
    }

    private bool CanBeTuned()
    {
        if (ResolveDeviceSwitch() != 1 || !_isLiveTuneEnabledFromGameSettings)
        {
            Log.Debug("LiveTune is DISABLED");
            return false;
        }

        if (IsTuningCompleted)
        {
            Log.Debug("Tuning is already completed");
            return false;
        }

        // Another sample now would shift the means before ApplyResult has judged the waiting one.
        if (_waitingForApplyResult)
        {
            Log.Warning("There is unapplied results. Snapshot will NOT be taken");
            return false;
        }

        return true;
    }

    private void QuickTune()
    {
        if (!CanBeTuned())
            return;
        Log.Debug("QuickTune is started. Taking sample");
        _fpsSampler.TakeSample(30, 15, OnQuickTuneSampled);
    }

    /// <summary>The quick tune's decision on a measured mean.</summary>
    internal void OnQuickTuneSampled(float mean)
    {
        // Recorded even when the level is then left alone, so that snapshots know it has been
        // measured.
        Record(mean);
        // Above 0.75 of the target, which is 45 fps at 60, the level stays and
        // QualitySettingsApplied is not raised.
        if (mean / _targetFps > 0.75f)
        {
            Log.Debug("Average FPS: " + mean + ", No need to QuickTune!");
            return;
        }

        _initialFps = (int)mean;
        // At 0.75 of the target or less the result is at most 8, since 45 × 9 / 60 + 1 = 7.75. The
        // tuning stays open afterwards, unless SetQualitySetting finds that level already
        // measured.
        var level = CalculateQualitySetting(mean, _targetFps);
        Log.Debug("QuickTune is finished. Average FPS: " + mean + ", QualitySetting: " + level);
        SetQualitySetting(level);
    }

    private void Record(float mean)
    {
        // The first mean for a level stays; a later one is dropped with the warning.
        if (!_previousSamples.TryAdd(_currentQualitySetting, mean))
            Log.Warning("Sample is ALREADY recorded");
    }
}
