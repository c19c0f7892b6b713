/*
 * Builds the enlarged view of one photo as a centred card over a dimming overlay, and gives the
 * SnapshotOverlay component the image, the caption and the close button it works with. Photo and
 * follower text hold only starting values here.
 */
namespace Glamora.Content.Screens.Profile;

/// <summary>One photo of the profile, large on a white frame, with the followers it brought.</summary>
public static class SnapshotOverlayScreen
{
    public const string ContentType = nameof(SnapshotOverlay);

    private static readonly Vector2 PhotoSize = new(324f, 480f);

    public static SnapshotOverlay Build()
    {
        var close = Widgets.CloseButton();
        var photo = new UiNode("Photo") { Size = PhotoSize }.Having(new Image { Fit = PictureFit.Cover });
        // The padding adds 20 to the width and 26 to the height, so the 324 by 480 photo gets a
        // frame of 344 by 506.
        var frame = Widgets.Surface(Palette.Muted, photo, Shape.Card).Padded(new Insets(10f, 10f, 10f, 16f));
        var followers = Widgets.Caption("0 Follower", Palette.Brand, 28f);
        var gain = Widgets.Surface(Palette.Brand, Widgets.Row(10f, Widgets.Icon(Icons.Heart, 38f), followers.Rect), Shape.Pill)
            .Padded(new Insets(20f, 8f, 24f, 14f));
        var card = Widgets.Card("My look", close, Widgets.Column(16f, frame, gain));
        var view = ViewFrame.Around(ContentType, Widgets.Overlay(), card.Pinned(Place.Centre));
        return view.Attach(new SnapshotOverlay { SnapShotImage = photo.Get<Image>()!, FollowerCountText = followers, CloseButton = close });
    }
}
