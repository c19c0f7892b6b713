/*
 * Moves the graphics level step by step toward a target frame rate. TakeSnapshot measures a mean,
 * shifts the last mean into the previous one and marks a result as waiting. ApplyResult uses that
 * result once, compares it with the target and the previous mean, and either sets another level or
 * ends the tuning; it takes no new snapshot, so the caller must ask for the next one.
 * SetFinalQualitySetting ends the loop by storing the level, reporting it to the backend and
 * raising TuningCompleted.
 */
using System.Globalization;

namespace Glamora.Game.Backend;

/// <summary>The iterative tuning: measure, compare with the last snapshot, move the level, settle and report.</summary>
public partial class TroGmLiveTune
{
    public void TakeSnapshot(int duration, bool applyOnCompleted)
    {
        if (!CanBeTuned())
            return;
        Log.Debug("Taking Snapshot");
        // A duration of 5 passes 50 and 10. The tuning state changes when the sampler calls back
        // with the mean.
        _fpsSampler.TakeSample(duration * SampleRate, SampleRate, mean =>
        {
            Log.Debug("## Average FPS: " + mean);
            // Recorded under the level in force now, before ApplyResult can change it.
            // SetQualitySetting uses these records to notice a level already tried.
            Record(mean);
            // The last mean starts at -1, so this holds for the first snapshot. A start value
            // already set by the quick tune is kept.
            if (_fpsOnlastSnapshot < float.Epsilon && _initialFps == -1)
            {
                _initialFps = (int)mean;
                Log.Debug("Initial FPS: " + _initialFps);
            }

            _fpsOnPreviousSnapshot = _fpsOnlastSnapshot;
            _fpsOnlastSnapshot = mean;
            _waitingForApplyResult = true;
            if (applyOnCompleted)
                ApplyResult();
        });
    }

    public void ApplyResult()
    {
        if (IsTuningCompleted)
        {
            Log.Debug("Tuning is already completed");
            return;
        }

        if (!_waitingForApplyResult)
        {
            Log.Debug("No Snapshot to Apply");
            return;
        }

        // After a stored or received level was applied, the first mean has nothing to be compared
        // with. It is used up here as the baseline, and the next snapshot is judged against it.
        if (_isConfigApplied && _fpsOnPreviousSnapshot < 0)
        {
            Log.Debug("Config applied but previous snapshot is NOT available. Wait for next capture.");
            _waitingForApplyResult = false;
            return;
        }

        _waitingForApplyResult = false;
        // A slow device gets an easier goal: 20 fps or less at any level, or 40 or less at level 5
        // or below, lowers the target to 30, and the ratios below then use 30.
        if (_fpsOnlastSnapshot <= MinInitialFpsLimit || (_currentQualitySetting <= 5 && _fpsOnlastSnapshot <= MinInitialFpsLimit * 2))
            _targetFps = 30;
        var ratio = _fpsOnlastSnapshot / _targetFps;
        // Change since the previous mean as a share of the target: from 40 to 59 at target 60
        // gives 19 / 60, about 0.32. Without a previous mean the -1 takes its place, so the share
        // comes out near the full ratio.
        var increase = (_fpsOnlastSnapshot - _fpsOnPreviousSnapshot) / _targetFps;
        Log.Debug($"FpsToTarget: {ratio},\nIncreaseInLastTry: {increase},\nFpsOnPreviousSnapshot: {_fpsOnPreviousSnapshot},\n" +
            $"CurrentQualitySetting: {_currentQualitySetting}");
        // Halfway between the last two levels, halves to even: 10 and 7 give 8.5 and so 8. Going
        // from 7 to 6 gives 6, the current level again, and the branches below then step by one
        // instead.
        var middle = (int)Math.Round((_previousQualitySetting + _currentQualitySetting) * 0.5, MidpointRounding.ToEven);
        // Must come before the plain 0.9 test, which would accept the same result and stop. A gain
        // above 0.3 suggests the level was lowered further than needed.
        if (ratio > 0.95f && increase > 0.3f && _fpsOnPreviousSnapshot >= 0)
        {
            Log.Debug("Target FPS is reached. But There was too big difference try higher value");
            SetQualitySetting(middle == _currentQualitySetting ? _currentQualitySetting + 1 : middle);
        }
        else if (ratio > 0.9f)
        {
            Log.Debug("Target FPS is reached");
            SetFinalQualitySetting(_currentQualitySetting);
        }
        else if (Math.Abs(increase) < 0.05f)
        {
            Log.Debug("Nothing changed on last try, stay! targetFrameRate:" + _fpsOnlastSnapshot);
            SetFinalQualitySetting(_currentQualitySetting);
        }
        else if (increase < -0.2f)
        {
            Log.Debug("Gone too bad, try lower value");
            SetQualitySetting(middle == _currentQualitySetting ? _currentQualitySetting - 1 : middle);
        }
        else if (increase < -0.05f)
        {
            Log.Debug("Gone a little bad, go back and stay");
            SetQualitySetting(_previousQualitySetting);
            SetFinalQualitySetting(_currentQualitySetting);
        }
        else
        {
            Log.Debug("Got better");
            // The mean picks the level, but the request is at least one below the current level:
            // 40 fps at target 60 gives 7, and if 7 is already in force, 6 is requested.
            SetQualitySetting(Math.Min(CalculateQualitySetting(_fpsOnlastSnapshot, _targetFps), _currentQualitySetting - 1));
        }
    }

    public void ReportPerformance(int qualitySetting, int initialFps, int finalFps) =>
        CoroutineController.StartCoroutine(PerformanceReport(qualitySetting, initialFps, finalFps));

    private void SetFinalQualitySetting(int quality)
    {
        IsTuningCompleted = true;
        Log.Info("Best value for Quality Setting is: " + quality + ", best FPS available: " + _fpsOnlastSnapshot);
        // LoadConfig finds this level at the next start and applies it without measuring.
        Preferences.SetInt(QualitySettingKey, quality);
        App.TargetFrameRate = (int)_fpsOnlastSnapshot;
        // _receivedQualitySetting is 0 when no level was stored or received, so a level found by
        // measuring counts as Runtime.
        if (quality != _receivedQualitySetting)
            _source = LiveTuneSource.Runtime;
        ReportPerformance(quality, _initialFps, (int)_fpsOnlastSnapshot);
        TuningCompleted?.Invoke(quality, (int)_fpsOnlastSnapshot, _source);
    }

    private IEnumerator<Wait> PerformanceReport(int qualitySetting, int initialFps, int finalFps)
    {
        // Without a player id the report is dropped, not queued.
        if (TroGm.PlayerId == 0)
        {
            Log.Warning("TroGm is NOT Initialized yet!");
            yield break;
        }

        Log.Debug($"PerformanceReport:\nplayerId:{TroGm.PlayerId}\ngameId: {TroGm.Config.GameId}\nqualitySetting: {qualitySetting}\n" +
            $"initialFps: {initialFps}\nfinalFps: {finalFps}");
        var form = TroGm.CreateRequest()
            .Add("deviceModel", TroGm.Config.DeviceModel)
            .Add("deviceOs", TroGm.Config.DeviceOs)
            .Add("qualitySetting", qualitySetting.ToString(CultureInfo.InvariantCulture))
            .Add("initialFps", initialFps.ToString(CultureInfo.InvariantCulture))
            .Add("finalFps", finalFps.ToString(CultureInfo.InvariantCulture));
        var post = TroGm.Post("/performance", form);
        yield return post.Wait;
        var answer = post.Answer!;
        // GetServerResult logs a refusal itself, so that case needs no branch here. A failed
        // report is not sent again.
        if (answer.Status != 200)
            Log.Error($"Performance report REJECTED! responseCode: {answer.Status} errorCode: {answer.Text}");
        else if (TroGmHelper.GetServerResult(answer.Text, out _))
            Log.Info("Performance report is sent!");
    }
}
