using Glamora.Content.Screens.Ads;

namespace Glamora.Content.Scenes.Ads;

/// <summary>
/// The ad rules that outlive every scene: the interstitial rules with the falling chest, the offline gate, and the banner's
/// strip along the bottom edge, over the HUD and under the popups.
/// </summary>
public static class AdRulesPiece
{
    /// <summary>Over the panels, under the popups.</summary>
    private const int BannerOrder = Screens.KeptUi.PanelOrder + 5;

    public static Node Build() =>
        new Node("AdRules").With(
            new Node("Interstitials").Having(new InterstitialController()),
            new Node("InterstitialChest").Having(new InterstitialChestController { Chest = InterstitialChestPiece.Build }),
            new Node("OfflineGate").Having(new NoInternetController()),
            Widgets.Screen("Banner", BannerOrder, BannerStrip.Build()).Having(new BannerController()));
}
