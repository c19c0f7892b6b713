/*
 * Poses the podium's popups, cards, bubbles and sign with fixed sample values, so that no round
 * has to be played to see them. The popup, score card and loading pages build a screen and fill it
 * from an AfterStart action, while the reactions and the sign are set up during building and
 * handed to DollGallery.Row. Suffixes, follower labels, emojis and phrases come from the game's
 * own helpers, so a change there shows here too.
 */
using Glamora.Content.Screens.Podium;
using Glamora.Game.Competition.Podium.Popups;
using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Gallery;

/// <summary>The gallery's pages of the podium's feedback: the two popups, the score cards, a score sign and the reaction bubbles.</summary>
public static class PodiumGallery
{
    /// <summary>
    /// Indexed by score card, so there must be at least as many names as the cards ScoreCards
    /// builds, now five.
    /// </summary>
    private static readonly string[] Names = ["Mia", "Zoe", "Lily", "Ava", "Ruby"];

    public static IEnumerable<GallerySheet> Sheets { get; } =
    [
        new("podium-rating", Rating) { SettleSeconds = 1f },
        new("podium-photo", Photo) { SettleSeconds = 1f },
        new("podium-score-cards", ScoreCards) { SettleSeconds = 1.4f },
        new("podium-reactions", Reactions) { Width = 960, Height = 540 },
        new("podium-sign", Sign) { Width = 540, Height = 540 },
        new("podium-loading", Loading),
    ];

    private static Node Rating()
    {
        var popup = ScoringPopupScreen.Build();
        var page = Widgets.Screen("Page", Screens.Backdrop.Fill(), popup.Node);
        return page.With(new Node("Pose").Having(new AfterStart(() =>
        {
            // Active and at full size: the open state is set directly, without the popup's own way
            // of opening.
            popup.Node.Active = true;
            popup.Node.LocalScale = Vector3.One;
            for (var i = 0; i < popup.ButtonElements.Count; i++)
            {
                popup.ButtonElements[i].Initialize(i + 1);
                // Buttons are numbered from 1, so indexes 0 to 3 play the click on buttons 1 to 4
                // and the page shows a rating of four.
                if (i < 4)
                    popup.ButtonElements[i].OnClickAnimation();
            }
        })));
    }

    private static Node Photo()
    {
        var popup = SnapshotPopupScreen.Build();
        var page = Widgets.Screen("Page", Screens.Backdrop.Fill(), new Image { Color = Palette.Dim }.Filling(), popup.Node);
        return page.With(new Node("Pose").Having(new AfterStart(() =>
        {
            popup.Node.Active = true;
            popup.Node.LocalScale = Vector3.One;
            popup.SnapShotImage.Sprite = Portrait(0);
            // The place is split over two texts, the number and its suffix, so both must be given
            // the same place.
            popup.PlaceText.Value = "2";
            popup.PlaceTextSecond.Value = SnapshotPopup.OrdinalSuffix(2);
            popup.FollowerText.Value = SnapshotPopup.FollowerLabel(120);
        })));
    }

    private static Node ScoreCards()
    {
        var panel = OpponentScoresScreen.Build(5);
        var page = Widgets.Screen("Page", Screens.Backdrop.Fill(), panel.Node);
        return page.With(new Node("Pose").Having(new AfterStart(() =>
        {
            panel.Container.Active = true;
            // Inactive cards are asked for as well, since the loop is what switches each one on.
            var cards = panel.Node.FindAllInChildren<OpponentScoreElement>(includeInactive: true);
            for (var i = 0; i < cards.Count; i++)
            {
                var card = cards[i];
                card.Node.Active = true;
                card.ScoreText.Value = $"{i + 1}";
                card.NameText.Value = Names[i];
                // Card 0 takes cast member 1 and so on, which leaves out the girl on the photo
                // page as long as the cast has more than five.
                card.OpponentPicture.Sprite = Portrait(i + 1);
                // Only the height is reset; the container keeps its place across and in depth.
                card.ProfileContainer.LocalPosition = card.ProfileContainer.LocalPosition with { Y = 0f };
                card.CanvasGroup.Alpha = 1f;
                // The emoji is chosen from the same number as the score text, so the two agree:
                // the third card shows 3 and the emoji for 3.
                card.StartRoutine(card.AnimateEmojiRoutine(EmojiArt.All[OpponentScoresController.EmojiIndex(i + 1)]));
            }
        })));
    }

    /// <summary>A girl of each mood under her bubble, in cast order: happy, calm, sad.</summary>
    private static Node Reactions()
    {
        CharacterReactionType[] moods = [CharacterReactionType.Happy, CharacterReactionType.Normal, CharacterReactionType.Sad];
        // One number, i + 1, picks the doll, the bubble and the phrase list, so they belong to the
        // same girl: the sad mood, at index 2, goes to cast member 3.
        var dolls = moods.Select((mood, i) =>
        {
            var doll = GalleryDolls.Dressed(i + 1, []);
            var bubble = ReactionBubbleScreen.Build(i + 1);
            bubble.BubbleText.Value = Tables.ReactionPhrases.For(mood, i + 1)[0];
            bubble.Node.LocalPosition = new Vector3(0f, Scenes.Podium.PodiumCast.FaceHeight, 0f);
            return doll.With(bubble.Node);
        }).ToArray();
        return DollGallery.Row(dolls, 1.9f, 1.35f, 7.4f, 1.3f);
    }

    /// <summary>A rival holding up her vote.</summary>
    private static Node Sign()
    {
        var doll = GalleryDolls.Dressed(2, []);
        var sign = ScoreSignLook.Build();
        // Measured from the doll, as the sign becomes her child and moves with her.
        sign.Node.LocalPosition = new Vector3(0.32f, 1.0f, 0.12f);
        doll.AddChild(sign.Node);
        sign.SignModel.Active = true;
        // The sign has two score texts, and both must be set or they would disagree.
        sign.ScoreTextMesh.Value = "4";
        sign.ScoreTextMesh2.Value = "4";
        return DollGallery.Row([doll], 1f, 1.3f, 3.6f, 1.2f);
    }

    private static Node Loading()
    {
        var loading = PodiumLoadingScreen.Build();
        return loading.Node.With(new Node("Pose").Having(new AfterStart(() =>
        {
            loading.ToggleLoadingFull(true);
            // Tweens are stopped after the loading is switched on and before the fill is set, so
            // that no running animation moves the bar off 65 percent.
            loading.ProgressImage.KillTweens();
            loading.ProgressImage.FillAmount = 0.65f;
        })));
    }

    /// <summary>
    /// Numbers past the end of the cast wrap round to its start; a negative one would fail.
    /// </summary>
    private static Sprite Portrait(int cast) => Sprite.FromSvg(() => DollFace.Svg(DollCast.All[cast % DollCast.All.Count].Face));

    /// <summary>
    /// Holds the pose back until the node starts, so that its values come after those set while the
    /// page was built.
    /// </summary>
    private sealed class AfterStart(Action action) : Component
    {
        protected override void OnStarted() => action();
    }
}
