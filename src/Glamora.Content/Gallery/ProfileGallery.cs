using Glamora.Content.Screens.Profile;

namespace Glamora.Content.Gallery;

/// <summary>
/// The gallery's pages of the profile, each opened by the game's own code on the kept screens: a new player's empty
/// profile, a full one with a prize waiting, a photo shown large, the doubled prize, and the HUD's profile button with its dot.
/// </summary>
public static class ProfileGallery
{
    public static IEnumerable<GallerySheet> Sheets { get; } =
    [
        new("profile-empty", static () => Page(full: false, static () => Nav.Popup.Register(ProfilePopupParams.Plain()))) { SettleSeconds = 1f },
        new("profile-full", static () => Page(full: true, static () => Nav.Popup.Register(ProfilePopupParams.Plain()))) { SettleSeconds = 1f },
        new("profile-photo", static () => Page(full: true, ShowPhoto)) { SettleSeconds = 1f },
        new("profile-double-reward", static () => Page(full: true, ClaimPrize)) { SettleSeconds = 3.5f },
        new("profile-button", Button) { Width = 540, Height = 300 },
    ];

    private static Node Page(bool full, Action open)
    {
        Fill(full);
        var themes = new ThemeController
        {
            CategoryData = Tables.CatalogueTable.Build(),
            ThemeData = Tables.ThemeTable.Build(),
            RiddleThemeData = Tables.ThemeTable.BuildRiddles(),
            TutorialCategory = Subcategory.Christmas,
        };
        var ui = Screens.KeptUi.Build();
        return new Node("ProfilePage").With(
            Tables.ScoringSetup.Build(),
            new Node("Themes").Having(themes),
            Widgets.Screen("Wall", -10, Screens.Backdrop.Fill()),
            ui,
            new Node("Pose").Having(new AfterStart(() =>
            {
                ((ProfilePopup)Nav.Popup.GetPopupView(GameContentTypes.ProfilePopup)).ProfilePopupController.InitializeCategoryElements();
                open();
            }, ui)));
    }

    /// <summary>Every sport theme photographed, three of the fantastic ones, a name, two cups and the blue tick.</summary>
    private static void Fill(bool full)
    {
        var player = PlayerData.Instance;
        player.PlayerSocialMediaImages.Clear();
        player.ClaimedCategoryPrizes.Clear();
        player.PlayedStandardLevelCount = full ? 6 : 0;
        player.CurrentTournament = full ? 2 : 0;
        player.PlayerSocialMediaProfile.PlayerName = full ? "Isabella" : "";
        player.PlayerSocialMediaProfile.FollowerCount = full ? 2_450 : 0;
        player.PlayerSocialMediaProfile.CupCount = full ? 2 : 0;
        player.ProfileFollowerRewardedButtonUsage = full ? 1 : 3;
        if (!full)
            return;
        Photograph(Category.Sport, [Subcategory.Basketball, Subcategory.Soccer, Subcategory.Tennis, Subcategory.AmericanFootball, Subcategory.Boxer]);
        Photograph(Category.Fantastic, [Subcategory.Christmas, Subcategory.Witch, Subcategory.BatGirl]);
    }

    private static void Photograph(Category category, Subcategory[] themes)
    {
        for (var i = 0; i < themes.Length; i++)
        {
            PlayerData.Instance.PlayerSocialMediaImages.Add(new PlayerSnapshots
            {
                Category = category,
                Subcategory = themes[i],
                Snapshot = Portrait(themes[i]),
                FollowerCount = 80 + (35 * i),
            });
        }
    }

    /// <summary>A photo of the theme's picture on a pink wall, as the podium's camera would keep it.</summary>
    private static string Portrait(Subcategory theme)
    {
        var icon = ThemeIcons.For(theme);
        var picture = Sprite.Drawn((canvas, size) =>
        {
            canvas.Clear(new SkiaSharp.SKColor(0xff, 0xc2, 0xe2));
            icon?.Draw(canvas, SkiaSharp.SKRect.Create(size.Width * 0.1f, size.Height * 0.25f, size.Width * 0.8f, size.Width * 0.8f));
        }, "gallery-photo-" + theme);
        return Convert.ToBase64String(picture.ToTexture(135, 200).ToPng());
    }

    private static void ShowPhoto()
    {
        Nav.Popup.Register(ProfilePopupParams.Plain());
        CoroutineController.DoAfterGivenTime(0.4f, static () =>
            ((ProfilePopup)Nav.Popup.GetPopupView(GameContentTypes.ProfilePopup)).ProfilePopupController.ProfileCategoryElements[0].Boxes[2].OnSnapshotButtonClicked());
    }

    private static void ClaimPrize()
    {
        Nav.Popup.Register(ProfilePopupParams.Plain());
        CoroutineController.DoAfterGivenTime(0.4f, static () =>
            ((ProfilePopup)Nav.Popup.GetPopupView(GameContentTypes.ProfilePopup)).ProfilePopupController.ProfileCategoryElements[0].OnClickPrizeBox());
    }

    private static Node Button()
    {
        PlayerData.Instance.PlayedStandardLevelCount = 3;
        PlayerData.Instance.ProfilePopupTutorialShown = true;
        var plain = ProfileButtonScreen.Build(80f);
        var waiting = ProfileButtonScreen.Build(80f);
        return Widgets.Screen("Buttons", Screens.Backdrop.Fill(), Widgets.Row(80f, plain.Node, waiting.Node).Pinned(Place.Centre))
            .With(new Node("Pose").Having(new AfterStart(() =>
            {
                plain.CheckProfileButton();
                waiting.CheckProfileButton();
                waiting.RedIndicator.Active = true;
            })));
    }

    /// <param name="keptUi">Screens that the page built and that keep themselves across scenes: they go with the page,
    /// so that the next page's own screens are the ones shown, not this page's popup with the next one waiting behind it.</param>
    private sealed class AfterStart(Action action, Node? keptUi = null) : Component
    {
        protected override void OnStarted() => action();

        protected override void OnDestroyed()
        {
            if (keptUi.IsAlive())
                keptUi.Destroy();
        }
    }
}
