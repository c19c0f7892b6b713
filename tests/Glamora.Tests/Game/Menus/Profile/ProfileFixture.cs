using Glamora.Content.Screens;
using Glamora.Content.Tables;

namespace Glamora.Tests.Game.Menus.Profile;

/// <summary>The kept screens with the catalogue and the scoring that the profile's rows read, and the profile opened on them.</summary>
internal static class ProfileFixture
{
    public static ProfilePopup Popup => (ProfilePopup)Nav.Popup.GetPopupView(GameContentTypes.ProfilePopup);

    public static ProfilePopupController Controller => Popup.ProfilePopupController;

    public static ProfileCategoryElement Row(Category category) => Controller.ProfileCategoryElements.First(row => row.Category == category);

    /// <summary>The screens, with the rows built as a level's loading builds them; the menu has no scoring.</summary>
    public static void Build(bool scoring = true)
    {
        if (scoring)
            World.Add(ScoringSetup.Build());
        TestWorld.Spawn(new ThemeController
        {
            CategoryData = CatalogueTable.Build(),
            ThemeData = ThemeTable.Build(),
            RiddleThemeData = ThemeTable.BuildRiddles(),
            TutorialCategory = Subcategory.Christmas,
        });
        World.Add(KeptUi.Build());
        TestWorld.Frames();
        Controller.InitializeCategoryElements();
        TestWorld.Frames(2);
    }

    public static void Open(ProfilePopupParams? request = null)
    {
        Nav.Popup.Register(request ?? ProfilePopupParams.Plain());
        UntilOpen<ProfilePopup>();
    }

    /// <summary>Runs until a popup of that kind is open and has stopped moving.</summary>
    public static T UntilOpen<T>() where T : PopupView
    {
        TestWorld.Until(() => Nav.Popup.ActiveView is T { } view && !view.Node.IsTweening(), 10, typeof(T).Name + " open");
        return (T)Nav.Popup.ActiveView!;
    }

    /// <summary>Photos of every theme of a category, with followers 100, 125, 150 and so on.</summary>
    public static void PhotosOf(Category category, int count)
    {
        var themes = CatalogueTable.Build().CategoryData.First(entry => entry.Category == category).Subcategories;
        for (var i = 0; i < count; i++)
        {
            PlayerData.Instance.PlayerSocialMediaImages.Add(new PlayerSnapshots
            {
                Subcategory = themes[i],
                Category = category,
                IsDefault = true,
                FollowerCount = 100 + (25 * i),
            });
        }
    }
}
