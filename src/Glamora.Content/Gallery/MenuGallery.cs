/*
 * Builds the main menu pages as node trees around made-up player numbers. A page maker first
 * writes those numbers to the shared PlayerData, then builds its screens, and last adds a "Pose"
 * node whose AfterStart opens the tab, fills the cards or opens the popup once the page has
 * started. As the pages write to the same PlayerData.Instance, a number set for one page stays
 * until something sets it again.
 */
using Glamora.Content.Scenes.Menu;
using Glamora.Content.Screens.Menu;

namespace Glamora.Content.Gallery;

/// <summary>
/// The gallery's pages of the main menu: a new player's menu and one with many followers, each kind of theme card, and the
/// two ways of asking to continue an unfinished challenge.
/// </summary>
public static class MenuGallery
{
    /// <summary>
    /// Each sheet holds a function and not a finished page, so making this list builds no screen
    /// and leaves the player's data alone until a function is called.
    /// </summary>
    public static IEnumerable<GallerySheet> Sheets { get; } =
    [
        new("menu-few-followers", static () => Menu(followers: 0, scroll: 1f)) { SettleSeconds = 1f },
        new("menu-many-followers", static () => Menu(followers: 9_000, scroll: 0.45f)) { SettleSeconds = 1f },
        new("menu-cards", Cards) { SettleSeconds = 0.5f, Height = 1120 },
        new("menu-continue", static () => Continue(generic: true)) { SettleSeconds = 1f },
        new("menu-continue-popup", static () => Continue(generic: false)) { SettleSeconds = 1f },
    ];

    private static Node Menu(int followers, float scroll)
    {
        // Both numbers go in before the panel is built, so they hold whether it reads them while
        // building or on starting.
        PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount = followers;
        PlayerData.Instance.CategoryFollowerRewardedButtonUsage = 3;
        var panel = MainMenuPanelScreen.Build(Tables.CatalogueTable.Build());
        return new Node("MenuPage").With(
            MenuStage.Build(),
            Widgets.Screen("Menu", panel.Node),
            new Node("Pose").Having(new AfterStart(() =>
            {
                panel.Node.Active = true;
                panel.TabController.OpenPanelByIndex(0);
                // The scroll is set last, so that nothing done in opening the tab can replace it.
                panel.ThemesTabPanel.Node.FindInChildren<ScrollView>()!.VerticalPosition = scroll;
            })));
    }

    /// <summary>A follower card locked with the day's follower videos, one locked with a try, one open, the open-from-start and the free-style cards.</summary>
    private static Node Cards()
    {
        // One player's numbers serve the whole column: the three follower cards come from the same
        // builder and differ only by the category, the index and the calls they get in the pose.
        PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount = 1_500;
        PlayerData.Instance.CategoryFollowerRewardedButtonUsage = 4;
        var catalogue = Tables.CatalogueTable.Build().CategoryData;
        // First throws if the catalogue lacks the category, so a category dropped from the table
        // stops the page instead of leaving a blank card.
        CategoryData Entry(Category category) => catalogue.First(entry => entry.Category == category);
        // A new entry marked as unlocked, borrowing the sport entry's picture and subcategories,
        // so that the catalogue's own entry keeps its unlock requirement.
        var open = new CategoryData
        {
            Category = Category.Sport,
            Title = "Sport",
            Description = "Open from the start",
            Sprite = Entry(Category.Sport).Sprite,
            UnlockRequirement = CategoryUnlockRequirement.Unlocked,
            Subcategories = Entry(Category.Sport).Subcategories,
        };

        var withVideos = ThemeCards.FollowerCard();
        var withTry = ThemeCards.FollowerCard();
        var unlocked = ThemeCards.FollowerCard();
        var fromStart = ThemeCards.UnlockedCard();
        var freestyle = ThemeCards.FreestyleCard();
        // The order here decides where a card stands, not the index it is initialized with: the
        // open-from-start card has index 0 but stands fourth.
        var column = Widgets.Column(12f, unlocked.Node, withVideos.Node, withTry.Node, fromStart.Node, freestyle.Node);

        // Five cards stand taller than the page: a little smaller, they all fit, labels and all.
        column.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        return Widgets.Screen("Cards", Screens.Backdrop.Fill(), column.Pinned(Place.Centre)).With(new Node("Pose").Having(new AfterStart(() =>
        {
            unlocked.Initialize(Entry(Category.Fantastic), 2);
            unlocked.UpdateUI(Entry(Category.Fantastic), 2);
            // The open card needs no follower videos, so their button is put away after UpdateUI,
            // which might otherwise set it again.
            unlocked.CategoryFollowerRewardedButtonElement!.Deactivate();
            withVideos.Initialize(Entry(Category.Casual), 3);
            withVideos.UpdateUI(Entry(Category.Casual), 3);
            // This card offers the videos and hides the try, while the next one does the reverse,
            // so each locked card shows one way in.
            withVideos.ActivateExtraFollowerRewardedButton();
            withVideos.ShowTryButton(false);
            withTry.Initialize(Entry(Category.Traditional), 4);
            withTry.UpdateUI(Entry(Category.Traditional), 4);
            withTry.CategoryFollowerRewardedButtonElement!.Deactivate();
            withTry.CheckTryButton();
            fromStart.Initialize(open, 0);
            fromStart.UpdateUI();
            freestyle.Initialize(Entry(Category.FreeStyle), 5);
            freestyle.UpdateUI();
        })));
    }

    private static Node Continue(bool generic)
    {
        PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount = 2_600;
        var panel = MainMenuPanelScreen.Build(Tables.CatalogueTable.Build());
        var dim = Widgets.Overlay();
        Node popup;
        // Only the popup's node is needed while building; how to open it is kept as an action, to
        // be called after the menu's tab is open.
        Action open;
        if (generic)
        {
            var info = Screens.Popups.InfoPopupScreen.Build();
            popup = info.Node;
            open = () => info.Open(new GenericInfoPopupParams(GameContentTypes.GenericInfoPopup, GenericPopupType.YesNo, "Notice",
                "Continue unfinished challenge?", "Confirm", "Cancel", showCloseButton: false));
        }
        else
        {
            var view = ContinuePopupScreen.Build();
            popup = view.Node;
            open = () => view.OpenPopup(new PopupParams(ContinuePopupScreen.ContentType));
        }

        return new Node("ContinuePage").With(
            MenuStage.Build(),
            Widgets.Screen("Menu", panel.Node),
            Widgets.Screen("Popup", 20, dim, popup),
            new Node("Pose").Having(new AfterStart(() =>
            {
                panel.Node.Active = true;
                panel.TabController.OpenPanelByIndex(0);
                open();
            })));
    }

    /// <summary>Runs once the page is in the world and its own start hooks have run.</summary>
    private sealed class AfterStart(Action action) : Component
    {
        protected override void OnStarted() => action();
    }
}
