/*
 * Checks how a rival's vote travels from the sign she holds up to the places that show it.
 * Initializing a sign writes the number on it and, about half a second later, raises the static
 * ScoreGiven event, which fills the next score card or hand sign. Cards and hand signs are used up
 * in order, one per vote, and votes past the last are dropped. The tests build these pieces in the
 * test world and advance time in small steps to look at each stage, or call OnGivenScore directly
 * to skip the sign's delay.
 */
using Glamora.Content.Scenes.Cast;
using Glamora.Content.Screens.Kit;
using Glamora.Content.Screens.Podium;
using Glamora.Game.Competition.Podium.Scoring;
using Glamora.Tests.Game.Outfits;
using SignBehaviour = Glamora.Game.Competition.Podium.Scoring.SignBehaviour;

namespace Glamora.Tests.Game.Competition.Podium.Scoring;

public class ScoreCardTests
{
    [Fact]
    public void AVoteDrawsOneOfItsOwnThreeEmojis()
    {
        for (var vote = 1; vote <= 5; vote++)
        {
            var drawn = Enumerable.Range(0, 300).Select(_ => OpponentScoresController.EmojiIndex(vote)).ToHashSet();
            // Each vote owns three neighbouring indices starting at 3 * vote - 3, so vote 1 has 0
            // to 2 and vote 4 has 9 to 11. With 300 draws it is practically certain that all three
            // turn up, so the sets can be compared for equality.
            Assert.Equal(Enumerable.Range((3 * vote) - 3, 3), drawn.Order());
        }
    }

    [IsolatedFact]
    public void EachVoteSlidesInTheNextCardWithItsRivalAndVotesPastTheLastCardShowNothing()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var rival = OpponentPiece.Build(new OpponentPiece { Index = 1, SpawnPoint = new Node("Spawn"), NamePlate = Glamora.Content.Screens.Hud.NamePlateScreen.Build(default) });
        var sign = ScoreSignLook.Build();
        rival.Node.AddChild(sign.Node);
        World.Add(rival.Node);
        // Two cards only, so that the third vote further down has nowhere to go.
        var panel = OpponentScoresScreen.Build(cards: 2);
        World.Add(Widgets.Screen("Hud", panel.Node));
        TestWorld.Frames();
        var cards = panel.Node.FindAllInChildren<OpponentScoreElement>(includeInactive: true);
        // Until a vote arrives the container is off and the cards are fully transparent, which is
        // why the search above includes inactive nodes.
        Assert.False(panel.Container.Active);
        Assert.All(cards, card => Assert.Equal(0f, card.CanvasGroup.Alpha));

        var heard = new List<int>();
        SignBehaviour.ScoreGiven += (score, _) => heard.Add(score);
        sign.Initialize(4, rival);
        Assert.True(sign.SignModel.Active);
        Assert.Equal("4", sign.ScoreTextMesh.Value);
        Assert.Equal("4", sign.ScoreTextMesh2.Value);
        // The event comes between 0.4 and 0.6 seconds after Initialize, so the number is readable
        // on the sign before any card reacts to it.
        TestWorld.Seconds(0.4);
        Assert.Empty(heard);
        TestWorld.Seconds(0.2);
        Assert.Equal([4], heard);
        Assert.True(panel.Container.Active);
        Assert.True(cards[0].Node.Active);
        Assert.False(cards[1].Node.Active);

        // Gives the first card time to finish sliding and fading in; its container then rests at
        // height 0, up from the hidden height of -150.
        TestWorld.Seconds(0.6);
        Assert.Equal(1f, cards[0].CanvasGroup.Alpha);
        Assert.Equal(0f, cards[0].ProfileContainer.LocalPosition.Y, 0.01f);
        Assert.Equal("4", cards[0].ScoreText.Value);
        Assert.Same(rival.ProfileSprite, cards[0].OpponentPicture.Sprite);
        TestWorld.Seconds(1.5);
        var flying = cards[0].EmojiList.Where(emoji => emoji.Node.Active).ToList();
        Assert.NotEmpty(flying);
        Assert.All(flying, emoji => Assert.Contains(emoji.Sprite, EmojiArt.ForVote(4)));
        // While they fly, the emojis hang under the panel itself instead of their card, and they
        // go back once they are done.
        Assert.All(flying, emoji => Assert.Same(panel.Node, emoji.Node.Parent));

        // The vote of 2 takes the second and last card; the vote of 5 finds none left and must not
        // overwrite it.
        panel.OnGivenScore(2, rival);
        panel.OnGivenScore(5, rival);
        Assert.True(cards[1].Node.Active);
        Assert.Equal("2", cards[1].ScoreText.Value);

        TestWorld.Seconds(6);
        Assert.All(cards[0].EmojiList, emoji => Assert.False(emoji.Node.Active));
        Assert.All(cards[0].EmojiList, emoji => Assert.NotSame(panel.Node, emoji.Node.Parent));

        // Switching the panel off puts the cards back to their starting state, transparent and 150
        // below their place, ready to slide in again.
        panel.SetActivity(false);
        Assert.All(cards, card => Assert.Equal(0f, card.CanvasGroup.Alpha));
        Assert.All(cards, card => Assert.Equal(-150f, card.ProfileContainer.LocalPosition.Y, 0.01f));
    }

    [IsolatedFact]
    public void WithRendersOffACardShowsTheRivalsProfileEvenWhenARenderExists()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var rival = OpponentPiece.Build(new OpponentPiece { Index = 2, SpawnPoint = new Node("Spawn"), NamePlate = Glamora.Content.Screens.Hud.NamePlateScreen.Build(default) });
        World.Add(rival.Node);
        var panel = OpponentScoresScreen.Build();
        World.Add(Widgets.Screen("Hud", panel.Node));
        TestWorld.Frames();
        var render = Sprite.FromTexture(Texture.Solid(Color.White));
        // The render is set before either vote, so the setting alone decides which picture a card
        // gets.
        rival.SetPodiumRenderer(render);

        // The setting is read when a vote arrives: the first card, filled while it is off, keeps
        // the profile picture after it is turned on for the second.
        GameConfig.OpponentRendersEnabled.Value = false;
        panel.OnGivenScore(3, rival);
        GameConfig.OpponentRendersEnabled.Value = true;
        panel.OnGivenScore(3, rival);

        var cards = panel.Node.FindAllInChildren<OpponentScoreElement>(includeInactive: true);
        Assert.Same(rival.ProfileSprite, cards[0].OpponentPicture.Sprite);
        Assert.Same(render, cards[1].OpponentPicture.Sprite);
    }

    [IsolatedFact]
    public void TheHandSignsRiseIntoPlaceOneVoteEachAndIgnoreVotesBeyondTheLast()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var rival = OpponentPiece.Build(new OpponentPiece { Index = 0, SpawnPoint = new Node("Spawn"), NamePlate = Glamora.Content.Screens.Hud.NamePlateScreen.Build(default) });
        var signs = HandSignsLook.Build(signs: 2);
        World.Add(new Node("Stage").With(rival.Node, signs.Node.At(0f, 2f, 0f)));
        TestWorld.Frames();
        var placed = signs.Node.FindAllInChildren<HandSignBehaviour>(includeInactive: true);
        Assert.All(placed, sign => Assert.False(sign.Node.Active));
        // Taken while the sign is still hidden, this is the resting place it has to return to
        // after its rise.
        var first = placed[0].Node.Position;

        ScoreSignLook.Build().Initialize(5, rival);
        // The vote is given by now but the rise is not over, so the sign is caught between 0.5 and
        // 0.1 below its place.
        TestWorld.Seconds(0.55);
        Assert.True(placed[0].Node.Active);
        Assert.InRange(placed[0].Node.Position.Y, first.Y - 0.5f, first.Y - 0.1f);
        TestWorld.Seconds(0.6);
        Assert.Equal(first.Y, placed[0].Node.Position.Y, 0.001f);
        Assert.Equal("5", placed[0].ScoreText.Value);

        // The 3 goes to the second and last sign; the 1 has no sign left and changes neither text.
        signs.OnGivenScore(3, rival);
        signs.OnGivenScore(1, rival);
        Assert.Equal("3", placed[1].ScoreText.Value);
        Assert.Equal("5", placed[0].ScoreText.Value);
    }
}
