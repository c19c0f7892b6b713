/*
 * Builds the story page as a tree of nodes and hands its pieces to the components that run it.
 * Build makes the column of cards first, because the controller attached to that column is passed
 * to each character button in the row above it. Cards are not made here: the controller gets a
 * delegate that makes one per call and fills it. Card and Character follow one pattern: they
 * create the images, texts and buttons, place them in the tree, then give those same instances to
 * the component attached to the root.
 */
using Glamora.Content.Tables;

namespace Glamora.Content.Screens.Story;

/// <summary>
/// The stories page of the menu: a row of round buttons, one a story character, and under it her parts as cards with a
/// picture, a title, the faces of who is in it and its star price; a lock, a tick or nothing. Emily opens by a video.
/// </summary>
public static class StoryTabScreen
{
    public const float CardWidth = 500f;
    /// <summary>
    /// Build also passes this to the controller as ButtonHeight, so the card and the controller's
    /// figure change together.
    /// </summary>
    public const float CardHeight = 150f;
    private const float ButtonSize = 110f;

    /// <summary>The card that the purchase hint points at: the second, the first that costs stars.</summary>
    private const int HintedCard = 1;

    public static UiNode Build()
    {
        var stories = StoriesMenu.Build();
        // The template delegate captures this counter, and it runs on for as long as the
        // controller makes cards. The first call sees 0 and gets a plain card, the second sees 1
        // and gets the hint, and no later call does, whichever story is being filled.
        var made = 0;
        // Fully transparent, yet it takes hits, so it can stop presses without being seen.
        var blocker = new UiNode("CardBlocker").Having(new Image { Color = Color.Clear, TakesHits = true }).Filling();
        var comingSoon = ComingSoon();
        var column = Widgets.Column(14f, comingSoon);
        column.Name = "StoryCards";
        column.AddChild(blocker);
        var cards = column.Attach(new StoryButtonElementController
        {
            StoryInfoSo = stories,
            StoryButtonTemplate = () => made++ == HintedCard ? WithPurchaseHint(Card()) : Card(),
            ButtonHeight = CardHeight,
            BonusButtonHeight = 20f,
            ComingSoonButton = comingSoon,
            RaycastBlocker = blocker,
        });

        var people = new[]
        {
            Character(stories, StoriesMenu.PlayerStory, StoriesCast.Player, cards, startSelected: true),
            Character(stories, StoriesMenu.JohnStory, StoriesCast.John, cards, requiredPart: StoriesMenu.OpensJohn),
            Character(stories, StoriesMenu.EmilyStory, StoriesCast.Emily, cards, byVideo: true),
        };
        var row = Widgets.Row(24f, people);
        row.Name = "StoryCharacters";
        return Widgets.Column(18f, row, column);
    }

    /// <summary>One part's card; the controller fills it.</summary>
    public static StoryButtonElement Card()
    {
        var picture = new Image();
        // White at 80 per cent, with the same size and pin as the picture, so that it veils the
        // picture exactly.
        var greyed = new Image { Color = Color.White.WithAlpha(0.8f) };
        var title = Widgets.Label("", 24f);
        title.Rect.Size = new Vector2(250f, 34f);
        // Keeps the 250 by 34 box set above whatever the title's length. Pinned 150 from the left,
        // it ends at 400 of the card's 500.
        title.SizesItself = false;
        title.Align = TextAlign.Left;
        // The ToArray matters: a lazy sequence would make new images each time it was read, and
        // the faces in the row would not be the ones that the element receives.
        var faces = Enumerable.Range(0, 3).Select(_ => new Image()).ToArray();
        var faceRow = Widgets.Row(6f, [.. faces.Select(FaceSlot)]);
        var cost = Widgets.Caption("0", Palette.Gold, 24f);
        var price = Widgets.Surface(Palette.Gold, Widgets.Row(6f, Widgets.Icon(Icons.Star, 28f), cost.Rect), Shape.Pill).Padded(new Insets(14f, 4f, 16f, 8f));
        var lockIcon = new Image { Sprite = Icons.Lock };
        var lockBack = new UiNode("LockBack").Having(new Image { Color = Palette.Dim.WithAlpha(0.35f) }).Filling();
        var lockOverlay = new UiNode("Locked").Filling().With(lockBack, new UiNode("LockIcon") { Size = new Vector2(54f) }.Having(lockIcon).Pinned(Place.Left, 48f, 0f));
        var tick = Widgets.Badge(Icons.Tick, Palette.Go).Pinned(Place.TopRight, 10f, 10f);
        var info = Widgets.Caption("", Palette.Brand, 24f);
        // Starts invisible through its alpha while its node stays in the tree.
        info.Alpha = 0f;
        var button = new Button();
        // Later children lie over earlier ones: the lock overlay covers the picture, title, faces
        // and price, and the tick and the info text come above it.
        var card = new UiNode("StoryCard") { Size = new Vector2(CardWidth, CardHeight) }
            .Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Card), TakesHits = true }, button)
            .With(
                new UiNode("Picture") { Size = new Vector2(118f) }.Having(picture).Pinned(Place.Left, 16f, -2f),
                new UiNode("Greyed") { Size = new Vector2(118f) }.Having(greyed).Pinned(Place.Left, 16f, -2f),
                title.Rect.Pinned(Place.TopLeft, 150f, 20f),
                faceRow.Pinned(Place.BottomLeft, 150f, 26f),
                price.Pinned(Place.BottomRight, 18f, 24f),
                lockOverlay,
                tick,
                info.Rect.Pinned(Place.Centre, 40f, 0f));
        return card.Attach(new StoryButtonElement
        {
            Button = button,
            StoryImage = picture,
            StoryDisabledImage = greyed,
            TitleText = title,
            RequiredCurrencyText = cost,
            RequiredCurrencyBackground = price,
            LockedIcon = lockIcon,
            LockedBackground = lockBack,
            TickSign = tick,
            StoryCharacterImages = faces,
            InfoText = info,
        });
    }

    /// <summary>
    /// One face on a white disc. The card hides the picture of a face that its part does not have; the disc goes with it,
    /// so that a part of two faces shows two and no empty third.
    /// </summary>
    private static UiNode FaceSlot(Image face)
    {
        var disc = new UiNode("Disc").Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Circle) }).Filling();
        // The inset of 4 on each side leaves a picture of 38 in the slot of 46, so the disc shows
        // as a white rim.
        var picture = new UiNode("Picture").Having(face).Filling(new Insets(4f, 4f, 4f, 4f));
        picture.Attach(new ShowsAlong { Other = disc });
        return new UiNode("Face") { Size = new Vector2(46f) }.With(disc, picture);
    }

    /// <summary>A hand whose finger rests on the card's star price; it pulses about the finger's tip.</summary>
    private static StoryButtonElement WithPurchaseHint(StoryButtonElement card)
    {
        const float handScale = 0.75f;
        var hand = Tutorial.HandPicture.Node().Filling().Hidden();
        var holder = new UiNode("PurchaseHint") { Size = Tutorial.HandPicture.Size * handScale }.With(hand);
        holder.AnchorMin = holder.AnchorMax = new Vector2(1f, 0f);
        // The tip is measured from the top left but the pivot from the bottom, so y is flipped:
        // 0.02 becomes 0.98. With the pivot on the fingertip, the position below places the tip
        // itself, 62 in from the card's right edge and 40 up from its bottom.
        holder.Pivot = new Vector2(Tutorial.HandPicture.Tip.X, 1f - Tutorial.HandPicture.Tip.Y);
        holder.AnchoredPosition = new Vector2(-62f, 40f);
        holder.IsLoose = true;
        card.Node.AddChild(holder);
        // Sits on the holder, which is not hidden, and not on the hand, which starts hidden.
        holder.Attach(new StoryPurchaseTutorial { StoryButtonElement = card, HandObject = hand });
        return card;
    }

    private static UiNode Character(StoryInfoSO stories, int id, StoryCharacterSO who, StoryButtonElementController cards,
        bool startSelected = false, int requiredPart = -2, bool byVideo = false)
    {
        // The id is both the key into the story table and the element's CharacterID, so it must
        // exist in the table.
        var name = stories.StoryInfos[id].CharacterName;
        var face = who.DefaultImage ?? StoriesCast.PlayerFace;
        var picture = new Image { Sprite = face };
        var pictureNode = new UiNode("Picture").Having(picture).Filling(new Insets(10f, 10f, 10f, 10f));
        // Her own button shows her as her save has her, in the hair she wears now.
        if (who.IsPlayer)
            Profile.PlayerPortrait.Showing(pictureNode, picture);
        // 124 across behind a disc of 110 with the same centre, which leaves a ring of 7 showing.
        // It starts hidden, whereas the lock below starts shown.
        var selected = new UiNode("Selected") { Size = new Vector2(ButtonSize + 14f) }.Having(new Image { Sprite = Surfaces.Of(Palette.Brand, Shape.Circle) }).Pinned(Place.Centre, 0f, -4f).Hidden();
        var locked = new UiNode("Locked") { Size = new Vector2(ButtonSize) }.Having(new Image { Sprite = Surfaces.Of(Palette.Muted, Shape.Circle, bordered: false), Color = Color.White.WithAlpha(0.75f) })
            .With(Widgets.Icon(Icons.Lock, 44f).Pinned(Place.Centre)).Pinned(Place.Centre, 0f, -4f);
        var button = new Button();
        var holder = new UiNode(name + " holder") { Size = new Vector2(ButtonSize + 16f, ButtonSize + 44f) };
        var disc = new UiNode(name) { Size = new Vector2(ButtonSize) }.Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Circle), TakesHits = true }, button)
            .With(pictureNode);
        // The order sets the layers: ring, disc, lock over the disc, then the name.
        holder.With(selected, disc.Pinned(Place.Centre, 0f, -4f), locked, Widgets.Caption(name, Palette.Brand, 22f).Rect.Pinned(Place.Bottom, 0f, 0f));
        var element = holder.Attach(new StoryCharacterButtonElement
        {
            CharacterID = id,
            RequiredStoryIDToOpen = requiredPart,
            StoryButtonElementController = cards,
            Button = button,
            Locked = locked,
            SelectedBackground = selected,
            StartSelected = startSelected,
            RewardButton = byVideo,
        });
        if (byVideo)
        {
            var watch = Widgets.PillButton("Watch", Palette.Gold, Icons.Video, 112f, 44f);
            var reward = watch.Rect.Pinned(Place.Bottom, 0f, 30f);
            holder.AddChild(reward);
            // Needs the element attached above, and shares its lock node, so both components act
            // on the same lock.
            reward.Attach(new StoryCharacterRewardButton { CharacterButton = element, Lock = locked });
            reward.Attach(new RewardedButtonBehaviour { RewardedButton = watch });
        }

        return holder;
    }

    private static UiNode ComingSoon() =>
        new UiNode("ComingSoon") { Size = new Vector2(CardWidth, CardHeight) }.Having(new Image { Sprite = Surfaces.Of(Palette.Muted, Shape.Card) })
            .With(Widgets.Title("More stories coming soon!", 28f, Palette.Ink).Rect.Pinned(Place.Centre));
}
