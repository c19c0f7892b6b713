/*
 * Checks the scoring manager from the points of a single item to an outfit's score, the votes of
 * opponents, the followers gained and the hand-over to the stairs. OutfitFixture.Start picks the
 * category and theme that the points depend on, and may take scoring weights of its own. A vote
 * needs the voter's PointsData in the manager, so tests add opponents by hand before they call
 * CalculateVotes, which also writes the player's own score. Votes and follower counts are partly
 * random, so those tests draw repeatedly or check a range.
 */
using Glamora.Content.Tables;

namespace Glamora.Tests.Game.Outfits;

public class ScoringRulesTests
{
    /// <summary>
    /// The theme's category decides the 5, whatever category the level was started with. Elsewhere
    /// the sheet's own number holds and may be higher than that: Beach1 earns 6 for tennis. The
    /// empty item earns 0 even in free style.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Subcategory.Tennis, Item.Tennis1, 10)]
    [InlineData(Subcategory.Tennis, Item.Basketball1, 5)]
    [InlineData(Subcategory.Tennis, Item.Office1, 2)]
    [InlineData(Subcategory.Tennis, Item.Beach1, 6)]
    [InlineData(Subcategory.Tennis, Item.None, 0)]
    [InlineData(Subcategory.Witch, Item.Basketball1, 4)]
    [InlineData(Subcategory.Christmas, Item.Witch1, 5)]
    [InlineData(Subcategory.FreestyleWedding, Item.Dog2, 10)]
    [InlineData(Subcategory.FreestyleWedding, Item.None, 0)]
    public void AnItemEarnsTenInItsThemeFiveInItsCategoryAndItsSheetCellElsewhere(Subcategory theme, Item item, int points)
    {
        OutfitFixture.Start(Category.Sport, theme);

        Assert.Equal(points, OutfitFixture.Scoring.GetItemDataScore(OutfitFixture.Items.GetItemData(item), theme));
        Assert.Equal(points, OutfitFixture.Scoring.CurrentThemePoints[item]);
        // GetScore is the share of the ten possible points, so 5 points become 0.5.
        Assert.Equal(points / 10f, OutfitFixture.Scoring.GetScore(item));
    }

    [IsolatedFact]
    public void APremiumItemScoresAsItsStandardOne()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);

        Assert.Equal(OutfitFixture.Scoring.GetScore(Item.Tennis4), OutfitFixture.Scoring.GetScore(Item.VIPTennis));
        // The premium basketball item takes the category's 5 points, as a standard one would, so
        // being premium adds nothing here.
        Assert.Equal(0.5f, OutfitFixture.Scoring.GetScore(Item.VIPBasketball));
    }

    /// <summary>
    /// The rows fit a mean over the distinct items, with the empty one counted once. Two tennis
    /// pieces average 20 / 3 points, worth 2 of the 3 marks for fit; 2 of the 6 set items add 0.67,
    /// and 2.67 rounds to 3. Four pieces give 2.4 + 1.33 = 3.73, so 4.
    /// </summary>
    public static TheoryData<Item[], int> Outfits => new()
    {
        { [Item.Tennis1, Item.Tennis2, Item.Tennis3, Item.Tennis4, Item.Tennis5], 5 },
        { [Item.Tennis1, Item.Tennis2, Item.Tennis3, Item.VIPTennis, Item.Tennis5], 5 },
        { [Item.Tennis1, Item.Tennis2, Item.Tennis3, Item.Tennis4], 4 },
        { [Item.Tennis1, Item.Tennis2], 3 },
        { [Item.Basketball1, Item.Basketball2, Item.Basketball3, Item.Basketball4, Item.Basketball5], 2 },
        { [Item.Office1, Item.Office2], 0 },
        { [], 0 },
    };

    /// <remarks>
    /// Weights 10 and 0.4: the fit earns up to 3, the set up to 2. The premium accessory belongs to the reference set too, so a
    /// whole set wears five of its six items.
    /// </remarks>
    [IsolatedFact]
    public void AnOutfitIsScoredByItsFitAndByHowMuchOfTheSetItWears()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var index = 0;
        // The rows share one started level instead of being separate theory cases, so the message
        // names the outfit that failed.
        foreach (var row in Outfits)
        {
            var (items, score) = ((Item[])row[0], (int)row[1]);
            // Each row gets an ID of its own, so that no outfit shares a record with an earlier
            // one.
            Assert.True(score == OutfitFixture.Scoring.CalculateOutfitScore(Subcategory.Tennis, OutfitFixture.Wearing($"c{index++}", items)),
                $"{string.Join(", ", items)} should score {score}");
        }
    }

    /// <summary>
    /// The sums are 50 / 5 = 10 over a base of 20, then 35 / 5 = 7 and 45 / 5 = 9 over 10. The
    /// set's weight is 0, so wearing matching pieces adds nothing that would move the result off
    /// the half.
    /// </summary>
    [IsolatedTheory]
    [InlineData(20f, "Tennis1 Tennis2 Tennis3 Tennis4 Tennis5", 2)]
    [InlineData(10f, "Tennis1 Tennis2 Basketball3 Basketball4 Basketball5", 4)]
    [InlineData(10f, "Tennis1 Tennis2 Tennis3 Tennis4 Basketball5", 4)]
    public void HalfMarksGoToTheEvenNeighbour(float pointsBase, string items, int score)
    {
        // Fit alone: the mean points over the base, times 5, give 2.5, 3.5 and 4.5.
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis, ScoringSetup.Build(pointsBase, 0f));

        var outfit = OutfitFixture.Wearing("p", [.. items.Split(' ').Select(Enum.Parse<Item>)]);
        Assert.Equal(score, OutfitFixture.Scoring.CalculateOutfitScore(Subcategory.Tennis, outfit));
    }

    [IsolatedFact]
    public void InFreeStyleEveryOutfitScoresFive()
    {
        OutfitFixture.Start(Category.FreeStyle, Subcategory.FreestyleWedding);

        // Even an outfit without items gets full marks, so no item points enter into it.
        Assert.Equal(5, OutfitFixture.Scoring.CalculateOutfitScore(Subcategory.FreestyleWedding, OutfitFixture.Wearing("p")));
    }

    /// <summary>
    /// The opponent's own outfit is worth 3. A rating of 2 still passes as fair and earns the
    /// player her true 4, while 1 and 0 count as unfair and bring a vote one or two below it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(2, 4, false)]
    [InlineData(5, 4, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, true)]
    public void AnOpponentVotesThePlayersScoreUnlessSheWasRatedUnfairly(int rating, int fairVote, bool grief)
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var player = new PointsData("player", OutfitFixture.Wearing("player", Item.Tennis1, Item.Tennis2, Item.Tennis3, Item.Tennis4));
        // The opponent's outfit is a display, which does not register itself for scoring, so her
        // record is added by hand with the score and rating the case needs.
        var opponent = new PointsData("opponent", new OutfitData("")) { CalculatedPoints = 3, GivenPoints = rating };
        OutfitFixture.Scoring.AddPointsData(opponent);

        // An unfairly rated opponent votes at random within a range, so one draw would prove
        // little.
        for (var draw = 0; draw < 20; draw++)
        {
            // The player's outfit has a record of its own in the manager, yet a single vote comes
            // back: she does not vote for herself.
            var vote = Assert.Single(OutfitFixture.Scoring.CalculateVotes(player, Subcategory.Tennis));
            Assert.Equal(4, player.CalculatedPoints);
            Assert.Equal(("opponent", grief), (vote.GiverID, vote.IsGriefPoint));
            if (grief)
                Assert.InRange(vote.GivenPoint, 2, 3);
            else
                Assert.Equal(fairVote, vote.GivenPoint);
        }
    }

    [IsolatedFact]
    public void APremiumItemRaisesEveryVoteButNeverPastFive()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var player = new PointsData("player", OutfitFixture.Wearing("player", Item.Tennis1, Item.Tennis2, Item.Tennis3, Item.VIPTennis, Item.Tennis5));
        OutfitFixture.Scoring.AddPointsData(new PointsData("fair", new OutfitData("")) { CalculatedPoints = 3, GivenPoints = 3 });
        OutfitFixture.Scoring.AddPointsData(new PointsData("unfair", new OutfitData("")) { CalculatedPoints = 4, GivenPoints = 1 });

        var votes = OutfitFixture.Scoring.CalculateVotes(player, Subcategory.Tennis).ToList();

        Assert.Equal(5, player.CalculatedPoints);
        // Votes come in the order in which the records were added. The fair vote is already 5, so
        // the premium item's extra star is cut off.
        Assert.Equal(5, votes[0].GivenPoint);
        // Without the premium item an unfair rating would bring 3 or 4 for an outfit worth 5; one
        // star more makes it 4 or 5. The vote still counts as grief.
        Assert.InRange(votes[1].GivenPoint, 4, 5);
        Assert.True(votes[1].IsGriefPoint);
    }

    [IsolatedFact]
    public void ABareOutfitStillGetsAtLeastOneStar()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var player = new PointsData("player", OutfitFixture.Wearing("player"));
        OutfitFixture.Scoring.AddPointsData(new PointsData("o", new OutfitData("")) { CalculatedPoints = 2, GivenPoints = 2 });

        Assert.Equal(1, Assert.Single(OutfitFixture.Scoring.CalculateVotes(player, Subcategory.Tennis)).GivenPoint);
        // The minimum of one star applies to the vote only; the calculated score itself stays 0.
        Assert.Equal(0, player.CalculatedPoints);
    }

    /// <summary>
    /// The ranges fit the rating give or take one, plus one for a premium item, held between 1 and
    /// 5. A rating of 1 gives 0 to 2, so 1 to 2, and with the premium item 1 to 3.
    /// </summary>
    [IsolatedTheory]
    [InlineData(5, false, 4, 5)]
    [InlineData(5, true, 5, 5)]
    [InlineData(1, false, 1, 2)]
    [InlineData(1, true, 1, 3)]
    public void AFreeStyleVoteMirrorsThePlayersRating(int rating, bool premium, int lowest, int highest)
    {
        OutfitFixture.Start(Category.FreeStyle, Subcategory.FreestyleWedding);
        var items = premium ? new[] { Item.VIPTennis } : [];
        var player = new PointsData("player", OutfitFixture.Wearing("player", items));
        OutfitFixture.Scoring.AddPointsData(player);
        OutfitFixture.Scoring.AddPointsData(new PointsData("o", new OutfitData("")) { CalculatedPoints = 1, GivenPoints = rating });

        var seen = new HashSet<int>();
        for (var draw = 0; draw < 60; draw++)
        {
            var vote = Assert.Single(OutfitFixture.Scoring.CalculateVotes(player, Subcategory.FreestyleWedding));
            // In free style even a rating of 1 is not treated as grief.
            Assert.False(vote.IsGriefPoint);
            seen.Add(vote.GivenPoint);
        }

        // The values seen must match the range exactly, so a value that never turns up fails as
        // surely as one outside it. The 60 draws make a missed value very unlikely.
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), seen.Order());
    }

    [IsolatedFact]
    public void APhotoGainsFollowersFromItsCategorysRangeForTheVote()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        // The list runs from a vote of 1 to a vote of 5, so a vote of 3 takes the third entry. Its
        // upper end is not reached: "100-150" gives 100 to 149.
        GameConfig.CategoryDataJson.Value = """{"CategoryValues":[{"Name":"Sport","GainedFollowersByScore":["1-2","3-4","100-150","5-6","7-8"]}]}""";

        for (var draw = 0; draw < 50; draw++)
            Assert.InRange(OutfitFixture.Scoring.CalculateImageFollowerCountByPoint(3), 100, 149);
    }

    /// <summary>
    /// The faults differ in depth: text that is not JSON, valid JSON without the category being
    /// played, and the right category with a range that is not numeric.
    /// </summary>
    [IsolatedTheory]
    [InlineData("", false)]
    [InlineData("not a category text", true)]
    [InlineData("""{"CategoryValues":[{"Name":"Fantastic","GainedFollowersByScore":["1-2","3-4","5-6","7-8","9-10"]}]}""", true)]
    [InlineData("""{"CategoryValues":[{"Name":"Sport","GainedFollowersByScore":["1-2","3-4","a hundred","7-8","9-10"]}]}""", true)]
    public void AnUnreadableCategoryTextFallsBackToTheBuiltInOne(string text, bool complains)
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        // The text is set after Start, so the manager has to read it when followers are asked for.
        GameConfig.CategoryDataJson.Value = text;

        // The built-in text gives a vote of 3 from 60 to 89 followers.
        Assert.InRange(OutfitFixture.Scoring.CalculateImageFollowerCountByPoint(3), 60, 89);
        // No remote table at all is not a fault; one that cannot be read is.
        Assert.Equal(complains, TestWorld.HasLogged("followerCountsByTheme failed"));
    }

    [IsolatedFact]
    public void TheStairsTakeTheRecordsOnlyAfterTheTutorial()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        // During the tutorial the call does nothing, so it passes here although no stairs have
        // been handed over yet.
        OutfitFixture.Scoring.SwitchToWinScreen(1);

        PlayerData.Instance.IsTutorialCompleted = true;
        Assert.Equal("Scoring Manager needs to be initialized", Assert.Throws<InvalidOperationException>(() => OutfitFixture.Scoring.SwitchToWinScreen(1)).Message);

        var stairs = new Stairs();
        // An outfit without items is enough, because creating it registers the record that the
        // stairs should receive.
        OutfitFixture.Wearing("racer");
        OutfitFixture.Scoring.Initialize(stairs);
        // The end of the podium animation is what passes the records on; Initialize only hands the
        // stairs to the manager.
        OutfitFixture.Scoring.PodiumAnimationSequenceControllerOnPodiumFinished();
        Assert.Equal(["racer"], stairs.Racers);
        Assert.Equal(1f, stairs.Delay);
    }

    [IsolatedFact]
    public void ALevelResumedPastItsThemeChoiceScoresItsThemeAgain()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.None);
        // Replaces the level's state by one already in the scoring phase, as after a restart, so
        // the roulette's choice of theme never happens in this run.
        PlayerData.Instance.StandardLevelInfo = new StandardLevelInfo { Subcategory = Subcategory.Boxer, StagePhase = StagePhase.Scoring };

        OutfitFixture.Scoring.Initialize(null);

        // Ten points for the theme's own item show that Initialize worked out the points for
        // Boxer, after a start without a theme. It accepts null for the stairs.
        Assert.Equal(10, OutfitFixture.Scoring.CurrentThemePoints[Item.Boxer1]);
    }

    /// <summary>
    /// Stands in for the stair race and only notes what it is given: the IDs in their order and the
    /// delay.
    /// </summary>
    private sealed class Stairs : IStairRace
    {
        public List<string> Racers { get; private set; } = [];

        public float Delay { get; private set; }

        public void Initialize(List<PointsData> pointsData, float delay) => (Racers, Delay) = ([.. pointsData.Select(record => record.ID)], delay);
    }
}
