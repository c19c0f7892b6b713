/*
 * Builds the row of one photo category, which the profile popup passes on as a factory for its
 * list. The header holds the title and three prize boxes on one spot, and an empty grid hangs
 * below it. All three boxes are left active here, and ProfileCategoryElement receives them with
 * the grid and the method that makes a photo box.
 */
namespace Glamora.Content.Screens.Profile;

/// <summary>A category's row: its name and count on the left, the prize box on the right, and the photo boxes three to a line below.</summary>
public static class ProfileCategoryRowScreen
{
    /// <summary>
    /// Public because the profile card sizes its scrolling list from it, at 440 + 16 = 456 units.
    /// </summary>
    public const float Width = 440f;

    public static ProfileCategoryElement Build()
    {
        var title = Widgets.Label("", 24f);
        // With a fixed box, the left-aligned text starts at the same place for any length of name.
        title.SizesItself = false;
        title.Align = TextAlign.Left;
        title.Rect.Size = new Vector2(300f, 40f);

        var rays = RoundPopups.SunBurst.Build(96f);
        // The button's root only takes the hits; the gift is drawn on the face below, which
        // ButtonLook is given to work on.
        var prizeButton = new UiNode("PrizeBox") { Size = new Vector2(64f) }.Having(new Image { HiddenWithoutSprite = true, TakesHits = true });
        var press = prizeButton.Attach(new Button());
        var giftFace = new UiNode("Face").Having(new Image { Sprite = ProfileArt.Gift }).Filling();
        prizeButton.AddChild(giftFace);
        prizeButton.Attach(new ButtonLook { Control = press, Face = giftFace });
        // The rays are 96 wide in a box of 64, so they reach 16 past each side. They are added
        // first to lie behind the gift.
        var active = new UiNode("PrizeActive") { Size = new Vector2(64f) }.With(rays.Pinned(Place.Centre), prizeButton.Pinned(Place.Centre));
        var passive = Widgets.Icon(ProfileArt.GiftLocked, 56f);
        passive.Name = "PrizePassive";
        var claimed = Widgets.Icon(ProfileArt.GiftClaimed, 56f);
        claimed.Name = "PrizeClaimed";
        var prize = new UiNode("Prize") { Size = new Vector2(64f) }.With(active.Pinned(Place.Centre), passive.Pinned(Place.Centre), claimed.Pinned(Place.Centre));

        var grid = Widgets.Grid(ProfileCategoryElement.BoxesPerLine, 12f);
        // The row starts at the header's height only, and the grid begins exactly where it ends.
        // Photo boxes therefore fall outside the row's card until its height is raised.
        var row = new UiNode("CategoryRow") { Size = new Vector2(Width, ProfileCategoryElement.HeaderHeight) }
            .Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Card) })
            .With(
                title.Rect.Pinned(Place.TopLeft, 20f, 12f),
                prize.Pinned(Place.TopRight, 14f, -2f),
                grid.Pinned(Place.Top, 0f, ProfileCategoryElement.HeaderHeight));
        // Build is passed as a method, not called, so no photo box exists yet when the row is
        // returned.
        return row.Attach(new ProfileCategoryElement
        {
            Title = title,
            CategorySnapshotElementTemplate = SnapshotBoxScreen.Build,
            SnapshotParent = grid,
            PrizeBoxActive = active,
            PrizeBoxPassive = passive,
            PrizeBoxClaimed = claimed,
            PrizeButton = press,
            SunBurst = rays,
        });
    }
}
