/*
 * Carries a rewarded video from request to result. StartRewardedVideo shows an available video or
 * starts a wait, which ends with the next rewarded answer on AdRequestResult or with the timeout.
 * After playing, OnVideoReceivedReward sets _videoWatchedState, and OnRewardedVideoClosed reads it
 * after a short delay to report Watched or Aborted. _rewardedVideoReason carries the caller's
 * reason through to RewardedVideoFinished.
 */
namespace Glamora.Game.Ads;

/// <summary>Rewarded videos: shown at once when one is there, else after a bounded wait for a fill.</summary>
public sealed partial class TroAd
{
    /// <summary>
    /// Decides between fill and timeout: whichever comes first clears it, and a timer that then
    /// finds it cleared does nothing.
    /// </summary>
    private bool _isWaitingForRewardedVideo;
    private bool _videoWatchedState;
    private string _rewardedVideoReason = "";

    public bool IsRewardedVideoReady() => Sdk.IsRewardedVideoAvailable();

    /// <summary>
    /// Tells whether offering a video makes sense, not whether one is loaded: StartRewardedVideo
    /// can still wait for a fill.
    /// </summary>
    public bool IsRewardedVideoWatchable() => InternetConnectionController.HasConnection && _isRewardedVideoEnabled;

    public void StartRewardedVideo(string reason)
    {
        if (!_isRewardedVideoEnabled)
        {
            Log.Warning("Rewarded Video is disabled", nameof(StartRewardedVideo));
            return;
        }

        // Raised before availability is checked, so attempts that end in a timeout count too.
        RewardedAttempted?.Invoke();
        _rewardedVideoReason = reason;
        if (Sdk.IsRewardedVideoAvailable())
        {
            RewardedVideoStartRequestReceivedLocally?.Invoke();
            Sdk.ShowRewardedVideo();
            return;
        }

        WaitForRewardedVideo();
        Log.Debug("Rewarded Video is NOT available yet!");
    }

    private void WaitForRewardedVideo()
    {
        Log.Debug("Waiting for rewarded video to fill");
        _isWaitingForRewardedVideo = true;
        StartedToWaitForRewardedVideo?.Invoke();
        var timeout = Settings.RewardedVideoWaitTimeout;
        CoroutineController.DoAfterGivenTime(timeout, () =>
        {
            if (!_isWaitingForRewardedVideo)
                return;
            _isWaitingForRewardedVideo = false;
            OnVideoDismissOnFail($"Rewarded Video Timeout with {timeout} seconds");
        });
        // Subscribed only for the length of a wait; otherwise each background fill would start a
        // video nobody asked for.
        AdRequestResult += OnRewardedFill;
    }

    private void OnRewardedFill(AdFormat format, AdNetworkResult result)
    {
        if (format != AdFormat.RewardedVideo)
            return;
        // Any rewarded answer, fill or not, ends the subscription, so one wait shows at most one
        // video.
        AdRequestResult -= OnRewardedFill;
        if (result != AdNetworkResult.Fill)
            return;
        Log.Debug("Rewarded result is fill.", "OnAdRequestResult");
        _isWaitingForRewardedVideo = false;
        StoppedToWaitForRewardedVideo?.Invoke();
        Log.Debug("Showing rewarded video");
        Sdk.ShowRewardedVideo();
    }

    private void OnVideoDismissOnFail(string message)
    {
        Log.Debug("Dismiss fail error: " + message, nameof(OnVideoDismissOnFail));
        // This NoFill also reaches OnRewardedFill, which unsubscribes itself. Without it, a fill
        // arriving after the timeout would still start a video.
        AdRequestResult?.Invoke(AdFormat.RewardedVideo, AdNetworkResult.NoFill);
        RewardedVideoWatchableStateChanged?.Invoke(IsRewardedVideoWatchable());
        AdFinished?.Invoke(AdFormat.RewardedVideo, AdUserResult.NotAvailable);
    }

    private void OnRewardedVideoAvailabilityChanged(bool isAvailable)
    {
        Log.Info("OnRewardedVideoAvailabilityChanged. IsAvailable: " + isAvailable, "OnRewardedVideoLoaded");
        // Lost availability is only logged, so a running wait goes on until a fill or its timeout.
        if (isAvailable)
            AdRequestResult?.Invoke(AdFormat.RewardedVideo, AdNetworkResult.Fill);
    }

    private void OnRewardedVideoShown()
    {
        Log.Info("Rewarded Video Shown", nameof(OnRewardedVideoShown));
        TroGm.Reporting?.SaveAdWatched(AdFormat.RewardedVideo);
        AdStarted?.Invoke(AdFormat.RewardedVideo);
    }

    private void OnVideoReceivedReward(string placement)
    {
        Log.Info("Rewarded Video Received Reward", nameof(OnVideoReceivedReward));
        _videoWatchedState = true;
    }

    private void OnRewardedVideoClicked(string placement) => Log.Info("Rewarded Video Clicked", nameof(OnRewardedVideoClicked));

    private void OnRewardedVideoClosed()
    {
        Log.Info("Rewarded Video Closed", nameof(OnRewardedVideoClosed));

        // A reward notice can arrive just after the close and still counts.
        CoroutineController.DoAfterGivenTime(0.2f, () =>
        {
            var result = _videoWatchedState ? AdUserResult.Watched : AdUserResult.Aborted;
            Log.Debug("Rewarded Video Watch State " + result);
            AdFinished?.Invoke(AdFormat.RewardedVideo, result);
            // A timeout or a failed show raises AdFinished without this event.
            RewardedVideoFinished?.Invoke(_rewardedVideoReason, result);
            // Cleared only after both events have used the result, so the next video starts as
            // unwatched.
            _videoWatchedState = false;
        });
    }

    private void OnRewardedVideoFailedToPlay(string description, int code)
    {
        Log.Warning($"Warning! Description: {description}, Code: {code}, ErrorCode: {code}", nameof(OnRewardedVideoFailedToPlay));
        _videoWatchedState = false;
        Log.Debug("Enqueue rewarded video");
        AdFinished?.Invoke(AdFormat.RewardedVideo, AdUserResult.Error);
    }
}
