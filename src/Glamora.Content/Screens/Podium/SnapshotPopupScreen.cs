/*
 * Builds the photo popup's node tree in one go and hands the parts that change to a SnapshotPopup.
 * The picture, the place line and the follower pill are stacked in one card, the card is centred
 * in a view frame, and the popup is attached to that frame. The figures written here are only
 * starting values, and the popup holds the same text objects to write over them.
 */
using Glamora.Game.Competition.Podium.Popups;

namespace Glamora.Content.Screens.Podium;

/// <summary>The photo popup: her portrait on a card, her place on the podium and the followers the photo brought in.</summary>
public static class SnapshotPopupScreen
{
    public const string ContentType = nameof(SnapshotPopup);

    /// <summary>The photo's shape, 270 x 400 as taken, shown a little smaller.</summary>
    private static readonly Vector2 PhotoSize = new(243f, 360f);

    public static SnapshotPopup Build()
    {
        // No sprite is set yet. The popup gets this image through Get on the same node further
        // down, so the image has to stay on this node.
        var photo = new UiNode("Photo") { Size = PhotoSize }.Having(new Image { Fit = PictureFit.Cover });
        var frame = Widgets.Surface(Palette.Muted, photo, Shape.Card).Padded(new Insets(8f, 8f, 8f, 14f));

        var place = Widgets.Title("1", 72f, Palette.Gold);
        place.Rect.Size = new Vector2(64f, 84f);
        var suffix = Widgets.Title("st", 34f, Palette.Gold);
        suffix.Rect.Size = new Vector2(44f, 40f);
        // The gap lies under the suffix, so the column is 40 + 30 = 70 units high with the letters
        // at its top, which raises them beside the numeral.
        var raised = Widgets.Column(0f, suffix.Rect, Widgets.Gap(1f, 30f));
        var placeRow = Widgets.Row(2f, place.Rect, raised, Widgets.Gap(10f), Widgets.Label("place!", 34f).Rect);

        var followers = Widgets.Caption("+0 Followers", Palette.Brand, 28f);
        followers.Rect.Size = new Vector2(250f, 40f);
        var gain = Widgets.Surface(Palette.Brand, Widgets.Row(10f, Widgets.Icon(Icons.Heart, 38f), followers.Rect), Shape.Pill)
            .Padded(new Insets(20f, 8f, 24f, 14f));

        // The null stands where other cards pass their close button.
        var card = Widgets.Card("Photo shoot", null, Widgets.Column(14f, frame, placeRow, gain));
        return ViewFrame.Around(ContentType, card.Pinned(Place.Centre, 0f, 20f)).Attach(new SnapshotPopup
        {
            Bg = card,
            SnapShotImage = photo.Get<Image>()!,
            PlaceText = place,
            PlaceTextSecond = suffix,
            FollowerText = followers,
        });
    }
}
