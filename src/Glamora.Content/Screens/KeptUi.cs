/*
 * Builds the node tree of the kept screens in one pass, from the layers up to the root. Each layer
 * is first filled with its views, then with further nodes that start inactive or hidden, and only
 * then searched for the content its manager can show. The three managers are shared: Nav on the
 * root holds the same instances that are attached to the layer nodes.
 */
namespace Glamora.Content.Screens;

/// <summary>
/// The one tree of screens that lives from "1-Initialize" on: panels behind popups behind overlays, each layer a canvas
/// with its manager, and the dim image that the background manager moves between the layers. The upgrade tracks live here
/// too, since the upgrade popup reads them in every scene.
/// </summary>
public static class KeptUi
{
    public const int PanelOrder = 10;
    public const int PopupOrder = 20;
    /// <summary>
    /// The highest of the three layers, yet below the 40 of the crossfade in RoundServices, so a
    /// scene fade also covers overlays.
    /// </summary>
    public const int OverlayOrder = 30;

    public static Node Build()
    {
        var panels = Layer("Panels", PanelOrder, [LoadingPanelScreen.Build(), new Hud.InGamePanelScreen { LeftButtons = [Hud.CabinetButtons.Build()] }.Build()]);
        var popups = Layer("Popups", PopupOrder, [Popups.InfoPopupScreen.Build(), Popups.SettingsPopupScreen.Build(), Popups.UpgradePopupScreen.Build(),
            RoundPopups.ExtraTicketPopupScreen.Build(), RoundPopups.CombineMakerPopupScreen.Build(),
            Store.HairColorPopupScreen.Build(Tables.HairColorTable.Build()), Store.FaceSelectionPopupScreen.Build(),
            Podium.ScoringPopupScreen.Build(), Podium.SnapshotPopupScreen.Build(), Stairs.EarningPopupScreen.Build(),
            Profile.ProfilePopupScreen.Build(), Profile.DoubleRewardPopupScreen.Build(), Decks.EmojiDeckPopupScreen.Build(), Decks.TextDeckPopupScreen.Build()]);
        // Layer takes content components, not nodes, so the LoadingOverlay is fetched back from
        // the node it was built into, after that node is made inactive.
        var overlays = Layer("Overlays", OverlayOrder, [Overlays.NoConnectionScreen.Build(), Ads.LoadingScreen.Build(new LoadingOverlay()).Inactive().Get<LoadingOverlay>()!,
            Profile.SnapshotOverlayScreen.Build()]);
        popups.AddChild(Backend.UpdateRequiredScreen.Build().Inactive());
        overlays.AddChild(Backend.TrackingPromptScreen.Build().Inactive());
        var dim = new Image { Color = Palette.Dim, TakesHits = true };
        // Filling makes the image loose, so it covers the layer without disturbing its siblings'
        // layout. It starts hidden, and BlackenManager below receives this same node and image.
        popups.AddChild(dim.Filling().Hidden());
        overlays.AddChild(Ads.ConsentScreen.Build().Inactive());
        overlays.AddChild(Ads.AdsNotReadyScreen.Build().Inactive());

        // Definitions lists what a layer holds at the moment of the call, so content added to a
        // layer after these lines would be missing from its manager's variations.
        var panelManager = new PanelManager { Variations = Definitions(panels) };
        var popupManager = new PopupManager { Variations = Definitions(popups), PopupsWithTransparentBackground = [Podium.ScoringPopupScreen.ContentType] };
        var overlayManager = new OverlayManager { Variations = Definitions(overlays) };
        return new Node("UI").Having(
                new UiRoot(),
                new Nav { PanelManager = panelManager, PopupManager = popupManager, OverlayManager = overlayManager },
                new BlackenManager { PopupRoot = popups, OverlayRoot = overlays, BackgroundObject = dim.Node, BackgroundObjectImage = dim })
            .With(
                new Node("Upgrades").Having(new UpgradeController { UpgradeItems = Popups.UpgradeTracks.All }),
                Podium.PodiumLoadingScreen.Build().Node,
                panels.Having(panelManager),
                popups.Having(popupManager),
                overlays.Having(overlayManager),
                Menu.MainMenuBlockerScreen.Build(),
                new Node("Decks").Having(new DeckController { EmojiDeckSO = Decks.DeckCatalogue.Emojis(), TextDeckSO = Decks.DeckCatalogue.Texts() }),
                new Node("Daily").Having(new DailyController()));
    }

    private static UiNode Layer(string name, int order, ContentBase[] views) =>
        Widgets.Screen(name, order, [.. views.Select(view => view.Node)]);

    /// <summary>
    /// Inactive nodes must be searched too, or content such as the LoadingOverlay, already inactive
    /// by now, would be left out. Everything found goes under the single key "Default".
    /// </summary>
    private static UiVariationsDictionary Definitions(Node layer) => new() { ["Default"] = new(layer.FindAllInChildren<ContentBase>(includeInactive: true)) };
}
