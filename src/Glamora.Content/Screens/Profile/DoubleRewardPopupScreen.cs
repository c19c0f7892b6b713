namespace Glamora.Content.Screens.Profile;

/// <summary>
/// The prize of a finished category: the followers under a turning light, doubled for a video, or taken plain with the
/// smaller button that appears after two seconds. It has no close button.
/// </summary>
public static class DoubleRewardPopupScreen
{
    public const string ContentType = nameof(DoubleRewardPopup);

    public static DoubleRewardPopup Build()
    {
        var rays = RoundPopups.SunBurst.Build(220f);
        var gift = new UiNode("Prize") { Size = new Vector2(220f, 180f) }.With(rays.Pinned(Place.Centre), Widgets.Icon(ProfileArt.Gift, 130f).Pinned(Place.Centre));
        var info = Widgets.Title("+100 Followers", 34f, Palette.Brand);
        var watch = Widgets.GoButton("Double it", Icons.Video, 280f);
        var plain = Widgets.PlainButton("Just take it", null, 220f);

        var card = Widgets.Card("Category complete!", null, Widgets.Column(18f,
            gift,
            info.Rect,
            Widgets.Paragraph("Every theme has a photo! Watch a short video to get twice the followers.", 400f, 20f).Rect,
            watch.Rect,
            plain.Rect));
        var frame = ViewFrame.Around(ContentType, card.Pinned(Place.Centre));

        // The video's outcome goes to the popup, which shares its node with the flow.
        frame.Attach(new RewardedButtonBehaviour { RewardedButton = watch });
        var popup = frame.Attach(new DoubleRewardPopup { NormalPrizeButton = plain, InfoText = info });
        rays.Attach(new TurningRays());
        return popup;
    }
}
