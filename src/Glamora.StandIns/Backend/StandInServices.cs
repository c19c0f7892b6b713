using Glamora.Content.Screens.Backend;
using Glamora.StandIns.Ads;

namespace Glamora.StandIns.Backend;

/// <summary>
/// Plugs the local stand-ins into the game: the in-process backend (or, with an address, the real one over HTTP), the
/// house ad network, the marketing sinks, the review dialog, the advertising id and the address opener.
/// </summary>
public sealed class StandInServices
{
    private StandInServices(BackendSettings identity)
    {
        Ads = new LocalAdNetwork();
        Sdk = new SdkServices(identity.GameId, identity.SecretKey, identity.AttributionKey, Ads, Analytics, Attribution);
    }

    public SdkServices Sdk { get; }

    public LocalAdNetwork Ads { get; }

    public RecordingEngineAnalytics Analytics { get; } = new();

    public RecordingAttribution Attribution { get; } = new();

    public RecordingSocial Social { get; } = new();

    public RecordingMobileAnalytics MobileAnalytics { get; } = new();

    public LocalReviewDialog Review { get; } = new();

    /// <param name="settingsPath">A remote settings file to hand out in place of the shipped one.</param>
    /// <param name="backend">A real backend's address; without it nothing leaves the machine.</param>
    /// <param name="setting">Reads the GLAMORA_ settings, such as the environment.</param>
    /// <param name="message">Why the game cannot start with these, in words the player can act on.</param>
    public static StandInServices? TryInstall(string? settingsPath, string? backend, Func<string, string?> setting, out string message)
    {
        var settings = RemoteSettingsFile.Shipped;
        if (settingsPath is not null && !RemoteSettingsFile.TryRead(settingsPath, out settings, out message))
            return null;
        if (!BackendSettings.TryRead(setting, out var identity, out message))
            return null;
        if (backend is null)
        {
            Http.Transport = new LocalBackend(settings);
        }
        else if (Uri.TryCreate(backend, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            Http.Transport = new SystemHttpTransport();
            TroGm.TroGmTrackerUrl = address.AbsoluteUri.TrimEnd('/');
        }
        else
        {
            message = $"The backend address {backend} is not an http or https address.";
            return null;
        }

        var installed = new StandInServices(identity);
        Browser.Opener = new AddressOpener();
        TroGmConfig.AdvertisingIdSource = new LocalAdvertisingId(DeviceUtility.GetDeviceUniqueId());
        TroRateUsController.ReviewService = installed.Review;
        TroSocialEventsController.Sdk = installed.Social;
        TroMobileAnalyticsController.Sdk = installed.MobileAnalytics;
        CommonUiController.Initialize();
        AdUiController.Initialize();
        World.Keep(new Node("HouseAds").Having(new HouseAdPresenter { Network = installed.Ads }));
        message = "";
        return installed;
    }
}
