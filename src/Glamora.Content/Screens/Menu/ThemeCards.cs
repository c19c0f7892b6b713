/*
 * Builds the cards of the themes page as node trees and attaches to each the element that the menu
 * works with. Templates picks a factory by unlock requirement, and each call to a factory makes a
 * new card. The three factories start from Parts, which lays out the common pieces, and then hand
 * those pieces to their own element type; FollowerCard first adds the widgets of the locked state.
 * Pip is handed over as a method, not called here, so the element can make its stars itself.
 */
namespace Glamora.Content.Screens.Menu;

/// <summary>
/// The three cards of the themes page, one template for each kind of category: a white card with the category's picture
/// on the left; its name, its line and a star for each of its themes on the right; Start below. A locked card is lilac, and
/// shows the followers it needs and the videos that it offers.
/// </summary>
public static class ThemeCards
{
    public const float Width = 500f;
    public const float Height = 190f;

    private const float PictureSize = 150f;
    /// <summary>
    /// The picture starts 18 units in and is 150 wide, so it ends at 168; text from 184 leaves a
    /// gap of 16. Move this together with PictureSize and the picture's offset in Parts.
    /// </summary>
    private const float TextLeft = 184f;
    /// <summary>
    /// 500 - 184 - 18 = 298 units, which keeps the same 18-unit margin on the right as the picture
    /// has on the left.
    /// </summary>
    private const float TextWidth = Width - TextLeft - 18f;
    private const float PipSize = 22f;

    /// <summary>
    /// The dictionary is built once, but its values are functions, so nothing is drawn until one is
    /// called. A requirement without an entry makes the indexer throw, so a new kind of category
    /// needs a line here.
    /// </summary>
    public static IReadOnlyDictionary<CategoryUnlockRequirement, Func<MenuThemeElementBase>> Templates { get; } =
        new Dictionary<CategoryUnlockRequirement, Func<MenuThemeElementBase>>
        {
            [CategoryUnlockRequirement.Followers] = static () => FollowerCard(),
            [CategoryUnlockRequirement.Unlocked] = static () => UnlockedCard(),
            [CategoryUnlockRequirement.FreeStyle] = static () => FreestyleCard(),
        };

    public static FollowerBasedMenuThemeElement FollowerCard()
    {
        var parts = Parts("FollowerCard");
        var number = Widgets.Caption("Theme 1", Palette.Brand, 16f);
        var numberPill = Widgets.Surface(Palette.Brand, number.Rect, Shape.Pill).Padded(new Insets(12f, 3f, 12f, 6f));
        // The negative offset lifts the pill 8 units over the card's top edge, like a tab.
        parts.Card.AddChild(numberPill.Pinned(Place.TopLeft, 10f, -8f));

        var needed = Widgets.Caption("1.200", Palette.Ink, 20f);
        var requirement = Widgets.Surface(Palette.Ink, Widgets.Row(4f, Widgets.Icon(Icons.Heart, 28f), needed.Rect), Shape.Pill)
            .Padded(new Insets(8f, 4f, 14f, 8f));
        requirement.Name = "Requirement";
        // As large as the picture, so that the lock and the follower count are placed against the
        // picture's own edges. Grouping them in one node lets a single entry in LockedObjects
        // cover both.
        var lockBadge = new UiNode("Locked") { Size = new Vector2(PictureSize) }.With(
            Widgets.Badge(Icons.Lock, Palette.Ink).Pinned(Place.Centre, 0f, -8f),
            requirement.Pinned(Place.Bottom, 0f, -12f));
        parts.Picture.AddChild(lockBadge.Pinned(Place.Centre));

        var followers = FollowerButton();
        var tryButton = TryButton();
        // Both buttons are pinned to the same left edge and would overlap if shown together: at
        // 250 and 170 units wide they cannot stand side by side in 298.
        var offers = new UiNode("Offers") { Size = new Vector2(TextWidth, 56f) }.With(
            followers.Node.Pinned(Place.Left),
            tryButton.Node.Pinned(Place.Left));
        parts.Card.AddChild(offers.Pinned(Place.BottomLeft, TextLeft, 14f));

        // The two object lists split the card by state: Start and the stars on one side, the
        // offers and the lock on the other. A widget added for one state must join its list. Both
        // Image lookups rely on Parts having put an Image on the card and on the picture.
        return parts.Card.Attach(new FollowerBasedMenuThemeElement
        {
            CategoryName = parts.Name,
            CategoryDesc = parts.Description,
            CategoryIcon = parts.Picture.Get<Image>()!,
            Background = parts.Card.Get<Image>()!,
            ActiveBG = Surfaces.Of(Palette.Paper, Shape.Card),
            DisabledBG = Surfaces.Of(Palette.Muted, Shape.Card),
            SubcategoryTemplate = Pip,
            SubcategoriesParent = parts.Pips,
            StartButton = parts.Start,
            UnlockedObjects = [parts.Start.Node, parts.Pips],
            LockedObjects = [offers, lockBadge],
            ThemeNumberText = number,
            UnlockRequirementText = needed,
            CategoryFollowerRewardedButtonElement = followers,
            TryThemeButton = tryButton,
        });
    }

    public static UnlockedMenuThemeElement UnlockedCard()
    {
        // Nothing here belongs to a locked state, so both backgrounds below are the same paper
        // surface and the card looks alike with either.
        var parts = Parts("UnlockedCard");
        return parts.Card.Attach(new UnlockedMenuThemeElement
        {
            CategoryName = parts.Name,
            CategoryDesc = parts.Description,
            CategoryIcon = parts.Picture.Get<Image>()!,
            Background = parts.Card.Get<Image>()!,
            ActiveBG = Surfaces.Of(Palette.Paper, Shape.Card),
            DisabledBG = Surfaces.Of(Palette.Paper, Shape.Card),
            SubcategoryTemplate = Pip,
            SubcategoriesParent = parts.Pips,
            StartButton = parts.Start,
        });
    }

    /// <summary>Its words are its own: the card does not take them from the catalogue.</summary>
    public static FreestyleMenuThemeElement FreestyleCard()
    {
        // Gold is passed in so that the card's first surface already matches the two backgrounds
        // given to the element below.
        var parts = Parts("FreestyleCard", Palette.Gold);
        parts.Name.Value = "Free Style";
        parts.Description.Value = "No theme, no rules: dress as you like and let the judges love it!";
        // Turned off rather than left out, because the element still takes this row as its
        // SubcategoriesParent.
        parts.Pips.Active = false;
        // Parts leaves the picture's Image without a sprite, so this card fills it from the
        // category's own texture.
        parts.Picture.Get<Image>()!.Sprite = Sprite.FromTexture(CategoryCards.Picture(Category.FreeStyle));
        return parts.Card.Attach(new FreestyleMenuThemeElement
        {
            CategoryName = parts.Name,
            CategoryDesc = parts.Description,
            CategoryIcon = parts.Picture.Get<Image>()!,
            Background = parts.Card.Get<Image>()!,
            ActiveBG = Surfaces.Of(Palette.Gold, Shape.Card),
            DisabledBG = Surfaces.Of(Palette.Gold, Shape.Card),
            SubcategoryTemplate = Pip,
            SubcategoriesParent = parts.Pips,
            StartButton = parts.Start,
        });
    }

    /// <summary>A thin gold line with a star, which sets the free-style card apart.</summary>
    public static Node Separator() =>
        new UiNode("Separator") { Size = new Vector2(Width, 26f) }.With(
            new UiNode("Line") { Size = new Vector2(Width - 80f, 6f) }.Having(new Image { Sprite = Surfaces.Of(Palette.Gold, Shape.Pill, bordered: false) }).Pinned(Place.Centre),
            Widgets.Icon(Icons.Star, 26f).Pinned(Place.Centre));

    /// <summary>A star for one theme: gold once played, pale until then.</summary>
    public static MainMenuSubcategoryElement Pip()
    {
        // Starts on the same sprite as IncompleteIcon, so a new pip reads as not yet played.
        var image = new Image { Sprite = Icons.StarEmpty };
        // The image has to be attached first, since the next line reaches the new node through
        // image.Node.
        new UiNode("Pip") { Size = new Vector2(PipSize) }.Attach(image);
        return image.Node.Attach(new MainMenuSubcategoryElement { CompletedIcon = Icons.Star, IncompleteIcon = Icons.StarEmpty, Image = image });
    }

    private static CategoryFollowerRewardedButtonElement FollowerButton()
    {
        var button = Widgets.PillButton("+150 Followers", Palette.Brand, Icons.Video, 250f, 58f);
        // Looked up before the count badge joins the button: the badge carries a Text of its own,
        // which a later search could return instead.
        var label = button.Node.FindInChildren<Text>()!;
        // Found by the name of the icon passed to PillButton above, so the two must change
        // together.
        var adIcon = button.Node.FindNode(Icons.Video.Name)!;
        var count = Widgets.Caption("5", Palette.Ink, 16f);
        var countBadge = new UiNode("Uses") { Size = new Vector2(34f) }
            .Having(new Image { Sprite = Surfaces.Of(Palette.Ink, Shape.Circle) })
            .With(count.Filling(new Insets(2f, 0f, 2f, 3f)));
        // The count keeps the box that the insets leave in the 34-unit badge, 30 wide and 31 high,
        // whatever number it shows.
        count.SizesItself = false;
        button.Node.AddChild(countBadge.Pinned(Place.TopRight, -8f, -10f));
        // Marked reusable, which the try button's behaviour is not.
        button.Node.Attach(new RewardedButtonBehaviour { RewardedButton = button, IsReusable = true });
        var element = button.Node.Attach(new CategoryFollowerRewardedButtonElement
        {
            Text = label,
            RemainingRewardedText = count,
            RewardedCountGO = countBadge,
            AdIcon = adIcon,
            RewardedButton = button,
            ZeroTextColor = Palette.Brand.Light,
        });

        // Shown at first, so that its rewarded flow is there to hear the card hide and show it.
        return element;
    }

    private static TryThemeButtonElement TryButton()
    {
        var button = Widgets.PillButton("Try it", Palette.Blue, Icons.Video, 170f, 58f);
        button.Node.Attach(new RewardedButtonBehaviour { RewardedButton = button });
        return button.Node.Attach(new TryThemeButtonElement());
    }

    /// <summary>
    /// Lays out what the three cards share and returns the pieces for the caller to fill and wire.
    /// Without a swatch the card is paper. The name, the description, the picture and the row of
    /// stars come back empty.
    /// </summary>
    private static CardParts Parts(string name, Swatch? swatch = null)
    {
        var card = new UiNode(name) { Size = new Vector2(Width, Height) }
            .Having(new Image { Sprite = Surfaces.Of(swatch ?? Palette.Paper, Shape.Card), TakesHits = true });
        var picture = new UiNode("Picture") { Size = new Vector2(PictureSize) }.Having(new Image());
        card.AddChild(picture.Pinned(Place.Left, 18f, -4f));

        var title = Widgets.Title("", 30f, Palette.Brand);
        // Self-sizing is off here and for the description, so that the fixed boxes set below hold
        // however long the words are.
        title.SizesItself = false;
        title.Align = TextAlign.Left;
        card.AddChild(title.Rect.Sized(TextWidth, 40f).Pinned(Place.TopLeft, TextLeft, 14f));

        var description = Widgets.Paragraph("", TextWidth, 17f);
        description.SizesItself = false;
        card.AddChild(description.Rect.Sized(TextWidth, 44f).Pinned(Place.TopLeft, TextLeft, 56f));

        var pips = Widgets.Row(3f);
        // Start reaches 14 + 64 = 78 units up from the bottom edge, so a row at 88 stays 10 units
        // clear of it.
        card.AddChild(pips.Pinned(Place.BottomLeft, TextLeft, 88f));

        var start = Widgets.PillButton("Play", Palette.Go, Icons.Play, 170f, 64f);
        card.AddChild(start.Node.Pinned(Place.BottomRight, 18f, 14f));
        return new CardParts(card, picture, title, description, pips, start);
    }

    private sealed record CardParts(UiNode Card, UiNode Picture, Text Name, Text Description, UiNode Pips, Button Start);
}
