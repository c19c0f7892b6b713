namespace Glamora.Game.Ads;

/// <summary>
/// The offline gate: where the remote settings forbid offline play, it stops the game with the no-connection card
/// whenever the device is offline, once the player has completed more than one standard level.
/// </summary>
public sealed class NoInternetController : Component
{
    /// <summary>Completed standard levels from which offline play is stopped.</summary>
    private const int BlockedFrom = 2;

    private bool _registered;
    private bool _hearsLevelCount;

    private static BaseStat LevelCount => PlayerData.Stats[StatKeys.PlayedStandardLevelCount];

    protected override void OnCreated()
    {
        World.Keep(Node);
        TroGm.RemoteSettings.DoAfterInitialized(SetUp);
    }

    protected override void OnDestroyed()
    {
        if (_registered)
        {
            InternetConnectionController.StatusChanged -= OnInternetStatusChanged;
            TroAdController.AdFinished -= OnAdFinished;
        }

        if (_hearsLevelCount)
            LevelCount.Changed -= OnLevelCountChanged;
    }

    private void SetUp()
    {
        if (!this.IsAlive() || GameConfig.CanPlayWithNoInternet)
            return;

        _registered = true;
        InternetConnectionController.StatusChanged += OnInternetStatusChanged;
        TroAdController.AdFinished += OnAdFinished;
        if (PlayerData.Instance.PlayedStandardLevelCount < BlockedFrom)
        {
            _hearsLevelCount = true;
            LevelCount.Changed += OnLevelCountChanged;
            return;
        }

        if (!InternetConnectionController.HasConnection)
            OnInternetStatusChanged(false);
    }

    private void OnAdFinished(AdFormat format, AdUserResult result) => OnInternetStatusChanged(InternetConnectionController.HasConnection);

    private static void OnInternetStatusChanged(bool hasConnection)
    {
        if (hasConnection)
            Defer(static canvas => canvas.Close());
        else if (PlayerData.Instance.PlayedStandardLevelCount >= BlockedFrom && !NoInternetCanvas.IsOpen)
            Defer(static canvas => canvas.Open());
    }

    private void OnLevelCountChanged()
    {
        if (PlayerData.Instance.PlayedStandardLevelCount < BlockedFrom || InternetConnectionController.HasConnection || NoInternetCanvas.IsOpen)
            return;
        _hearsLevelCount = false;
        LevelCount.Changed -= OnLevelCountChanged;
        Defer(static canvas => canvas.Open());
    }

    /// <summary>One fixed step later, in real time, so that the canvas opens and closes outside the handler that asked.</summary>
    private static void Defer(Action<NoInternetCanvas> act) =>
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            if (NoInternetCanvas.InstanceOrNull is { } canvas)
                act(canvas);
        });
}
