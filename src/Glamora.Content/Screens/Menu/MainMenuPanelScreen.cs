using SkiaSharp;

namespace Glamora.Content.Screens.Menu;

/// <summary>
/// The main menu over its stage: settings and the follower count at the top, the player's doll on her podium behind the
/// open middle, and below it the tab bar over the page of theme cards (or of stories).
/// </summary>
public static class MainMenuPanelScreen
{
    private const float Edge = 16f;

    /// <summary>Design units from the screen's bottom to the top of the pages; above them the stage shows.</summary>
    private const float PagesHeight = 560f;

    /// <summary>Design units from the screen's bottom to a tutorial card's lower edge: just above the tab bar, over the stage, so that the cards stay in sight.</summary>
    public const float HintLift = PagesHeight + 10f;

    private const float BarHeight = 66f;
    private const float BarWidth = 380f;

    private static readonly string[] TabNames = ["Themes", "Stories"];

    public static MainMenuPanel Build(MainCategoryDataSO catalogue)
    {
        var themes = ThemesPage(catalogue);
        var stories = StoriesPage();
        var pages = new UiNode("Pages").With(themes.Node.Filling(), stories.Node.Filling());
        pages.AnchorMin = Vector2.Zero;
        pages.AnchorMax = new Vector2(1f, 0f);
        pages.Pivot = new Vector2(0.5f, 0f);
        pages.IsLoose = true;
        pages.SizeDelta = new Vector2(0f, PagesHeight - BarHeight - 12f);
        pages.AnchoredPosition = Vector2.Zero;

        var barImage = new Image { Sprite = BarArt(0) };
        var bar = new UiNode("TabBar") { Size = new Vector2(BarWidth, BarHeight) }.Having(barImage);
        var buttons = new UiNode("TabButtons").Filling();
        bar.AddChild(buttons);
        TabPanel[] panels = [themes, stories];
        for (var i = 0; i < panels.Length; i++)
            buttons.AddChild(TabButtonFor(TabNames[i], panels[i], i));
        var tabs = bar.Attach(new TabController
        {
            TabsImage = barImage,
            Panels = panels,
            TabButtonContainer = bar,
            TabPanelsRectTransform = pages,
        });

        var followers = Followers(out var followerElement);
        var settings = Widgets.IconButton(Icons.Gear, "Settings");
        settings.Node.Attach(new SettingsButtonElement { Button = settings });
        var profileButton = Profile.ProfileButtonScreen.Build();
        profileButton.Node.Attach(new ProfileTapTutorial());

        var frame = ViewFrame.Around(GameContentTypes.MainMenuPanel,
            Splash.SplashScreen.Logo(230f).Pinned(Place.Top, 0f, 12f),
            settings.Rect.Pinned(Place.TopLeft, Edge, Edge),
            followers.Pinned(Place.TopRight, Edge, Edge + 4f),
            profileButton.Node.Pinned(Place.TopRight, Edge, Edge + 78f),
            bar.Pinned(Place.Bottom, 0f, PagesHeight - BarHeight),
            pages);
        var panel = frame.Attach(new MainMenuPanel { TabController = tabs, FollowerElement = followerElement, ThemesTabPanel = themes });
        followers.Get<Button>()!.Clicked += panel.AnimateFollowerElement;
        panel.Opening += profileButton.CheckProfileButton;
        return panel;
    }

    /// <summary>The list of theme cards, with the words about new themes at its end.</summary>
    public static ThemesTabPanel ThemesPage(MainCategoryDataSO catalogue)
    {
        var urge = Widgets.PlainButton("Urge Update", Icons.Arrow, 230f);
        var footer = new UiNode("MoreThemes") { Size = new Vector2(ThemeCards.Width, 160f) }
            .Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Card) })
            .With(
                Widgets.Label("More themes are on the way!", 24f).Pinned(Place.Top, 0f, 22f),
                urge.Rect.Pinned(Place.Bottom, 0f, 24f));
        var list = Widgets.ScrollList(ThemeCards.Width + 20f, 100f, 14f, footer);
        var view = (UiNode)list.Node;
        var page = new UiNode("ThemesPage").With(view.Filling(new Insets(0f, 0f, 0f, 8f)));
        page.Active = false;
        return page.Attach(new ThemesTabPanel
        {
            CategoryData = catalogue,
            ThemesParent = list.Content,
            ElementTemplates = ThemeCards.Templates,
            UrgeUpdateButton = urge,
            ElementSeparatorTemplate = ThemeCards.Separator,
            TabsPanelImage = BarArt(0),
        });
    }

    /// <summary>The stories page: the story characters and the cards of their parts.</summary>
    private static StoryTabPanel StoriesPage()
    {
        var list = Widgets.ScrollList(ThemeCards.Width + 20f, 100f, 14f, Story.StoryTabScreen.Build());
        var page = new UiNode("StoriesPage").With(((UiNode)list.Node).Filling(new Insets(0f, 0f, 0f, 8f)));
        page.Active = false;
        return page.Attach(new StoryTabPanel { Scroll = list, TabsPanelImage = BarArt(1) });
    }

    private static UiNode TabButtonFor(string name, TabPanel panel, int index)
    {
        var width = BarWidth / TabNames.Length;
        var node = new UiNode(name) { Size = new Vector2(width, BarHeight) }.Having(new Image { HiddenWithoutSprite = true, TakesHits = true });
        var button = node.Attach(new Button());
        var words = Widgets.Caption(name, Palette.Brand, 26f);
        node.AddChild(words.Rect.Pinned(Place.Centre, 0f, -2f));
        node.Attach(new TabButton { Panel = panel, TabText = words, ActiveTextColor = Color.White, InactiveTextColor = Palette.Brand.Light });
        _ = button;
        if (panel is StoryTabPanel stories)
        {
            // The hand below the caption, its tip on the tab; it takes no press, so the tab under it does.
            var hand = Tutorial.HandPicture.Node().Pinned(Place.Bottom, 24f, -Tutorial.HandPicture.Size.Y + 18f).Hidden();
            var hint = new UiNode("StoryTabHint").Filling().With(hand);
            node.AddChild(hint);
            hint.Attach(new StoryTabTapTutorial { StoryTabPanel = stories, TabText = words.Rect, HandObject = hand });
        }

        var box = node.Pinned(Place.Left, index * width);
        return box;
    }

    private static UiNode Followers(out FollowerElement element)
    {
        var pill = Widgets.FollowerCounter();
        var box = (UiNode)pill.Node;
        box.Size = box.Size with { X = 140f };
        var holder = new UiNode("Followers") { Size = box.Size }.With(box.Pinned(Place.Centre));
        holder.Attach(new Image { HiddenWithoutSprite = true, TakesHits = true });
        holder.Attach(new Button());
        element = holder.Attach(new FollowerElement { FollowerCount = pill.Amount });
        return holder;
    }

    /// <summary>The tab bar with the chosen tab's half in brand pink.</summary>
    private static Sprite BarArt(int chosen) => BarArts[chosen];

    private static readonly Sprite[] BarArts = [.. Enumerable.Range(0, TabNames.Length).Select(static chosen => Sprite.Drawn((canvas, size) =>
    {
        Surfaces.Of(Palette.Paper, Shape.Pill).Draw(canvas, SKRect.Create(size.Width, size.Height));
        var width = size.Width / TabNames.Length;
        Surfaces.Of(Palette.Brand, Shape.Pill).Draw(canvas, SKRect.Create(chosen * width + 5f, 5f, width - 10f, size.Height - 10f));
    }, $"TabBar{chosen}"))];
}
