using System.Globalization;
namespace Glamora.Game.Debug.Template.Ui;

/// <summary>
/// The template's own rewarded button: it checks the connection, starts a video and reports whether it was watched. A
/// video that has not visibly started within the time-out counts as aborted.
/// </summary>
public sealed class RewardedButtonBehaviour : Component
{
    private readonly TroLog _log = new(nameof(RewardedButtonBehaviour), DebugLevels.Debug);
    private readonly RemoteFloat _rewardedStartTimeout = new("rewardedStartTimeout", 5f);
    private bool _rewardedAdStarted;

    // Counts requests, so that the start check of an earlier request, or of one that already has its result, does nothing.
    private int _request;
    private bool _resultIn;

    public event Action<bool>? AdResulted;

    public required Button RewardedButton { get; init; }

    /// <summary>Sent with a video when the caller gives no reason of its own.</summary>
    public string Reason { get; init; } = "";

    /// <summary>Whether the button can be used again after a watched video.</summary>
    public bool IsReusable { get; init; }

    public bool IsInteractable => RewardedButton.Interactable;

    public void ToggleRewardedButton(bool interactable) => RewardedButton.Interactable = interactable;

    public void StartRewarded(Action<bool>? connectionCheckCallback, string? reason)
    {
        var connected = CheckConnection();
        connectionCheckCallback?.Invoke(connected);
        if (!connected)
            return;

        _log.Debug("Start Rewarded");
        var request = ++_request;
        _resultIn = false;
        TroAdController.AdFinished += OnAdFinished;
        TroAdController.AdRequestResult += OnAdRequestResult;
        if (TroAdController.Instance.IsRewardedVideoReady)
        {
            ToggleRewardedButton(false);
            _log.Debug("** Waiting for Ad to Start **");
            TroAdController.AdStarted += OnAdStarted;
            TroGmControllerBase.PauseStateChanged += OnApplicationPaused;
            CoroutineController.DoAfterGivenTime(_rewardedStartTimeout.Value, () => CheckStarted(request));
        }

        TroAdController.Instance.StartRewarded(string.IsNullOrEmpty(reason) ? Reason : reason);
    }

    protected override void OnEnabled() => ToggleRewardedButton(true);

    protected override void OnDestroyed() => Unsubscribe();

    private static bool CheckConnection()
    {
        if (InternetConnectionController.HasConnection)
            return true;
        Nav.Overlay.Open(CommonContentTypes.NoInternetOverlay);
        return false;
    }

    private void OnApplicationPaused(bool paused)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "**** Application Paused : {0}", paused));
        if (!paused)
            return;
        _rewardedAdStarted = true;
        TroGmControllerBase.PauseStateChanged -= OnApplicationPaused;
        TroAdController.AdStarted -= OnAdStarted;
    }

    private void OnAdStarted(AdFormat format)
    {
        if (format != AdFormat.RewardedVideo)
            return;
        _log.Debug("** On Ad Started = TRUE **");
        TroAdController.AdStarted -= OnAdStarted;
        TroGmControllerBase.PauseStateChanged -= OnApplicationPaused;
        _rewardedAdStarted = true;
    }

    private void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        if (format != AdFormat.RewardedVideo)
            return;
        _log.Debug($"OnAdRequestResult: {result}");
        TroAdController.AdRequestResult -= OnAdRequestResult;
        if (result == AdNetworkResult.Fill)
            return;
        _resultIn = true;
        ToggleRewardedButton(true);
        AdResulted?.Invoke(false);
        TroAdController.AdFinished -= OnAdFinished;
    }

    private void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format != AdFormat.RewardedVideo)
            return;
        _log.Debug($"OnAdFinished:{result}");
        _resultIn = true;
        TroAdController.AdFinished -= OnAdFinished;
        TroAdController.AdRequestResult -= OnAdRequestResult;
        if (result != AdUserResult.Watched || IsReusable)
            ToggleRewardedButton(true);
        if (result == AdUserResult.Error)
            Nav.Overlay.Open(AdContentTypes.AdsNotReadyOverlay);
        AdResulted?.Invoke(result == AdUserResult.Watched);
        _rewardedAdStarted = false;
    }

    /// <summary>After the time-out: a video that never showed counts as aborted, unless its result is already in.</summary>
    private void CheckStarted(int request)
    {
        if (request != _request || _resultIn || _rewardedAdStarted)
            return;
        _log.Debug("** Rewarded Ad Did not Started, Aborting **");
        TroAdController.AdStarted -= OnAdStarted;
        OnAdFinished(AdFormat.RewardedVideo, AdUserResult.Aborted);
    }

    private void Unsubscribe()
    {
        TroAdController.AdFinished -= OnAdFinished;
        TroAdController.AdRequestResult -= OnAdRequestResult;
        TroAdController.AdStarted -= OnAdStarted;
        TroGmControllerBase.PauseStateChanged -= OnApplicationPaused;
    }
}
