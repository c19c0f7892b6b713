/*
 * Runs whole stair races in the test world and checks how they settle, what they pay and how the
 * racers look. Race prepares the player's data and the managers, builds the platform, lets
 * _beforeRace alter it, and only then adds it to the world and starts the run. Each racer climbs
 * from her last score to her total, and the end of the race arrives through the static
 * RunningFinished event, which is collected in _settled. Tests wait for that event or for the
 * runners to stop, then allow a few more seconds for what follows.
 */
using Glamora.Content.Scenes.Cast;
using Glamora.Content.Scenes.Stairs;
using Glamora.Game.Competition.Transitions;

namespace Glamora.Tests.Game.Competition.Stairs;

public class StairRaceTests
{
    /// <summary>
    /// One entry per RunningFinished event, so comparing it with a single-item list also proves
    /// that the race settled only once.
    /// </summary>
    private readonly List<(bool Finished, bool PlayerWin, float Delay)> _settled = [];
    /// <summary>
    /// Set by Race, so it is null until a test has called that.
    /// </summary>
    private StairRaceParts? _parts;

    /// <summary>Done to the built platform before it is added to the world.</summary>
    private Action<StairRaceParts> _beforeRace = static _ => { };

    /// <summary>The four rivals' (last, total) scores; the player's are given apart.</summary>
    private EndGameStairPlatformController Race(int playerLast, int playerScore, params (int Last, int Score)[] rivals)
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var data = PlayerData.Instance;
        data.CurrentTournament = 1;
        data.FirstStairRunning = true;
        // Rival i is saved under the i-th opponent identifier, so the order of the arguments
        // decides who gets which score: the second pair belongs to Opponent_2.
        for (var i = 0; i < rivals.Length; i++)
            data.OpponentBasicInfos.Add(new OpponentBasicInfo { Id = CastMembers.OpponentIds[i], Name = $"Rival {i}", LastScore = rivals[i].Last, Score = rivals[i].Score });
        data.PlayerBasicInfo.Score = playerScore;
        data.PlayerBasicInfo.LastScore = playerLast;

        TestWorld.Spawn(new TournamentController { LeagueInfoDictionary = Glamora.Content.Tables.LeagueTable.Build(), GameStageCountDictionary = new() { [1] = 1 } });
        var items = TestWorld.Spawn(new ItemManager
        {
            SkinTypeDictionary = [],
            DefaultTexture = Texture.Solid(Color.White),
            ItemDatas = [new ItemData { Name = "Nothing", Item = Item.None }],
            LegendaryItemDatas = [],
            FreeStyleItemDatas = [],
            MainCategoryDataSo = Glamora.Content.Tables.CatalogueTable.Build(),
        });
        items.Initialize(Category.None, LevelBehaviour.RandomProvider);
        var parts = _parts = new StairPlatformPiece { Origin = Vector3.Zero }.Build();
        // Has to come before the platform enters the world, so that the race starts with whatever
        // a test has changed.
        _beforeRace(parts);
        World.Add(parts.Root);
        TestWorld.Frames();
        // Subscribed before Initialize starts the run, so that no settling can be missed.
        EndGameStairPlatformController.RunningFinished += (finished, win, delay) => _settled.Add((finished, win, delay));
        List<PointsData> records = [.. new[] { CastMembers.PlayerId }.Concat(CastMembers.OpponentIds).Select(id => new PointsData(id, new OutfitData(id)))];
        parts.Race.Initialize(records, 0f);
        return parts.Race;
    }

    private static EndGameCharacterBehaviour Racer(EndGameStairPlatformController race, string id) =>
        race.Characters.First(character => character.CharacterId == id);

    [IsolatedFact]
    public void WithoutAWinnerEveryoneStopsOnHerTotalAndTheStageEnds()
    {
        // The best total is 7, which is short of the top, so nobody wins and Opponent_2 takes
        // first place.
        var race = Race(2, 5, (0, 3), (4, 7), (1, 2), (3, 6));

        TestWorld.Until(() => race.Characters.All(character => !character.IsRunning));
        TestWorld.Seconds(2);

        var second = Racer(race, "Opponent_2");
        // A total of 7 passes the steps with indices 0 to 6 and leaves her standing at index 7,
        // which is not marked as passed.
        Assert.Equal(second.StairBehaviour.GetStepMovePoint(7).Position, second.Node.Position);
        Assert.True(second.StairBehaviour.Steps.Take(7).All(step => step.IsPassed));
        Assert.False(second.StairBehaviour.Steps[7].IsPassed);
        Assert.Equal("1st", second.StairPlaceText.Value);
        // Without a winner the event carries a delay of 2 seconds; the races that are won carry
        // 2.5.
        Assert.Equal([(false, false, 2f)], _settled);
    }

    /// <summary>
    /// One remote list can be read and the other cannot, yet both must pay the same: a fifth of the
    /// first tournament's 250 followers, which is 50.
    /// </summary>
    [IsolatedTheory]
    [InlineData("250-500-750-1000")]
    [InlineData("lots")]
    public void TheFirstToTheTopWinsAndALosingPlayerIsPaidAFifth(string followerGains)
    {
        GameConfig.FollowerCountOnTournamentFinish.Value = followerGains;
        // Opponent_1 runs from 5 to 10 and reaches the top, while the player stops at 4 and so
        // loses.
        var race = Race(1, 4, (5, 10), (2, 6), (1, 3), (0, 2));

        TestWorld.Until(() => _settled.Count > 0);
        // The earnings are paid some time after the event, so they are read only after a further
        // wait.
        TestWorld.Seconds(3);

        Assert.True(race.FinishedWithWon);
        Assert.Equal("Opponent_1", race.Winner?.CharacterId);
        Assert.Equal([(true, false, 2.5f)], _settled);
        Assert.Equal(50, PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount);
        Assert.Equal(0, PlayerData.Instance.PlayerSocialMediaProfile.CupCount);
    }

    [IsolatedFact]
    public void ATournamentEndedInATryOfAThemePaysItsTicketsButNoFollowersThoughTheTryIsClearedBeforeThePay()
    {
        // Has to be set before the race settles. The handler below clears it again during the
        // event, so the payment must rest on what was known earlier.
        PlayerData.Instance.StandardLevelInfo.TryingTheme = true;

        // The tournament's end clears the try as soon as the race settles, before the earnings are paid.
        EndGameStairPlatformController.RunningFinished += (_, _, _) => PlayerData.Instance.StandardLevelInfo.TryingTheme = false;
        Race(1, 4, (5, 10), (2, 6), (1, 3), (0, 2));

        // In the second league a loss pays a ticket.
        PlayerData.Instance.CurrentTournament = 2;
        TestWorld.Until(() => _settled.Count > 0);
        TestWorld.Seconds(3);

        Assert.Equal([(true, false, 2.5f)], _settled);
        // Without the try, a loss in the second tournament would pay 100 followers, so 0 shows
        // that the try was still taken into account.
        Assert.Equal(0, PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount);
        Assert.Equal(1, PlayerData.Instance.TicketAmount);
    }

    [IsolatedFact]
    public void ASavedScoreBeyondTheFlightStillLetsTheRaceSettle()
    {
        // Totals such as 33 and 40 lie beyond the flight, as do the last scores of 30 and 40, so
        // start and target both have to be held to the top.
        var race = Race(40, 40, (30, 33), (2, 6), (1, 3), (0, 2));

        TestWorld.Until(() => _settled.Count > 0);

        var top = Racer(race, "Opponent_1");
        // She ends at the start point of index 8, the end of this flight, although her saved total
        // is 33.
        Assert.Equal(top.StairBehaviour.GetStepStartPoint(8).Position, top.Node.Position);
    }

    [IsolatedFact]
    public void AVideoWatchedDuringTheRunsGrantsTheExtraStepsAndStillEndsTheStage()
    {
        Network.Link = new Glamora.StandIns.Device.StandInNetworkLink { Offline = false };
        InternetConnectionController.Initialize();
        Race(1, 3, (0, 3), (4, 7), (1, 2), (3, 6));
        var offer = _parts!.MoreSteps;
        // The offer may be shown before its button can be pressed, so both are awaited.
        TestWorld.Until(() => offer.IsOffered && offer.Button.Interactable);

        // The video plays while the racers run; hiding the offer switches its button off.
        offer.OnRewardedClicked();
        offer.OnRewardedSucceed();
        TestWorld.Until(() => _settled.Count > 0, 30);
        TestWorld.Seconds(4);

        // The reward adds three steps to the player's 3. A total of 6 is still below the top, so
        // the race settles without a winner.
        Assert.Equal(6, PlayerData.Instance.PlayerBasicInfo.Score);
        Assert.Equal([(false, false, 2f)], _settled);
    }

    [IsolatedFact]
    public void TheRaceTurnsTheScenesLightWhiteAlongItsOwnAndLeavesEveryFigureToHerAnimator()
    {
        // Given a tint, a direction of its own and view following, so that each of the three
        // changes made by the race can be seen.
        var light = World.Add(new Node("Light").Turned(40f, 30f)).Attach(new DirectionalLight { Color = Color.Hex("#ff8080"), FollowsView = true });
        _beforeRace = parts =>
        {
            // One animator is switched off and one body part is freed on purpose; the checks in
            // the loop then show that the race itself sets both right.
            parts.Race.Characters[0].TransformAnimator.Enabled = false;
            parts.Root.FindInChildren<RigidBody>(includeInactive: true)!.IsKinematic = false;
        };

        var race = Race(2, 5, (0, 3), (4, 7), (1, 2), (3, 6));

        Assert.Equal(Color.White, light.Color);
        Assert.False(light.FollowsView);
        Assert.Equal(race.DirectionLightTransform.Forward, light.Direction);
        foreach (var character in race.Characters)
        {
            // Hips, spine, head, and two bones in each arm and leg.
            Assert.Equal(11, character.BodyParts.Count);
            Assert.All(character.BodyParts, part => Assert.True(part.IsKinematic));
            Assert.True(character.TransformAnimator.Enabled);
        }

        // Carried by the run, a figure's parts stay on her bones.
        TestWorld.Until(() => race.Characters.All(character => !character.IsRunning));
        var head = Racer(race, "Opponent_2").BodyParts.First(part => part.Node.Name == "Head");
        // After the run the head is still 1 to 1.3 above the racer's own node, so it was carried
        // along and not left at the start.
        Assert.InRange(head.Node.Position.Y - Racer(race, "Opponent_2").Node.Position.Y, 1f, 1.3f);
    }

    [IsolatedFact]
    public void APlaceLabelThatWouldBeCutByTheSideOfThePictureSlidesInOrStaysWhollyOutside()
    {
        var race = Race(2, 5, (0, 3), (4, 7), (1, 2), (3, 6));
        var middle = race.Characters[2];
        // Placed close in front of the middle racer, so that her neighbours fall near the edges of
        // the picture.
        var camera = World.Add(new Node("Close camera").At(middle.Node.Position + new Vector3(0f, 2f, 4f))).Attach(new Camera { FieldOfView = 60f });
        camera.Node.LookAt(middle.Node.Position + new Vector3(0f, 1.5f, 0f));
        TestWorld.Frames(2);

        foreach (var character in race.Characters)
        {
            var x = camera.WorldToViewport(character.StairPlaceText.Node.Position).X;
            // Across the picture x runs from 0 to 1. A label's centre must be at least 0.079
            // inside an edge or more than 0.11 outside it; anywhere between, the edge would cut
            // through the text.
            Assert.True(x is (>= 0.079f and <= 0.921f) or < -0.11f or > 1.11f, $"{character.CharacterId}'s label is at {x}");
        }

        // Beside the player, a racer's head is just outside the picture; two flights out she is far outside.
        Assert.Equal(new Vector3(0f, 2.2f, 0f), middle.StairPlaceText.Node.LocalPosition);
        Assert.NotEqual(new Vector3(0f, 2.2f, 0f), race.Characters[1].StairPlaceText.Node.LocalPosition);
        Assert.Equal(new Vector3(0f, 2.2f, 0f), race.Characters[0].StairPlaceText.Node.LocalPosition);
    }

    [IsolatedFact]
    public void AWonStageThrowsConfettiOverTheRace()
    {
        // The scores hardly matter here: the confetti is launched by hand, and the race only
        // supplies the emitters.
        var race = Race(0, 1, (0, 1), (0, 1), (0, 1), (0, 1));

        ConfettiBehaviour.Launch();
        // Long enough for every emitter to have thrown something, and short enough for paper still
        // to be in the air.
        TestWorld.Seconds(0.5);

        var paper = race.Node.FindAllInChildren<ParticleEmitter>().Where(emitter => emitter.Node.Parent?.Name == "Confetti").ToList();
        Assert.NotEmpty(paper);
        Assert.All(paper, emitter => Assert.True(emitter.AliveCount > 0, $"{emitter.Node} threw nothing"));
    }
}
