using Glamora.Content.Screens.Ads;
using Glamora.Game.Competition.Podium.Popups;

namespace Glamora.Content.Screens.Podium;

/// <summary>
/// The rating popup: a white card low on the screen with five stars, over the podium. It has no close button and no dim
/// backing, so the rival on the vote spot stays in full view.
/// </summary>
public static class ScoringPopupScreen
{
    public const string ContentType = nameof(ScoringPopup);

    /// <summary>Design units between the card and the bottom edge; the banner ad fits beneath.</summary>
    private const float Lift = BannerStrip.Height + 28f;

    public static ScoringPopup Build()
    {
        var stars = Enumerable.Range(1, 5).Select(StarButtonLook.Build).ToArray();
        var title = Widgets.Title("Rate her look!", 40f, Palette.Ink);
        var card = Widgets.Card(Widgets.Column(14f, title.Rect, Widgets.Row(10f, [.. stars.Select(static star => star.Node)])));
        card.Name = "Content";
        var anchor = new UiNode("BannerPlace").Pinned(Place.Bottom, 0f, Lift);
        return ViewFrame.Around(ContentType, anchor, card.Pinned(Place.Bottom, 0f, Lift)).Attach(new ScoringPopup
        {
            ButtonElements = stars,
            ContainerTransform = card,
            BannerBackgroundElementTransform = anchor,
        });
    }
}
