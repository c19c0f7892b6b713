/*
 * Builds the node tree of the story dialogue and wires it into a StoryDialoguePanel, which does
 * the moving and filling. The sliding container starts hidden below the screen, with the face and
 * bubble off to their sides. Empty marker nodes give the panel its resting and away positions for
 * a speaker on the left or right. Answers are not built with the tree: the panel receives three
 * empty slots and the OptionButton method to make buttons from.
 */
using Glamora.Game.Story.Dialogue;

namespace Glamora.Content.Screens.Story;

/// <summary>
/// The story's dialogue over the level: the speaker's face in a round frame on one side, a white speech bubble with her name
/// on a pink plate beside it, "Tap to continue" under it and, above it, the choices as pills. A black sheet on top fades the
/// story's changes of scene.
/// </summary>
public static class StoryDialogueScreen
{
    private const float ContentHeight = 620f;
    private const float FaceSize = 150f;
    /// <summary>
    /// With the left speaker the bubble spans -79 to 251 and the face -257 to -107, which leaves 28
    /// between them for the tail. Changing this width, FaceSize, FaceX or BubbleX alters that gap.
    /// </summary>
    private static readonly Vector2 BubbleSize = new(330f, 176f);
    private const float OptionWidth = 380f;
    /// <summary>
    /// Shared by the slots and the root of OptionButton, so that a button matches its slot exactly.
    /// </summary>
    private const float OptionHeight = 72f;

    /// <summary>Offsets from the middle of the sliding container, y downwards.</summary>
    private const float FaceX = 182f;
    private const float FaceY = 190f;
    private const float BubbleX = 86f;
    private const float BubbleY = 170f;
    /// <summary>
    /// The bubble ends at 170 + 88 = 258 and the container at 310, so the caption sits in the strip
    /// between them.
    /// </summary>
    private const float TapY = 282f;
    /// <summary>
    /// Added outwards to a resting place. The left face goes from -182 to -652 and its bubble from
    /// 86 to 556, both wholly outside the container's half width of 270.
    /// </summary>
    private const float Away = 470f;

    public static StoryDialoguePanel Build()
    {
        // While shown it takes hits across the whole screen, so taps do not reach the level
        // underneath.
        var fullBackground = new UiNode("FullBackground").Having(new Image { Color = Palette.Dim.WithAlpha(0.3f), TakesHits = true }).Filling().Hidden();

        var face = new Image { Color = Color.White };
        var faceFrame = new UiNode("Speaker") { Size = new Vector2(FaceSize) }.Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Circle) }).With(
            new UiNode("Face").Having(face).Filling(new Insets(10f, 8f, 10f, 14f)));

        var line = Widgets.Paragraph("", BubbleSize.X - 44f, 21f);
        // The text box is fixed at 286 by 118. Placed at 22, 40 it leaves 22 at each side, 18
        // below, and room above for the title plate.
        line.Rect.Size = new Vector2(BubbleSize.X - 44f, BubbleSize.Y - 58f);
        line.MinFontSize = 15f;
        var leftTail = Tail("LeftTail", Place.Left);
        var rightTail = Tail("RightTail", Place.Right);
        var titleText = Widgets.Caption("", Palette.Brand, 22f);
        var titlePlate = new UiNode("TitlePlate") { Size = new Vector2(110f, 44f) }.Having(new Image { Sprite = Surfaces.Of(Palette.Brand, Shape.Pill) })
            .With(titleText.Filling(new Insets(12f, 2f, 12f, 6f)));
        // The tails come before the card so that it covers their inner part and only a rounded
        // bump shows at the edge. The title plate comes last because it overlaps the card's top.
        var bubble = new UiNode("Bubble") { Size = BubbleSize }.With(
            leftTail, rightTail,
            new UiNode("Card").Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Card) }).Filling(),
            line.Rect.Pinned(Place.TopLeft, 22f, 40f),
            titlePlate.Pinned(Place.TopLeft, 18f, -20f));

        var tap = Widgets.Caption("Tap to continue", Palette.Ink, 18f).Rect;
        tap.Name = "TapText";

        var slots = Enumerable.Range(0, 3).Select(i => new UiNode($"Option {i + 1}") { Size = new Vector2(OptionWidth, OptionHeight) }).ToArray();
        var questionText = Widgets.Caption("", Palette.Ink, 26f);
        var question = Widgets.Surface(Palette.Ink, questionText.Rect, Shape.Pill).Padded(new Insets(26f, 6f, 26f, 12f));
        question.Name = "Question";
        // Three slots and three gaps take 3 x 72 + 3 x 14 = 258. The column starts at 20 and the
        // title plate's top is at 372, which leaves 94 for the question before the two would meet.
        var options = Widgets.Column(14f, [question, .. slots]);
        options.Name = "Options";

        UiNode Marker(string name, float x, float y) => new UiNode(name).Pinned(Place.Centre, x, y);
        // The panel's position properties below read this array by index, so the order must not
        // change without them. Left and Right name the speaker's side: BubbleLeft is at +86
        // because the left speaker's bubble stands to the right of her face.
        var markers = new[]
        {
            Marker("FaceLeft", -FaceX, FaceY), Marker("FaceRight", FaceX, FaceY),
            Marker("BubbleLeft", BubbleX, BubbleY), Marker("BubbleRight", -BubbleX, BubbleY),
            Marker("FaceAwayLeft", -FaceX - Away, FaceY), Marker("FaceAwayRight", FaceX + Away, FaceY),
            Marker("BubbleAwayLeft", BubbleX + Away, BubbleY), Marker("BubbleAwayRight", -BubbleX - Away, BubbleY),
            Marker("TapLeft", BubbleX + 60f, TapY), Marker("TapRight", -BubbleX - 60f, TapY),
        };

        // Markers share the parent and the centre pin of the parts they guide, so their positions
        // can be used for those parts directly. Face and bubble start on the left speaker's away
        // markers.
        var content = new UiNode("Content") { Size = new Vector2(540f, ContentHeight) }.With(markers).With(
            options.Pinned(Place.Top, 0f, 20f),
            faceFrame.Pinned(Place.Centre, -FaceX - Away, FaceY),
            bubble.Pinned(Place.Centre, BubbleX + Away, BubbleY),
            tap.Pinned(Place.Centre, BubbleX + 60f, TapY).Hidden());
        // At -660 from the bottom, with a height of 620, the container's top lies 40 below the
        // screen's edge.
        content.Pinned(Place.Bottom, 0f, -ContentHeight - 40f).Hidden();
        // Over the banner ad, which would otherwise hide "Tap to continue".
        var open = new UiNode("Open").Pinned(Place.Bottom, 0f, Ads.BannerStrip.Height + 14f);

        var fade = new Image { Color = Color.Black, Alpha = 0f };
        // The fade comes last so that it covers everything, the dialogue included; at alpha 0 it
        // starts invisible.
        var root = new UiNode("StoryDialogue").Filling().With(fullBackground, open, content, new UiNode("Fade").Having(fade).Filling());
        return root.Attach(new StoryDialoguePanel
        {
            CharacterImage = face,
            SpeakerFrame = faceFrame,
            DialogueText = line,
            Content = content,
            OpenTransform = open,
            DialogueContent = bubble,
            OptionContent = options,
            PlayerOptionButtonRef = OptionButton,
            FadeImage = fade,
            FullBackGround = fullBackground,
            TapText = tap,
            TitleText = titleText,
            OptionParentList = slots,
            LeftBubbleImage = leftTail,
            RightBubbleImage = rightTail,
            TitleImage = titlePlate,
            Question = question,
            QuestionText = questionText,
            ImageVisibleLeftPosition = markers[0],
            ImageVisibleRightPosition = markers[1],
            DialogueVisibleLeftPosition = markers[2],
            DialogueVisibleRightPosition = markers[3],
            ImageInvisibleLeftPosition = markers[4],
            ImageInvisibleRightPosition = markers[5],
            DialogueInvisibleLeftPosition = markers[6],
            DialogueInvisibleRightPosition = markers[7],
            TapTextLeftPosition = markers[8],
            TapTextRightPosition = markers[9],
        });
    }

    /// <summary>An answer: a blue pill, or a gold one with the video sign for an answer that a video unlocks.</summary>
    public static StoryPlayerOptionButton OptionButton()
    {
        var plain = Widgets.PlainButton("Option", null, OptionWidth);
        var rewarded = Widgets.PillButton("Option", Palette.Gold, Icons.Video, OptionWidth);
        // Both variants lie on the same spot, each with its own label, and StoryPlayerOptionButton
        // gets references to both so that either can be shown.
        var node = new UiNode("OptionButton") { Size = new Vector2(OptionWidth, OptionHeight) }.With(plain.Rect.Pinned(Place.Centre), rewarded.Rect.Pinned(Place.Centre));
        var option = node.Attach(new StoryPlayerOptionButton
        {
            Button = plain,
            RewardedButton = rewarded,
            Text = plain.Node.FindInChildren<Text>(includeInactive: true)!,
            RewardedText = rewarded.Node.FindInChildren<Text>(includeInactive: true)!,
        });
        // Attached to the option's node and not to the gold button's, so that the video's outcome
        // reaches the StoryPlayerOptionButton beside it.
        node.Attach(new RewardedButtonBehaviour { RewardedButton = rewarded });
        return option;
    }

    /// <summary>The little round puff by which the bubble points at its speaker.</summary>
    private static UiNode Tail(string name, Place side) =>
        new UiNode(name) { Size = new Vector2(44f) }.Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Circle) })
            .Pinned(side, -18f, 40f);
}
