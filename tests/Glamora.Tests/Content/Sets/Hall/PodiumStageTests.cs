/*
 * Checks the podium's stage: its decorations, chairs and way points, what its two camera poses
 * frame, and what it costs to draw. The first two tests build the stage alone and read its nodes
 * and meshes, while the others put a hall or a whole store into the world for each plan they
 * cover. The camera tests set field of view, position and aim from a pose of the stage, relative
 * to its focus, and then read viewport heights or collect a draw list. Each test that loops over
 * the plans destroys one plan's set before it builds the next.
 */
using Glamora.Content.Animations;
using Glamora.Content.Doll;
using Glamora.Content.Screens.Hud;
using Glamora.Content.Screens.Podium;
using Glamora.Content.Sets;
using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Hall;
using Glamora.Content.Sets.Plans;
using Glamora.Content.Tables;

namespace Glamora.Tests.Content.Sets.Hall;

public class PodiumStageTests
{
    [Fact]
    public void EveryCategoryThatARoundCanBePlayedInHasADecorationAndAllStartOff()
    {
        var playable = CatalogueTable.Build().CategoryData.Select(entry => entry.Category).Where(category => category != Category.Story);
        var stage = new PodiumStageSet { Length = 18f, Breadth = 14f }.Build();

        // Both sides are sorted, so only the sets of categories count: a playable category without
        // a decoration fails, and so does a decoration for Story.
        Assert.Equal(playable.Order(), stage.Decorations.Keys.Order());
        Assert.All(stage.Decorations.Values, decoration => Assert.False(decoration.Active));
        Assert.Equal(5, stage.Chairs.Count);
    }

    [Fact]
    public void AChairsSeatIsBehindWhereSheStandsAtHerSeatHeight()
    {
        var stage = new PodiumStageSet { Length = 18f, Breadth = 14f }.Build();

        foreach (var chair in stage.Chairs)
        {
            var renderer = chair.FindInChildren<MeshRenderer>()!;
            // Each vertex goes from the mesh to the world and then into the chair's own space, so
            // the checks below hold whichever way a chair is turned on the stage.
            var toChair = Matrix4x4.Invert(chair.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
            var points = renderer.Mesh!.Coarse.Vertices.Select(v => Vector3.Transform(Vector3.Transform(v.Position, renderer.Node.WorldMatrix), toChair)).ToList();
            // The seat is the highest vertex in a patch 0.6 m wide and 0.4 m deep, centred
            // DollSeat.Behind metres behind the chair's origin. If no vertex falls in the patch,
            // Max throws and the test fails.
            var seat = points.Where(p => MathF.Abs(p.X) < 0.3f && MathF.Abs(p.Z + DollSeat.Behind) < 0.2f).Max(p => p.Y);

            Assert.InRange(seat, DollSeat.Height - 0.015f, DollSeat.Height + 0.015f);
            // She stands at the chair's origin, so no part of the chair may reach more than 5 cm
            // in front of it.
            Assert.DoesNotContain(points, p => p.Z > 0.05f);
        }
    }

    [IsolatedTheory]
    [InlineData("boulevard")]
    [InlineData("arcade")]
    [InlineData("atrium")]
    public void EveryWayPointAndChairStandsOnTheDeck(string name)
    {
        var plan = StorePlans.All.Single(plan => plan.Name == name);
        var hall = new PodiumHallSet { Plan = plan }.Build();
        World.Add(hall.Root);
        TestWorld.Frames(2);
        var stage = hall.Stage;
        var floor = hall.Root.Position.Y;

        foreach (var point in stage.VotePath.Concat(stage.ChairPath).Concat(stage.Chairs).Append(stage.StarterPoint))
        {
            // The ray starts a metre above the point and runs two metres down, so it finds ground
            // up to a metre below. Ground at another height, such as a bare floor beneath a
            // missing deck, is a hit too and fails only at the next assert.
            Assert.True(Collisions.Raycast(point.Position + new Vector3(0f, 1f, 0f), -Vector3.UnitY, out var hit, 2f, SetLayers.GroundMask), $"{point} stands on nothing");
            Assert.Equal(floor + PodiumStageSet.DeckHeight, hit.Point.Y, 0.01f);
            // The hit gives the deck's height wherever the point itself floats, so the point's own
            // height needs its own check.
            Assert.Equal(floor + PodiumStageSet.DeckHeight, point.Position.Y, 0.01f);
        }

        hall.Root.Destroy();
        TestWorld.Frames();
    }

    /// <summary>The HUD names the theme at the top; the board peeking out behind it in the close view read as a second title.</summary>
    [IsolatedFact]
    public void TheThemesBoardStaysAboveTheCloseViewAndInTheOverview()
    {
        foreach (var plan in StorePlans.All)
        {
            var hall = new PodiumHallSet { Plan = plan }.Build();
            World.Add(hall.Root);
            var stage = hall.Stage;
            var camera = hall.Root.AddChild(new Node("Camera")).Attach(new Camera());
            var board = stage.Title.Node.Parent!;
            TestWorld.Frames();

            // Returns how high in the picture a spot lies, from 0 at the foot to 1 at the top, for
            // a spot the given metres above the board's middle. Each call sets the whole pose
            // again, so calls for the two views can come in any order.
            float Seen(PodiumCameraPose pose, float up)
            {
                camera.FieldOfView = pose.FieldOfView;
                camera.Node.Position = stage.Focus.ToWorldPoint(pose.FollowOffset);
                camera.Node.LookAt(stage.Focus.ToWorldPoint(pose.LookOffset));
                return camera.WorldToViewport(board.Position + new Vector3(0f, up, 0f)).Y;
            }

            // The board is 1.3 m tall; the HUD's top row takes the upper eighth of the picture.
            Assert.True(Seen(stage.ZoomView, -0.65f) > 1f, $"{plan.Name}: the board's foot at {Seen(stage.ZoomView, -0.65f)} of the close view's height");
            // The board's top edge must lie in the upper half yet under 0.875, where the HUD's row
            // begins.
            Assert.InRange(Seen(stage.OverviewView, 0.65f), 0.5f, 0.87f);
            hall.Root.Destroy();
            TestWorld.Frames();
        }
    }

    /// <summary>
    /// In both podium shots she stands whole between the HUD's top row and the card at the foot of the screen: the rating
    /// card in the close view, the rivals' score cards in the wide shot. The cards once hid her legs in the wide shot, and
    /// a tall hat went under the theme's caption in the close view.
    /// </summary>
    [IsolatedFact]
    public void BothPodiumShotsShowHerWholeBetweenTheHudsTopRowAndTheCardUnderHer()
    {
        // With a witch's hat or a sun hat she stands about two metres tall.
        const float hatTop = 2.05f;
        // Viewport heights count from the bottom while the bar hangs from the top, hence the
        // subtraction: an edge and bar that took a tenth of the height would give 0.9.
        var hudBottom = 1f - ((InGamePanelScreen.Edge + InGamePanelScreen.BarHeight) / Display.DesignHeight);
        var ratingTop = RatingCardTop() / Display.DesignHeight;
        var cardsTop = OpponentScoresScreen.CardsTop / Display.DesignHeight;
        foreach (var plan in StorePlans.All)
        {
            var hall = new PodiumHallSet { Plan = plan }.Build();
            World.Add(hall.Root);
            var stage = hall.Stage;
            var camera = hall.Root.AddChild(new Node("Camera")).Attach(new Camera());
            TestWorld.Frames();
            foreach (var (shot, pose, cardTop) in new[] { ("close view", stage.ZoomView, ratingTop), ("wide shot", stage.OverviewView, cardsTop) })
            {
                camera.FieldOfView = pose.FieldOfView;
                camera.Node.Position = stage.Focus.ToWorldPoint(pose.FollowOffset);
                camera.Node.LookAt(stage.Focus.ToWorldPoint(pose.LookOffset));

                var feet = camera.WorldToViewport(stage.VoteSpot.Position).Y;
                var top = camera.WorldToViewport(stage.VoteSpot.Position + new Vector3(0f, hatTop, 0f)).Y;
                Assert.True(feet > cardTop, $"{plan.Name}, {shot}: her feet at {feet} of the height, the card's top at {cardTop}");
                Assert.True(top < hudBottom, $"{plan.Name}, {shot}: her hat at {top} of the height, the HUD's top row from {hudBottom}");
            }

            hall.Root.Destroy();
            TestWorld.Frames();
        }
    }

    /// <summary>Design units from the bottom of the screen to the top of the rating card.</summary>
    private static float RatingCardTop()
    {
        // With a zero pivot the screen starts at the origin, so the card's Max.Y is its distance
        // from the bottom. The area is read only after the layout has run.
        var screen = new UiNode("Screen") { Size = new Vector2(Display.DesignWidth, Display.DesignHeight), Pivot = Vector2.Zero };
        var popup = ScoringPopupScreen.Build();
        screen.AddChild(popup.Node);
        popup.Node.Active = true;
        Arrangement.LayOut(screen);
        return ((UiNode)popup.ContainerTransform).ScreenRect.Max.Y;
    }

    /// <summary>
    /// The whole store is built, not the hall alone, so whatever the camera catches of the
    /// departments counts too. No figures are added, so the limits apply to the set by itself.
    /// </summary>
    [IsolatedFact]
    public void ThePodiumLeavesMostOfItsCamerasBudgetToTheCast()
    {
        var i = 0;
        foreach (var plan in StorePlans.All)
        {
            var parts = new StoreSet { Plan = plan, ItemTemplate = static () => new Node("Item").Attach(new ItemBehaviour { GroundLayer = SetLayers.GroundMask, BodyContainerTransform = new Node("Body") }) }.Build();
            World.Add(parts.Root);
            var stage = parts.Hall.Stage;
            var camera = parts.Root.AddChild(new Node("Camera")).Attach(new Camera());
            foreach (var pose in new[] { stage.ZoomView, stage.OverviewView })
            {
                // The counter runs on across poses and plans, so the decorations take turns: the
                // first plan is seen with categories 0 and 1, the second with 2 and 3, wrapping
                // round at the end of the list.
                var category = PodiumDecorations.Categories[i++ % PodiumDecorations.Categories.Count];
                foreach (var decoration in stage.Decorations)
                    decoration.Value.Active = decoration.Key == category;
                camera.FieldOfView = pose.FieldOfView;
                camera.Node.Position = stage.Focus.ToWorldPoint(pose.FollowOffset);
                camera.Node.LookAt(stage.Focus.ToWorldPoint(pose.LookOffset));
                TestWorld.Frames();
                var view = new DrawList();
                view.Collect(camera);
                Assert.True(view.DrawCount <= 50 && view.TriangleCount <= 20_000, $"{plan.Name} with {category}: {view.DrawCount} draws, {view.TriangleCount} triangles");
            }

            // The store has to leave the world before the next one is built, or its meshes could
            // be counted in the next plan's draw list.
            parts.Root.Destroy();
            TestWorld.Frames();
        }
    }
}
