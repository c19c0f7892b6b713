/*
 * Builds a complete UI root that the popup, panel and overlay tests share as their starting point.
 * Build makes the nodes, gives each manager its views under the "Default" variation, adds the dim
 * background and puts the tree in the world. Tests then work through the manager properties, or
 * use View and OpenAndSettle for common steps. Each call gives a new root, and the optional
 * arguments set the rules that a test wants to try.
 */
namespace Glamora.Tests.Game.UiFramework;

/// <summary>A small UI root like the game's: the three managers, plain views of each kind and the dim background.</summary>
internal sealed class UiRootFixture
{
    private UiRootFixture(PanelManager panels, PopupManager popups, OverlayManager overlays, Image dim)
    {
        Panels = panels;
        Popups = popups;
        Overlays = overlays;
        Dim = dim;
    }

    public PanelManager Panels { get; }
    public PopupManager Popups { get; }
    public OverlayManager Overlays { get; }
    public Image Dim { get; }
    public Node PopupRoot => Popups.Node;
    public Node OverlayRoot => Overlays.Node;

    /// <summary>Panels "Menu" and "Level"; popups "A" to "E", "S" and "X" ("X" has a close button); overlays "O1" and "O2".</summary>
    public static UiRootFixture Build(
        PanelBlackListDictionary? blacklist = null, string[]? transparent = null, string[]? noRaycast = null, string[]? noDuplicates = null,
        IReadOnlyList<NonBlockedObjectInfo>? lifted = null, Node? hud = null, PopupView? extraPopup = null)
    {
        var root = new UiNode("UI");
        // The node is added before the argument of Attach is evaluated, so root.Children[0] below
        // is already this node. Another child added to the root earlier would take the panels
        // instead.
        var panels = root.AddChild(new UiNode("Panels")).Attach(new PanelManager
        {
            Variations = Defaults(Views<PlainPanel>(root.Children[0], "Menu", "Level", CommonContentTypes.MainMenuPanel)),
        });
        var popupNode = root.AddChild(new UiNode("Popups"));
        var popupViews = Views<PlainPopup>(popupNode, "A", "B", "C", "D", "E", "S");
        // Built by hand because Views sets nothing but the content type, and this popup also needs
        // its button wired.
        var closeButton = new UiNode("Close").Attach(new Button());
        var closable = new UiNode("X").Inactive().Attach(new PlainPopup { ContentType = "X", CloseButton = closeButton });
        closable.Node.AddChild(closeButton.Node);
        popupNode.AddChild(closable.Node);
        // The extra popup must be both a child here and an entry in Variations below: the first
        // puts it in the tree, the second makes it known to the manager.
        if (extraPopup is not null)
            popupNode.AddChild(extraPopup.Node.Inactive());
        var popups = popupNode.Attach(new PopupManager
        {
            Variations = Defaults([.. popupViews, closable, .. extraPopup is null ? [] : new[] { extraPopup }]),
            PanelBlackList = blacklist ?? [],
            PopupsWithTransparentBackground = transparent ?? [],
            PopupsWithNoRaycastingBackground = noRaycast ?? [],
            NoDuplicateList = new ListContainer(noDuplicates ?? []),
        });
        var overlayNode = root.AddChild(new UiNode("Overlays"));
        var overlays = overlayNode.Attach(new OverlayManager { Variations = Defaults(Views<PlainOverlay>(overlayNode, "O1", "O2")) });
        if (hud is not null)
            root.AddChild(hud);

        var dim = new UiNode("Dim").Inactive().Attach(new Image { Color = new Color(0f, 0f, 0f, 0.6f), TakesHits = true });
        root.AddChild(dim.Node);
        // Comes after the popup, overlay and dim nodes because it takes references to them.
        root.Attach(new BlackenManager
        {
            PopupRoot = popupNode,
            OverlayRoot = overlayNode,
            BackgroundObject = dim.Node,
            BackgroundObjectImage = dim,
            NonBlockedObjects = lifted ?? [],
        });
        // The tree enters the world only once it is wired, so no component starts with a reference
        // missing; the frame then lets the managers start before a test uses them.
        World.Add(root);
        TestWorld.Frames();
        return new UiRootFixture(panels, popups, overlays, dim);
    }

    /// <summary>
    /// Looks among popups, then overlays, then panels. The last step uses the indexer, so an
    /// unknown name throws instead of returning null.
    /// </summary>
    public ContentBase View(string contentType) =>
        Popups.Definitions.GetValueOrDefault(contentType) ?? Overlays.Definitions.GetValueOrDefault(contentType) ?? Panels.Definitions[contentType];

    /// <summary>Registers a popup and waits until it has fully opened.</summary>
    public void OpenAndSettle(string contentType, NavigationType type = NavigationType.Queue)
    {
        Popups.Register(new PopupParams(contentType, type));
        // Waits for this popup to be the active one, so a queued request needs a clear way: with
        // another popup open it would stay in the queue and the wait would not be met.
        TestWorld.Until(() => Popups.ActiveView?.ContentType == contentType && !Popups.ActiveView.Node.IsTweening());
    }

    private static UiVariationsDictionary Defaults(IEnumerable<ContentBase> views) => new() { ["Default"] = new(views) };

    /// <summary>
    /// Makes one inactive view for each name, adds it under the parent and returns the views in the
    /// order given. The node takes the content type as its name.
    /// </summary>
    private static List<ContentBase> Views<T>(Node parent, params string[] contentTypes) where T : ContentBase, new()
    {
        var views = new List<ContentBase>();
        foreach (var contentType in contentTypes)
        {
            var view = new UiNode(contentType).Inactive().Attach(new T { ContentType = contentType });
            parent.AddChild(view.Node);
            views.Add(view);
        }

        return views;
    }

    /// <summary>
    /// These three classes add nothing, so what a test sees is the behaviour of the base views.
    /// </summary>
    public sealed class PlainPanel : PanelView;

    public sealed class PlainPopup : PopupView;

    public sealed class PlainOverlay : OverlayView;
}
