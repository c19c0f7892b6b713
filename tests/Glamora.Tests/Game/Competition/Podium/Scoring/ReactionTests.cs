/*
 * Checks how a rival reacts to the stars she is given: which mood she shows, which clip she plays,
 * which phrases she may say and how her speech bubble behaves over time. The first tests call the
 * static choosers directly, and the cast test walks the content tables those choosers draw from.
 * The last test builds a rival with a bubble in the test world and steps time forward by hand.
 * Settings and events are static and shared, so the tests that write to them use the isolated
 * attributes.
 */
using Glamora.Content.Scenes.Cast;
using Glamora.Content.Screens.Podium;
using Glamora.Content.Tables;
using Glamora.Game.Competition.Podium.Scoring;
using Glamora.Tests.Game.Outfits;

namespace Glamora.Tests.Game.Competition.Podium.Scoring;

public class ReactionTests
{
    /// <summary>
    /// With the switch off only the stars count: 2 is sad and 3 is happy, whatever was deserved.
    /// With it on, fewer stars than deserved is sad, equal is normal and more is happy, except that
    /// 5 against 5 is still happy.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, 2, 5, CharacterReactionType.Sad)]
    [InlineData(false, 3, 5, CharacterReactionType.Happy)]
    [InlineData(false, 2, 1, CharacterReactionType.Sad)]
    [InlineData(true, 3, 4, CharacterReactionType.Sad)]
    [InlineData(true, 4, 4, CharacterReactionType.Normal)]
    [InlineData(true, 5, 4, CharacterReactionType.Happy)]
    [InlineData(true, 5, 5, CharacterReactionType.Happy)]
    [InlineData(true, 1, 1, CharacterReactionType.Normal)]
    public void TheMoodComparesTheStarsWithTheOutfitOnlyWhileTheSwitchIsOn(bool comparing, int stars, int deserved, CharacterReactionType mood)
    {
        GameConfig.OpponentReactionsEnabled.Value = comparing;
        Assert.Equal(mood, CharacterReactionBehaviour.GetReactionType(stars, deserved));
    }

    [Fact]
    public void ASingleStarPlaysTheLastAllowedClipAndASkirtNeverGetsAKickOrAJump()
    {
        // The only skirt-safe clip sits in the middle, so taking the last of the whole list gives
        // Stomp while taking the last skirt-safe one gives Clap.
        List<ReactionAnimationData> clips = [Clip("Jump", false), Clip("Clap", true), Clip("Stomp", false)];

        Assert.Equal("Clap", CharacterReactionBehaviour.ChooseAnimation(clips, 1, wearingSkirt: true)!.Animation.AnimationName);
        Assert.Equal("Stomp", CharacterReactionBehaviour.ChooseAnimation(clips, 1, wearingSkirt: false)!.Animation.AnimationName);
        // The star count runs through 2 to 5, where the choice may vary between calls, so it is
        // repeated to catch an unsafe clip that turns up only now and then.
        for (var i = 0; i < 200; i++)
            Assert.Equal("Clap", CharacterReactionBehaviour.ChooseAnimation(clips, 2 + (i % 4), wearingSkirt: true)!.Animation.AnimationName);
        Assert.Null(CharacterReactionBehaviour.ChooseAnimation([], 3, wearingSkirt: false));
    }

    [Fact]
    public void EveryGirlOfTheCastHasEachMoodWithHerOwnPhrasesAndASkirtSafeLastClip()
    {
        for (var cast = 0; cast < 5; cast++)
        {
            var reactions = ReactionContent.For(cast);
            // Comparing both sides sorted demands each mood exactly once, so a missing or a
            // doubled entry fails.
            Assert.Equal(Enum.GetValues<CharacterReactionType>().Order(), reactions.Select(data => data.ReactionType).Order());
            foreach (var data in reactions)
            {
                Assert.NotEmpty(data.ThingsToSay);
                Assert.All(data.ThingsToSay, phrase => Assert.InRange(phrase.Length, 4, 26));
                // One star plays the last allowed clip, so the closing clip of every list has to
                // suit a skirt too.
                Assert.True(data.Animations[^1].UseWithSkirt, $"{data.ReactionType} of {cast}");
            }
        }

        Assert.Empty(ReactionPhrases.For(CharacterReactionType.Happy, 0).Intersect(ReactionPhrases.For(CharacterReactionType.Happy, 1)));
    }

    [IsolatedFact]
    public void ARatedRivalSpeaksAndCallsBackAfterTheDelayWhileHerBubbleShrinksAway()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var rival = OpponentPiece.Build(new OpponentPiece { Index = 0, SpawnPoint = new Node("Spawn"), NamePlate = Glamora.Content.Screens.Hud.NamePlateScreen.Build(default) });
        var reaction = ReactionBubbleScreen.Build(0);
        rival.Node.AddChild(reaction.Node);
        World.Add(rival.Node);
        TestWorld.Frames();
        rival.OutfitController.Initialize(rival.CharacterId);
        reaction.Initialize(rival);
        TestWorld.Seconds(0.2);
        Assert.Equal(Vector3.Zero, reaction.Bubble.LocalScale);
        Assert.False(reaction.Node.Get<Canvas>()!.Enabled);

        var reacted = 0;
        var called = 0;
        CharacterReactionBehaviour.Reacting += () => reacted++;
        GameConfig.OpponentReactionsEnabled.Value = false;
        // With the comparison off, 2 stars make her sad without regard to the 5 deserved, so the
        // phrase must come from the sad list.
        reaction.React(2, 5, 2f, () => called++);

        Assert.Equal(1, reacted);
        Assert.Contains(reaction.BubbleText.Value, ReactionPhrases.For(CharacterReactionType.Sad, 0));
        Assert.True(reaction.Node.Get<Canvas>()!.Enabled);
        TestWorld.Seconds(0.5);
        Assert.Equal(Vector3.One, reaction.Bubble.LocalScale);
        // Brings the time since React to 1.9 seconds, just short of the 2 second delay; the next
        // 0.15 carries it past, to 2.05.
        TestWorld.Seconds(1.4);
        Assert.Equal(0, called);
        TestWorld.Seconds(0.15);
        Assert.Equal(1, called);
        // The bubble shrinks only after the callback, and the canvas is switched off with it; the
        // callback must not run a second time meanwhile.
        TestWorld.Seconds(0.3);
        Assert.Equal(Vector3.Zero, reaction.Bubble.LocalScale);
        Assert.False(reaction.Node.Get<Canvas>()!.Enabled);
        Assert.Equal(1, called);
    }

    private static ReactionAnimationData Clip(string name, bool skirtSafe) =>
        new() { Animation = new TransformAnimation { AnimationName = name, AnimationDuration = 1f, TotalFrameCount = 1 }, UseWithSkirt = skirtSafe };
}
