using Glamora.Content.Gallery;

namespace Glamora.Content.Screens.Ads;

/// <summary>
/// The gallery's pages of the ad screens and the house ads, each over a plain room backdrop; the rewarded card both
/// counting down and with its reward earned.
/// </summary>
public static class AdGalleryPages
{
    public static IReadOnlyList<GallerySheet> All { get; } =
    [
        new("ads-consent", static () => Page(ConsentScreen.Build())),
        new("ads-not-ready", static () => Page(AdsNotReadyScreen.Build())),
        new("ads-loading", static () => Page(LoadingScreen.Build(new GalleryOverlay()))),
        new("ads-banner", static () => new Node("Banner").With(Page(BannerStrip.Build()), HouseAdScreens.Banner())),
        new("ads-interstitial", static () => HouseAdScreens.Card("Glamora Boutique", false, static () => 0, static () => { })),
        new("ads-rewarded", static () => HouseAdScreens.Card("Runway Week", true, static () => 2, static () => { })),
        new("ads-rewarded-earned", static () => HouseAdScreens.Card("Runway Week", true, static () => 0, static () => { })),
    ];

    /// <summary>A screen with the room's colour behind the given content.</summary>
    public static UiNode Page(Node content) =>
        Widgets.Screen("GalleryPage", new UiNode("Room").Having(new Image { Color = Palette.Room }).Filling(), content);

    private sealed class GalleryOverlay : OverlayView;
}
