/*
 * StartRewarded checks the connection, subscribes to the static ad events, arms a start time-out
 * and only then asks TroAdController for the video. A request that was sent ends by a finish
 * event, by a request result other than Fill, or by the time-out when no start was noticed. These
 * ways meet in OnAdResulted, which drops the subscriptions, raises AdResulted and lets the level
 * go on. The virtual steps in between let a subclass, such as the button, act at the same points.
 * OnCreated has to run first, because it looks up the listeners and the remote time-out.
 */
namespace Glamora.Game.Ads;

/// <summary>
/// Runs one rewarded video for the element on the same node, which hears the outcome through the capability interfaces
/// it implements. Each request reports once: success, failure, or no connection.
/// </summary>
public class RewardedBehaviour : Component
{
    private const string RewardedStartTimeoutCoroutineKey = "RewardedStartTimeoutCoroutine";

    private readonly TroLog _log = new(nameof(RewardedBehaviour), DebugLevels.Debug);
    private IRewardedSucceed? _rewardedSucceed;
    private IRewardedNoConnection? _rewardedNoConnection;
    private IRewardedFailed? _rewardedFailed;
    private IRewardedStarted? _rewardedStarted;
    private IRewardedElementToggler? _rewardedElementToggler;
    private IRewardedPauseHandler? _rewardedPauseHandler;
    private RemoteFloat? _rewardedStartTimeout;
    /// <summary>
    /// True from the arming of the time-out until a start, an application pause or a result;
    /// OnStartTimeout aborts only while it is true, so a playing video is not cut off.
    /// </summary>
    private bool _isWaitingForStart;
    /// <summary>
    /// Set when no time-out was running under the shared key as this element armed its own. Only
    /// then does it stop the routine, which leaves alone one that another element started.
    /// </summary>
    private bool _ownsTimeout;

    /// <summary>
    /// The argument is true only for a watched video; a request refused for lack of connection does
    /// not raise it.
    /// </summary>
    public event Action<bool> AdResulted = delegate { };

    public string Reason { get; private set; } = "";

    protected Node? ToggleObject { get; set; }

    protected bool HasToggler => _rewardedElementToggler != null;

    public void SetReason(string reason) => Reason = reason;

    public void SetToggleObject(Node node)
    {
        if (_rewardedElementToggler != null)
            ToggleObject = node;
    }

    /// <summary>Offline, opens "NoInternetOverlay" and says false.</summary>
    public bool CheckConnection()
    {
        if (InternetConnectionController.HasConnection)
            return true;
        Nav.Overlay?.Open(CommonContentTypes.NoInternetOverlay);
        return false;
    }

    public virtual void StartRewarded(Action<bool>? connectionCheckCallback, string? reason)
    {
        var ok = CheckConnection();
        connectionCheckCallback?.Invoke(ok);
        if (!ok)
        {
            _rewardedNoConnection?.OnRewardedNoConnection();
            return;
        }

        _log.Debug("Start Rewarded");
        TroAdController.AdFinished += OnAdFinished;
        TroAdController.AdRequestResult += OnAdRequestResult;
        // The start handlers and the time-out are in place before the request, so an event raised
        // while StartRewarded still runs is not missed.
        OnRewardedVideoReady();
        if (string.IsNullOrEmpty(reason))
            reason = Reason;
        TroAdController.Instance.StartRewarded(reason);
    }

    protected virtual void OnAwake()
    {
    }

    protected override void OnCreated()
    {
        _rewardedSucceed = Find<IRewardedSucceed>();
        // Without a success listener the set-up ends here: OnAwake does not run, so a subclass's
        // own binding, such as the button's press, is not made either.
        if (_rewardedSucceed is null)
        {
            Log.Warning(Node.Name + " doesn't have any scripts have IRewardSucceed interface.");
            return;
        }

        _rewardedNoConnection = Find<IRewardedNoConnection>();
        _rewardedFailed = Find<IRewardedFailed>();
        _rewardedStarted = Find<IRewardedStarted>();
        _rewardedPauseHandler = Find<IRewardedPauseHandler>();
        _rewardedElementToggler = Find<IRewardedElementToggler>();
        if (_rewardedElementToggler != null)
            _rewardedElementToggler.ToggleRewardedElement += RewardProviderOnToggleRewardedElement;
        _rewardedStartTimeout = new RemoteFloat("rewardedStartTimeout", 5);
        OnAwake();
    }

    protected override void OnDestroyed()
    {
        if (_rewardedElementToggler != null)
            _rewardedElementToggler.ToggleRewardedElement -= RewardProviderOnToggleRewardedElement;
        // The ad events are static: a handler left on them would keep this component reachable and
        // call it after its end.
        Unsubscribe();
        if (_ownsTimeout)
            CoroutineController.StopIfRunning(RewardedStartTimeoutCoroutineKey);
    }

    protected virtual void OnRewardedVideoReady()
    {
        _log.Debug("** Waiting for Ad to Start **");
        TroAdController.AdStarted += OnAdStarted;
        TroGmControllerBase.PauseStateChanged += OnApplicationPaused;
        _isWaitingForStart = true;
        _ownsTimeout = !CoroutineController.IsCoroutineRunning(RewardedStartTimeoutCoroutineKey);
        // The 5 seconds in code serve when OnCreated returned early and made no remote value.
        CoroutineController.DoAfterGivenTime(_rewardedStartTimeout?.Value ?? 5, OnStartTimeout, RewardedStartTimeoutCoroutineKey);
    }

    protected virtual void OnApplicationPaused(bool pauseStatus)
    {
        Log.Info("**** Application Paused : " + pauseStatus);
        if (!pauseStatus)
            return;

        // A full-screen ad pauses the application, so the pause counts as the start.
        _isWaitingForStart = false;
        TroGmControllerBase.PauseStateChanged -= OnApplicationPaused;
        TroAdController.AdStarted -= OnAdStarted;
    }

    protected virtual void OnAdStarted(AdFormat format)
    {
        if (format != AdFormat.RewardedVideo)
            return;
        _log.Debug("** On Ad Started = TRUE **");
        TroAdController.AdStarted -= OnAdStarted;
        TroGmControllerBase.PauseStateChanged -= OnApplicationPaused;
        _isWaitingForStart = false;
        _rewardedStarted?.OnRewardedStarted();
        PauseLevel(true);
    }

    protected virtual void OnAdNotCached()
    {
        // Unlike in OnRewardedAdFinished, the result goes out first here, so AdResulted has been
        // raised and the level told to continue before the listener hears of the failure.
        OnAdResulted(false);
        _rewardedFailed?.OnRewardedFailed();
    }

    protected virtual void OnRewardedAdFinished(AdUserResult result)
    {
        _log.Debug("OnAdFinished:" + result);
        if (result == AdUserResult.Watched)
        {
            _rewardedSucceed?.OnRewardedSucceed();
            OnAdResulted(true);
        }
        else
        {
            // Only an error shows the overlay; a time-out arrives as Aborted and fails without a
            // message.
            if (result == AdUserResult.Error)
                Nav.Overlay?.Open(AdContentTypes.AdsNotReadyOverlay);
            _rewardedFailed?.OnRewardedFailed();
            OnAdResulted(false);
        }

    }

    private T? Find<T>() where T : class => Node.Components.OfType<T>().FirstOrDefault();

    private void OnStartTimeout()
    {
        if (!_isWaitingForStart)
            return;
        // Cleared first, since this runs inside the time-out itself: OnAdResulted then does not
        // try to stop the routine it is called from. The result goes through the virtual method,
        // so the button's override runs too.
        _ownsTimeout = false;
        _log.Debug("** Rewarded Ad Did not Started, Aborting **");
        TroAdController.AdStarted -= OnAdStarted;
        OnRewardedAdFinished(AdUserResult.Aborted);
    }

    private void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        if (format != AdFormat.RewardedVideo)
            return;
        _log.Debug("OnAdRequestResult: " + result);
        TroAdController.AdRequestResult -= OnAdRequestResult;
        if (result != AdNetworkResult.Fill)
            OnAdNotCached();
    }

    private void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format == AdFormat.RewardedVideo)
            OnRewardedAdFinished(result);
    }

    /// <summary>Once a result is out, this flow hears nothing more, so another request's video is never taken for its own.</summary>
    private void OnAdResulted(bool isAdWatched)
    {
        Unsubscribe();
        _isWaitingForStart = false;

        // The time-out is shared by every rewarded element; a finished flow frees it for the next request.
        if (_ownsTimeout)
            CoroutineController.StopIfRunning(RewardedStartTimeoutCoroutineKey);
        _ownsTimeout = false;
        AdResulted(isAdWatched);
        PauseLevel(false);
    }

    private void Unsubscribe()
    {
        TroAdController.AdStarted -= OnAdStarted;
        TroGmControllerBase.PauseStateChanged -= OnApplicationPaused;
        TroAdController.AdFinished -= OnAdFinished;
        TroAdController.AdRequestResult -= OnAdRequestResult;
    }

    private void PauseLevel(bool pause)
    {
        // An element with its own pause handler answers for the level itself; neither the pause
        // nor the continue is sent from here.
        if (_rewardedPauseHandler != null)
            return;
        if (GameController.InstanceOrNull?.CurrentLevel is not { } level)
            return;
        if (pause)
            level.Pause(RoundPauseReason.RewardedAd);
        else
            level.Continue(RoundPauseReason.RewardedAd);
    }

    private void RewardProviderOnToggleRewardedElement(bool toggle)
    {
        if (ToggleObject != null)
            ToggleObject.Active = toggle;
    }
}
