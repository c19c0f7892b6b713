/*
 * Builds the player, the four rivals and the line-up from their scene pieces and checks that each
 * is wired for play. The first test walks the player by the stick on a floor; the second compares
 * the cast's states with their clips. The last two examine the line-up's search overlay, first its
 * parts and drawing order, then its card laid out against the HUD. Rivals supplies fresh opponents
 * to all but the first test.
 */
using Glamora.Content.Scenes.Cast;
using Glamora.Game.Characters.Player;
using Glamora.Tests.Content.Screens;

namespace Glamora.Tests.Game.Characters;

public class CastPieceTests
{
    [IsolatedFact]
    public void ThePlayersPieceStandsOnTheFloorAndWalksByTheStick()
    {
        var stick = WalkingFloor.Open();

        var spawn = World.Add(new Node("Spawn").At(2, 0, -3));
        // A quarter turn about Y faces her along +X, which the check of Forward below relies on.
        spawn.Rotation = Rotations.Euler(0, 90, 0);
        var player = WalkingFloor.Player(stick, spawn);
        TestWorld.Seconds(1);

        Assert.Equal(CastMembers.PlayerId, player.CharacterId);
        Assert.True(Vector3.Distance(spawn.Position, player.Node.Position) < 0.05f, $"{player.Node.Position}");
        Assert.True(player.Movement.Model.Forward.X > 0.99f, $"{player.Movement.Model.Forward}");

        WalkingFloor.PushRight();
        TestWorld.Seconds(1);
        // She starts at X = 2, so passing 5.5 means more than 3.5 units in one second.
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
        // The player goes in first and the rivals are added after her, which makes the five
        // distinct ids expected below.
        List<CharacterBase> cast = [PlayerPiece.Build(new PlayerPiece { SpawnPoint = new Node("Spawn"), Cabinet = Glamora.Content.Sets.Stations.CabinetSet.Build().Cabinet })];
        cast.AddRange(Rivals());

        Assert.Equal(5, cast.Select(girl => girl.CharacterId).Distinct().Count());
        foreach (var girl in cast)
        {
            var clips = girl.TransformAnimator.Animations.Select(clip => clip.AnimationName).ToHashSet();
            // A state names its clip by text only, so a renamed or missing clip shows up here,
            // with the girl and the state in the message.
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
        // Each spot has a child before the line-up is built, and the last assertion looks for the
        // puff's emitter on the spot's first child.
        spots.ForEach(spot => spot.AddChild(new Node("Stand")));
        var lineUp = LineUpPiece.Build(new LineUpPiece { Opponents = Rivals(), LandingPoints = spots });
        World.Add(lineUp.Node);
        TestWorld.Frames();

        var overlay = lineUp.Node.FindInChildren<Glamora.Game.Characters.LineUp.SearchOpponentController>()!;
        Assert.Equal(4, overlay.CircleElements.Count);
        // The overlay is present in the tree from the start; only its canvas is off.
        Assert.False(overlay.Canvas.Enabled);
        // The heart opens the profile while the rivals drop in: the search card must draw under it and over the HUD.
        Assert.InRange(overlay.Canvas.SortingOrder, Glamora.Content.Screens.KeptUi.PanelOrder + 1, Glamora.Content.Screens.KeptUi.PopupOrder - 1);
        Assert.All(spots, spot => Assert.NotNull(spot.Children[0].Get<ParticleEmitter>()));
    }

    /// <summary>
    /// The search for players comes up as the roulette is shown: its card stays clear of every part of the HUD that shows
    /// then or in the round, lies whole on the screen, and lets presses through to the stick, with which she may stroll meanwhile.
    /// </summary>
    [IsolatedFact]
    public void TheSearchCardLiesClearOfTheHudAndTakesNoPresses()
    {
        Outfits.OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var lineUp = LineUpPiece.Build(new LineUpPiece { Opponents = Rivals(), LandingPoints = [.. Enumerable.Range(0, 4).Select(i => new Node($"Spot {i}"))] });
        var card = (UiNode)lineUp.Node.FindNode("SearchCard", includeInactive: true)!;
        // The card is placed on a screen of the HUD's design size with its pivot at zero, so that
        // its rectangle runs from 0 to Size and can be compared with the HUD's parts.
        var screen = new UiNode("Screen") { Size = InGamePanelLayoutTests.Design, Pivot = Vector2.Zero };
        screen.AddChild(card);
        // The rectangles read below depend on this layout pass, so it has to come after the card
        // is added.
        Arrangement.LayOut(screen);
        // Inactive graphics are searched as well, since one that is shown later could take the
        // stick's presses.
        Assert.DoesNotContain(card.FindAllInChildren<Graphic>(includeInactive: true), graphic => graphic.TakesHits);
        var area = card.ScreenRect;
        Assert.True(area.X >= 0f && area.Y >= 0f && area.Max.X <= screen.Size.X && area.Max.Y <= screen.Size.Y, $"the search card {area} runs off the screen");

        var hud = InGamePanelLayoutTests.LaidOut();
        foreach (var name in (string[])["Home", "Cabinet", "ThemeCaption", "Clock", "Tickets", "Level", "QuietButtons", "TournamentCaption", "Start"])
        {
            // Inactive parts are looked up too, because the card must also stay clear of what the
            // HUD shows only at another time.
            var part = ((UiNode)hud.Node.FindNode(name, includeInactive: true)!).ScreenRect;
            Assert.False(area.Overlaps(part), $"the search card {area} lies over {name} {part}");
        }
    }

    private static List<OpponentBehaviour> Rivals() =>
    [
        .. CastMembers.OpponentIds.Select((_, i) =>
        {
            // Each rival gets a plate of her own. The plate node is its own container, and its
            // image and text are left unattached, which is enough for tests that do not show
            // names.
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
