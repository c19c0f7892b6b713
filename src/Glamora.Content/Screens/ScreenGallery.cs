/*
 * Lists named gallery pages, each with a function that builds its screen on demand and puts it in
 * a presentable state. Most popup pages go through Behind, which sets the view over a dimmed wall.
 * Pages that show player values write them to the shared PlayerData first, then build. The moment
 * of opening differs by popup: before it is placed, after it is placed, or only once the page has
 * started.
 */
using Glamora.Content.Gallery;

namespace Glamora.Content.Screens;

/// <summary>The gallery's pages of the start-up screens, the shared popups and overlays, and the counters.</summary>
public static class ScreenGallery
{
    /// <summary>
    /// The entries hold functions, not nodes, so listing the sheets builds no screen and changes no
    /// player data. The counters page alone asks for 1.5 seconds to settle.
    /// </summary>
    public static IEnumerable<GallerySheet> Sheets { get; } =
    [
        new("splash", static () => Splash.SplashScreen.Build()),
        new("loading", Loading),
        new("info-popup", InfoPopup),
        new("settings-popup", SettingsPopup),
        new("upgrade-popup", UpgradePopup),
        new("no-connection", NoConnection),
        new("counters", Counters) { SettleSeconds = 1.5f },
    ];

    private static Node Loading()
    {
        var screen = Screens.Loading.LoadingScreen.Picture(out _, out var bar);
        bar.Value = 0.62f;
        return screen;
    }

    private static Node InfoPopup()
    {
        var popup = Popups.InfoPopupScreen.Build();
        popup.Open(new GenericInfoPopupParams(GameContentTypes.GenericInfoPopup, GenericPopupType.YesNo, "Leave?",
            "You are going back to the menu. The round so far will be lost. Are you sure?", "Yes", "No"));
        return Behind(popup.Node);
    }

    private static Node SettingsPopup()
    {
        // Set before the popup is built and opened, so that the page shows a switch that is off.
        PlayerData.Instance.Vibration = false;
        var popup = Popups.SettingsPopupScreen.Build();
        var page = Behind(popup.Node);
        popup.OpenPopup(new PopupParams(Popups.SettingsPopupScreen.ContentType));
        return page;
    }

    private static Node UpgradePopup()
    {
        PlayerData.Instance.CurrencyAmount = 450;
        var popup = Popups.UpgradePopupScreen.Build();
        // The popup is opened from OnStart, not here, because it looks up the UpgradeController,
        // which must be in the world by then. Opening it straight after Build would come before
        // that controller has joined the page.
        return Behind(popup.Node).With(new Node("Upgrades").Having(
            new UpgradeController { UpgradeItems = Popups.UpgradeTracks.All },
            new OnStart(() => popup.OpenPopup(new UpgradePopupParams(GameContentTypes.UpgradePopup, NavigationType.Stack, false, true)))));
    }

    private static Node NoConnection()
    {
        var overlay = Overlays.NoConnectionScreen.Build();
        overlay.Node.Active = true;
        return Behind(overlay.Node);
    }

    private static Node Counters()
    {
        // These values stay in the shared PlayerData after the page is built, so a page that shows
        // one must set it itself, as the upgrade page does with its 450.
        PlayerData.Instance.CurrencyAmount = 1480;
        PlayerData.Instance.StarAmount = 12;
        PlayerData.Instance.TicketAmount = 7;
        PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount = 12_500;
        return Widgets.Screen("Counters",
            Backdrop.Fill(),
            Widgets.Card(Widgets.Column(24f,
                    Widgets.Label("Your shop", 30f).Rect,
                    Widgets.Row(Hud.HudCounters.Coins().Node, Hud.HudCounters.Tickets().Node),
                    Widgets.Row(Hud.HudCounters.Stars().Node, Hud.HudCounters.Followers().Node)))
                .Pinned(Place.Centre));
    }

    /// <summary>Runs once the page is in the world, for views that look up the managers they show.</summary>
    private sealed class OnStart(Action action) : Component
    {
        protected override void OnStarted() => action();
    }

    /// <summary>A view as the player sees it: the wall behind, dimmed.</summary>
    private static Node Behind(Node view) =>
        Widgets.Screen("Page", Backdrop.Fill(), new Image { Color = Palette.Dim }.Filling(), view);
}
