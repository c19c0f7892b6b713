/*
 * Covers what the player gathers between rounds: follower milestones, scores, level records and
 * upgrades. The first tests work on plain objects and count their change notices. The upgrade
 * tests initialise the player's statistics before spawning the controller, because levels are kept
 * in the player's saved data, and then go through the controller or through a slot's button.
 */
namespace Glamora.Tests.Game.Data;

public class ProgressionTests
{
    /// <summary>
    /// Milestones lie at 250 and 500, at whole thousands up to 20,000, and at steps of 5,000 from
    /// there to 30,000, as far as the rows show. So 19,999 reports 19K but 23,456 reports 20K. A
    /// milestone below one already reached stays silent: 600 followers after 30,000 report nothing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 260, "follower250")]
    [InlineData(new[] { 250 }, 270, null)]
    [InlineData(new[] { 250 }, 520, "follower500")]
    [InlineData(new[] { 250 }, 480, null)]
    [InlineData(new int[0], 3500, "follower3K")]
    [InlineData(new int[0], 12345, "follower12K")]
    [InlineData(new int[0], 19999, "follower19K")]
    [InlineData(new int[0], 23456, "follower20K")]
    [InlineData(new[] { 20000 }, 29999, "follower25K")]
    [InlineData(new int[0], 31000, "follower30K")]
    [InlineData(new int[0], 2000000, "follower30K")]
    [InlineData(new[] { 30000 }, 35000, null)]
    [InlineData(new[] { 30000 }, 600, null)]
    public void EachFollowerMilestoneIsReportedOnceUpToThirtyThousand(int[] reached, int followers, string? report)
    {
        var list = new List<int>(reached);

        Assert.Equal(report, FollowerMilestones.Reach(followers, list));
        // One call adds one entry at most, even when a jump such as 0 to 12,345 passes several
        // milestones.
        Assert.Equal(report is null ? reached.Length : reached.Length + 1, list.Count);
        Assert.All(list, milestone => Assert.True(milestone <= 30000));
    }

    [Fact]
    public void AScoreMovesTheOldOneAsideWithOneAnnouncement()
    {
        var info = new PlayerBasicInfo { Score = 25 };
        var changes = 0;
        // Subscribed after the initialiser has set 25, so only the change to 40 is counted.
        info.PropertyChanged += () => changes++;

        info.Score = 40;

        Assert.Equal((40, 25, 1), (info.Score, info.LastScore, changes));
    }

    [Fact]
    public void StartingARoundAnnouncesTwiceAndOnlyTheLevelsOwnKindHearsTheTheme()
    {
        var standard = new StandardLevelInfo();
        var changes = 0;
        standard.PropertyChanged += () => changes++;
        var heard = new List<string>();
        Action<Subcategory> onStandard = theme => heard.Add("standard " + theme);
        Action<Subcategory> onStory = theme => heard.Add("story " + theme);
        StandardLevelInfo.CategorySelected += onStandard;
        StoryLevelInfo.CategorySelected += onStory;

        // Sets the remaining time and the phase, one notice each, and leaves the theme alone, so
        // the standard event stays silent.
        standard.StartRound(200);
        new StoryLevelInfo().Subcategory = Subcategory.Witch;
        // The events are static and outlive the test, so the handlers come off before an assertion
        // can end it.
        StandardLevelInfo.CategorySelected -= onStandard;
        StoryLevelInfo.CategorySelected -= onStory;

        Assert.Equal((2, 200, StagePhase.Wearing), (changes, standard.RemainingTime, standard.StagePhase));
        Assert.Equal(["story Witch"], heard);
        // A field absent from the JSON keeps the record's starting value, here stage 1 instead of
        // 0.
        Assert.Equal(1, RecordJson.Read<StandardLevelInfo>("{\"_subcategory\":10}").CurrentStage);
    }

    [IsolatedFact]
    public void TracksAnswerTheirCostsAndAnUpgradeMovesTheRecordToTheEnd()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var upgrades = TestWorld.Spawn(new UpgradeController
        {
            UpgradeItems =
            [
                new() { UpgradeType = UpgradeType.ExtraTicket, Upgrades = [new(1, 0, 1), new(2, 200, 1), new(3, 400, 2)] },
                new() { UpgradeType = UpgradeType.MovementSpeed, IsEndless = true, Cost = 100, IncreaseCost = 50, Value = 1.1f },
                new() { UpgradeType = UpgradeType.ExtraTime, IsEndless = true, Cost = 100, MultiplyCost = true, CostMultiplier = 2 },
            ],
        });
        var heard = new List<UpgradeType>();
        UpgradeController.Upgraded += heard.Add;

        // An endless track counts its steps from level 1: 100 + 2 * 50 = 200 for movement at level
        // 3, and 100 * 2 * 2 * 2 = 800 for time at level 4.
        Assert.Equal((100, 200, 800), (upgrades.GetCost(UpgradeType.MovementSpeed, 1), upgrades.GetCost(UpgradeType.MovementSpeed, 3),
            upgrades.GetCost(UpgradeType.ExtraTime, 4)));
        // A listed track answers -1 for a level past its end.
        Assert.Equal((-1, 1f), (upgrades.GetCost(UpgradeType.ExtraTicket, 4), upgrades.GetValue(UpgradeType.ExtraTicket)));

        // The balance is still the default 0, below the cost of 200, yet the level rises: Upgrade
        // does not ask for coins, so its caller must.
        upgrades.Upgrade(UpgradeType.ExtraTicket);

        Assert.Equal(new UpgradeSaveData(UpgradeType.ExtraTicket, 2), PlayerData.Instance.UpgradeSaveData[^1]);
        // The total adds up the values of the levels reached, 1 + 1 = 2.
        Assert.Equal((2, 2f), (upgrades.GetLevel(UpgradeType.ExtraTicket), upgrades.GetTotalValue(UpgradeType.ExtraTicket)));
        Assert.Equal([UpgradeType.ExtraTicket], heard);
        upgrades.ResetLevel(UpgradeType.ExtraTicket);
        Assert.Equal(1, upgrades.GetLevel(UpgradeType.ExtraTicket));
        UpgradeController.Upgraded -= heard.Add;
    }

    /// <summary>
    /// The text shows the level plus one, even at the end: two presses reach level 3, which reads
    /// "4 Ticket" beside "MAX". With 5000 coins both presses, 200 and 400, are covered.
    /// </summary>
    [IsolatedTheory]
    [InlineData(150, 0, "200", false, "2 Ticket")]
    [InlineData(250, 0, "200", true, "2 Ticket")]
    [InlineData(5000, 1, "400", true, "3 Ticket")]
    [InlineData(5000, 2, "MAX", false, "4 Ticket")]
    public void ASlotShowsTheNextCostAndWorksOnlyWhenItIsCovered(int coins, int presses, string cost, bool usable, string level)
    {
        PlayerStats.Initialize(PlayerData.Stats);
        PlayerData.Instance.CurrencyAmount = coins;
        TestWorld.Spawn(new UpgradeController
        {
            UpgradeItems = [new() { UpgradeType = UpgradeType.ExtraTicket, Upgrades = [new(1, 0, 1), new(2, 200, 1), new(3, 400, 2)] }],
        });
        var button = World.Add(new Node("Upgrade")).Attach(new Button());
        var slot = TestWorld.Spawn(new UpgradeSlotElement
        {
            UpgradeType = UpgradeType.ExtraTicket,
            UpgradeButton = button,
            Cost = new Text(),
            LevelText = new Text(),
        });

        for (var i = 0; i < presses; i++)
            button.Click();
        slot.Refresh();

        Assert.Equal((cost, usable, level), (slot.Cost.Value, button.Interactable, slot.LevelText.Value));
    }
}
