namespace Glamora.Content.Screens.RoundPopups;

/// <summary>The combine maker's offer: a whole ready-made piece of the theme's outfit for a video.</summary>
public static class CombineMakerPopupScreen
{
    public const string ContentType = nameof(CombineMakerPopup);

    public static CombineMakerPopup Build()
    {
        var close = Widgets.CloseButton();
        var prize = new UiNode("Prize") { Size = new Vector2(220f, 170f) }.With(
            SunBurst.Build(200f).Pinned(Place.Centre),
            Widgets.Icon(Icons.Shirt, 120f, Palette.Brand.Main).Pinned(Place.Centre),
            Widgets.Badge(Icons.Star, Palette.Gold).Pinned(Place.TopRight, 36f, 18f));

        var watch = Widgets.GoButton("Dress me", Icons.Video, 280f);

        var card = Widgets.Card("Combine maker", close, Widgets.Column(22f,
            prize,
            Widgets.Paragraph("Our stylist puts a matching piece of the theme on you. Watch a short video and it is yours!", 400f, 22f).Rect,
            watch.Rect));

        // The video's outcome goes to the components beside its flow, so the popup and the flow share the popup's node.
        var frame = ViewFrame.Around(ContentType, card.Pinned(Place.Centre));
        var popup = frame.Attach(new CombineMakerPopup { CloseButton = close });
        frame.Attach(new RewardedButtonBehaviour { RewardedButton = watch, IsReusable = true });
        return popup;
    }
}
