using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Screens.Podium;

/// <summary>The cover between the round and the podium: the shop's wall, a word of what comes, and a filling bar.</summary>
public static class PodiumLoadingScreen
{
    /// <summary>Seconds of a fill asked for without a length.</summary>
    public const float DefaultDuration = 1.5f;

    private const int SortingOrder = 60;

    public static PodiumLoadingElement Build()
    {
        var fill = new UiNode("Fill").Having(new Image
        {
            Sprite = Surfaces.Of(Palette.Brand, Shape.Flat),
            Fill = FillStyle.FromLeft,
            FillCornerRadius = 14f,
            FillAmount = 0f,
        });
        var bar = new UiNode("Bar") { Size = new Vector2(360f, 44f) }
            .Having(new Image { Sprite = Surfaces.Of(Palette.Muted, Shape.Pill) })
            .With(fill.Filling(new Insets(6f, 8f, 6f, 8f)));
        var words = Widgets.Title("To the runway!", 46f);
        var cup = Widgets.Icon(Icons.Cup, 120f);
        var container = new UiNode("Container").Filling().With(
            Backdrop.Fill(),
            Widgets.Column(28f, cup, words.Rect, bar).Pinned(Place.Centre));
        container.Active = false;

        var screen = Widgets.Screen("PodiumLoading", SortingOrder, container);
        return screen.Attach(new PodiumLoadingElement
        {
            Container = container,
            ProgressImage = fill.Get<Image>()!,
            Duration = DefaultDuration,
        });
    }
}
