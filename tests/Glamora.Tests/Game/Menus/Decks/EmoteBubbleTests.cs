/*
 * Exercises the emote bubbles over the player and her rivals. The player's bubble reacts to
 * class-level events, which the fixture raises by reflection, while a rival's bubble is asked
 * directly for an emote that suits an outfit score. Whether a bubble listens depends on the
 * tutorial flag and the deck switch, so the order of setting these and spawning the bubble is part
 * of each such test.
 */
using Glamora.Content.Screens.Decks;
using Glamora.Game.Competition.Hud;

namespace Glamora.Tests.Game.Menus.Decks;

public class EmoteBubbleTests
{
    [IsolatedTheory]
    [InlineData(1, DeckItemRating.Bad)]
    [InlineData(2, DeckItemRating.Normal)]
    [InlineData(3, DeckItemRating.Normal)]
    [InlineData(4, DeckItemRating.Good)]
    [InlineData(5, DeckItemRating.Good)]
    public void AnOutfitScoreGivesItsRating(int score, DeckItemRating rating) => Assert.Equal(rating, OpponentEmoteBehaviour.RatingFor(score));

    [IsolatedFact]
    public void APhraseOnThePodiumIsSmallerAndEnteringTheCabinetClearsTheBubble()
    {
        PlayerData.Instance.IsTutorialCompleted = true;
        DeckFixture.Build();
        DeckFixture.Receive(deckEnabled: true);
        var bubble = TestWorld.Spawn(EmoteBubbleScreen.BuildPlayer());
        TestWorld.Frames();
        var phrase = DeckCatalogue.Texts().Texts[0];

        bubble.ShowEmote(phrase);
        // Full scale before the round has ended is the baseline for the 0.6 expected on the podium
        // further down.
        Assert.Equal((1f, true), (bubble.TextBubble.LocalScale.X, bubble.TextContent.Active));
        DeckFixture.Raise(typeof(CabinetButtonElement), nameof(CabinetButtonElement.OnCabinetAction), true);
        Assert.Equal((false, false), (bubble.TextContent.Active, bubble.Item is not null));

        // The end of the round is what puts the bubble into its podium state, so the same phrase
        // now shows at 0.6 of its size.
        DeckFixture.Raise(typeof(TournamentController), nameof(TournamentController.RoundEnded), new StandardLevelInfo());
        bubble.ShowEmote(phrase);
        Assert.Equal(0.6f, bubble.TextBubble.LocalScale.X, 3);
        // The extra 0.2 seconds carries the clock past the show duration, after which the item
        // must be gone.
        TestWorld.Seconds(GameConfig.PlayerEmoteShowDuration + 0.2);
        Assert.Null(bubble.Item);
    }

    [IsolatedFact]
    public void APickInTheDeckShowsOverHerHeadButNotInTheTutorial()
    {
        DeckFixture.Build();
        DeckFixture.Receive(deckEnabled: true);
        var beginner = TestWorld.Spawn(EmoteBubbleScreen.BuildPlayer());
        // The flag changes between the two spawns, so the first bubble starts in the tutorial and
        // the second after it. Both then meet the same event, and the first must ignore it.
        PlayerData.Instance.IsTutorialCompleted = true;
        var player = TestWorld.Spawn(EmoteBubbleScreen.BuildPlayer());
        TestWorld.Frames();

        var emoji = DeckFixture.Controller.GetEmoji(7)!;
        DeckFixture.Raise(typeof(EmojiDeckPopupElement), nameof(EmojiDeckPopupElement.OnEmojiSelected), emoji);

        Assert.Same(emoji, player.Item);
        Assert.NotNull(player.CurrentEmoji);
        Assert.Null(beginner.Item);
    }

    [IsolatedFact]
    public void ABubbleMadeWhileTheDecksAreOffListensOnceLaterSettingsSwitchThemOn()
    {
        DeckFixture.Build();
        DeckFixture.Receive(deckEnabled: false);
        // With the tutorial done, the deck switch is the one thing left that keeps this bubble
        // from registering.
        PlayerData.Instance.IsTutorialCompleted = true;
        var player = TestWorld.Spawn(EmoteBubbleScreen.BuildPlayer());
        TestWorld.Frames();
        Assert.False(player.IsRegistered);

        // The bubble is not spawned again: the later settings alone must make it start listening.
        DeckFixture.Receive(deckEnabled: true);
        var emoji = DeckFixture.Controller.GetEmoji(7)!;
        DeckFixture.Raise(typeof(EmojiDeckPopupElement), nameof(EmojiDeckPopupElement.OnEmojiSelected), emoji);

        Assert.Same(emoji, player.Item);
    }

    [IsolatedFact]
    public void ARivalWithoutAnItemOfTheRatingShowsNothingAndAVipHidesHerSignForAnEmoji()
    {
        PlayerData.Instance.IsTutorialCompleted = true;
        // This catalogue has a single Good emoji and no phrases. Score 1 rates as Bad and finds
        // nothing, while score 5 rates as Good and can find that emoji.
        World.Add(new Node("Decks").Having(new DeckController
        {
            EmojiDeckSO = DeckFixture.Emojis(DeckItemRating.Good),
            TextDeckSO = new TextDeckSO { Texts = [] },
        }));
        var rival = TestWorld.Spawn(EmoteBubbleScreen.BuildOpponent());
        var sign = World.Add(new Node("Vip"));
        rival.Initialize(true, sign);
        TestWorld.Frames();

        Assert.False(rival.ShowEmoteForScore(1));
        Assert.Null(rival.Item);

        var shown = false;
        // A call may return false even though a matching emoji exists, so the test allows up to 20
        // tries and stops at the first emote shown.
        for (var tries = 0; tries < 20 && !shown; tries++)
            shown = rival.ShowEmoteForScore(5);
        Assert.True(shown);
        Assert.False(sign.Active);
        TestWorld.Seconds(GameConfig.OpponentEmoteShowDuration + 0.2);
        // The sign is hidden just for the time of the emote and must come back when it ends.
        Assert.True(sign.Active);
    }
}
