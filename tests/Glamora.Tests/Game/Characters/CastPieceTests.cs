using Glamora.Content.Scenes.Cast;
using Glamora.Game.Characters.Player;

namespace Glamora.Tests.Game.Characters;

public class CastPieceTests
{
    [IsolatedFact]
    public void ThePlayersPieceStandsOnTheFloorAndWalksByTheStick()
    {
        var stick = WalkingFloor.Open();

        var spawn = World.Add(new Node("Spawn").At(2, 0, -3));
        spawn.Rotation = Rotations.Euler(0, 90, 0);
        var player = WalkingFloor.Player(stick, spawn);
        TestWorld.Seconds(1);

        Assert.Equal(CastMembers.PlayerId, player.CharacterId);
        Assert.True(Vector3.Distance(spawn.Position, player.Node.Position) < 0.05f, $"{player.Node.Position}");
        Assert.True(player.Movement.Model.Forward.X > 0.99f, $"{player.Movement.Model.Forward}");

        WalkingFloor.PushRight();
        TestWorld.Seconds(1);
        Assert.True(player.Node.Position.X > 5.5f, $"{player.Node.Position}");
        Assert.InRange(player.Node.Position.Y, -0.02f, 0.05f);

        // She keeps her own log of her states, printed on demand.
        var printed = new List<string>();
        Log.Written += (_, text) => printed.Add(text);
        player.Debugger!.Print();
        Assert.Contains(printed, text => text.Contains(nameof(PlayerMoveState), StringComparison.Ordinal));
    }

    [IsolatedFact]
    public void EveryGirlOfTheCastHasTheClipsOfHerStatesAndADistinctId()
    {
        Outfits.OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        List<CharacterBase> cast = [PlayerPiece.Build(new PlayerPiece { SpawnPoint = new Node("Spawn"), Cabinet = Glamora.Content.Sets.Stations.CabinetSet.Build().Cabinet })];
        cast.AddRange(Rivals());

        Assert.Equal(5, cast.Select(girl => girl.CharacterId).Distinct().Count());
        foreach (var girl in cast)
        {
            var clips = girl.TransformAnimator.Animations.Select(clip => clip.AnimationName).ToHashSet();
            foreach (var state in girl.StateController.States)
                Assert.True(clips.Contains(state.BaseAnimationName), $"{girl.CharacterId} {state} plays {state.BaseAnimationName}");
            Assert.False(girl.VipSign.Active);
        }
    }

    [IsolatedFact]
    public void TheLineUpHasACircleForEachRivalAndALandingPuffOnEachSpotAndStartsHidden()
    {
        Outfits.OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var spots = Enumerable.Range(0, 4).Select(i => new Node($"Spot {i}")).ToList();
        spots.ForEach(spot => spot.AddChild(new Node("Stand")));
        var lineUp = LineUpPiece.Build(new LineUpPiece { Opponents = Rivals(), LandingPoints = spots });
        World.Add(lineUp.Node);
        TestWorld.Frames();

        var overlay = lineUp.Node.FindInChildren<Glamora.Game.Characters.LineUp.SearchOpponentController>()!;
        Assert.Equal(4, overlay.CircleElements.Count);
        Assert.False(overlay.Canvas.Enabled);
        Assert.All(spots, spot => Assert.NotNull(spot.Children[0].Get<ParticleEmitter>()));
    }

    private static List<OpponentBehaviour> Rivals() =>
    [
        .. CastMembers.OpponentIds.Select((_, i) =>
        {
            var plate = new Node("Plate");
            return OpponentPiece.Build(new OpponentPiece
            {
                Index = i,
                SpawnPoint = new Node("Spawn"),
                NamePlate = plate.Attach(new Glamora.Game.Competition.Hud.NamePlateElement
                {
                    Container = plate,
                    FlagImage = new Image(),
                    NameText = new Text(),
                    WallLayerMask = LayerMask.Everything,
                }),
            });
        }),
    ];
}
