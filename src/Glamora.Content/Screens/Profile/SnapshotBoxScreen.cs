/*
 * Builds one tappable photo box from two full-size faces, a filled one and an empty one, and hands
 * both to a CategorySnapshotElement as its active and passive content. Each call to Build makes a
 * fresh node tree. The follower caption starts blank and is reached only through the
 * FollowerBadgeText, which needs the finished element and so is attached last.
 */
namespace Glamora.Content.Screens.Profile;

/// <summary>One theme's box: her photo in a white frame with its followers, or an empty frame with a camera.</summary>
public static class SnapshotBoxScreen
{
    public static readonly Vector2 Size = new(124f, 130f);

    public static CategorySnapshotElement Build()
    {
        // The root image gets no sprite; it is there to take hits over the whole 124 by 130 box,
        // whichever face is showing.
        var node = new UiNode("SnapshotBox") { Size = Size }.Having(new Image { HiddenWithoutSprite = true, TakesHits = true });
        var button = node.Attach(new Button());

        var photo = new Image { Fit = PictureFit.Cover };
        var followers = Widgets.Caption("", Palette.Brand, 15f);
        // Order matters: frame, photo, then follower pill, each over the one before. The insets
        // leave the photo 110 by 111, and Cover fills that without distortion.
        var filled = new UiNode("Photo").Filling().With(
            new UiNode("Frame").Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Card) }).Filling(),
            photo.Filling(new Insets(7f, 7f, 7f, 12f)),
            Widgets.Surface(Palette.Brand, Widgets.Row(3f, Widgets.Icon(Icons.Heart, 18f), followers.Rect), Shape.Pill)
                .Padded(new Insets(6f, 1f, 8f, 5f)).Pinned(Place.Bottom, 0f, 4f));
        var empty = new UiNode("Empty").Filling().With(
            new UiNode("Frame").Having(new Image { Sprite = Surfaces.Of(Palette.Muted, Shape.Card) }).Filling(),
            Widgets.Icon(ProfileArt.Camera, 54f).Pinned(Place.Centre, 0f, -3f));
        node.AddChild(filled);
        node.AddChild(empty);
        node.Attach(new ButtonLook { Control = button, Face = filled });
        var box = node.Attach(new CategorySnapshotElement
        {
            ActiveContent = filled,
            PassiveContent = empty,
            SnapShotImage = photo,
            DefaultSprite = ProfileArt.Avatar,
            Button = button,
        });
        node.Attach(new FollowerBadgeText { Box = box, Text = followers });
        return box;
    }
}
