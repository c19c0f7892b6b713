/*
 * Builds the overlay's node tree first and attaches its view last, since the view is handed a
 * close button that must already exist. The card's cross and the Okay button then both lead to the
 * view, each through a method of its own.
 */
namespace Glamora.Content.Screens.Ads;

/// <summary>Says that no video is ready, with a way to close it.</summary>
public static class AdsNotReadyScreen
{
    public static UiNode Build()
    {
        var close = Widgets.CloseButton();
        var okay = Widgets.PlainButton("Okay", null, 200f);
        var overlay = new UiNode(AdContentTypes.AdsNotReadyOverlay).Filling().With(
            Widgets.Overlay(),
            Widgets.Card("No Video", close,
                Widgets.Column(22f,
                    Widgets.Icon(Icons.Video, 96f, Palette.Muted.Main),
                    Widgets.Paragraph("No video is ready just now.<br>Please try again in a moment.", 360f, 22f),
                    okay))
                .Pinned(Place.Centre));
        var view = overlay.Attach(new AdsNotReadyOverlay { ContentType = AdContentTypes.AdsNotReadyOverlay, CloseButton = close, CloseButtonElements = [close.Node] });
        // The handlers belong to the view, so they can be added only once Attach has returned it.
        close.Clicked += view.CloseButtonClicked;
        okay.Clicked += view.CloseOverlay;
        return overlay;
    }
}
