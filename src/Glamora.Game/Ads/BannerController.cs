namespace Glamora.Game.Ads;

/// <summary>
/// Shows the banner, with the strip behind it, during levels; hides it in the main menu and for the stair race. The banner
/// shows only while the device is online: it goes when the connection does, and comes back with it where it is wanted.
/// </summary>
public sealed class BannerController : SingletonBehaviour<BannerController>
{
    private bool _isBannerInitialized;
    private IMediationSdk? _sdk;

    /// <summary>Shows or hides the banner and this controller's own strip; the ad controller shows a banner only while online.</summary>
    public void Toggle(bool toggle)
    {
        Node.Active = toggle;
        TroAdController.InstanceOrNull?.ToggleBannerVisibility(toggle);
    }

    protected override void OnAwake()
    {
        World.Keep(Node);
        LevelBehaviour.Initialized += OnLevelInitialized;
        MainMenuPanel.Opened += OnMainMenuOpened;
        EndGameStairPlatformController.StairSequenceStarting += OnStairSequenceStarting;
        TroAdController.BannerVisibilityStateChanged += OnBannerVisibilityStateChanged;
        InternetConnectionController.StatusChanged += OnConnectionChanged;
        _sdk = TroAd.InstanceOrNull?.Sdk;
        if (_sdk is not null)
            _sdk.BannerLoaded += OnBannerLoaded;
        Toggle(false);
    }

    protected override void OnDestroyed()
    {
        LevelBehaviour.Initialized -= OnLevelInitialized;
        MainMenuPanel.Opened -= OnMainMenuOpened;
        EndGameStairPlatformController.StairSequenceStarting -= OnStairSequenceStarting;
        TroAdController.BannerVisibilityStateChanged -= OnBannerVisibilityStateChanged;
        InternetConnectionController.StatusChanged -= OnConnectionChanged;
        if (_sdk is not null)
            _sdk.BannerLoaded -= OnBannerLoaded;
    }

    /// <summary>The level's store is built: the first time the banner is asked for, and from then on only shown.</summary>
    private void OnLevelInitialized()
    {
        if (!_isBannerInitialized)
        {
            TroAdController.InstanceOrNull?.StartBanner();
            _isBannerInitialized = true;
        }

        Toggle(true);
    }

    private void OnMainMenuOpened() => Toggle(false);

    private void OnStairSequenceStarting() => Toggle(false);

    private void OnBannerVisibilityStateChanged(bool visible)
    {
        if (visible && GameController.InstanceOrNull?.CurrentLevel is null)
            Toggle(false);
    }

    /// <summary>The strip stands for the wish to show a banner; the ad controller hides the banner itself while offline.</summary>
    private void OnConnectionChanged(bool hasConnection)
    {
        if (Node.Active)
            TroAdController.InstanceOrNull?.ToggleBannerVisibility(true);
    }

    private void OnBannerLoaded()
    {
        if (Nav.Panel?.ActivePanelView is MainMenuPanel)
            Toggle(false);
    }
}
