using Glamora.Game.Characters.Cameras;
using Glamora.Game.Store.Walls;
using Glamora.Tests.Content.Screens;
using Glamora.Tests.Game.Ads;

namespace Glamora.Tests.Game.Characters;

/// <summary>The walls between the level's camera and her fade, and those that it stands over, in the game's own first store.</summary>
[Collection(WholeGameCollection.Name)]
public sealed class WallProbeTests
{
    [IsolatedFact]
    public void TheShopFrontFadesWhileItStandsBetweenTheCameraAndHerAndTheStartRoomsSideWallWhileTheCameraStandsOverIt()
    {
        AdRound.Start("{}");
        var level = GameController.Instance.CurrentLevel!;
        TestWorld.Until(() => level.PlayerBehaviour.CamRayTarget is not null, 30);
        var front = World.FindAll<WallBehaviour>().Single(wall => wall.Node.Name == "Front");
        Assert.True(front.OpaqueEnabled);

        // Once the round is under way, the camera that follows her takes over from the start room's view.
        TestWorld.Seconds(2.5);
        ThemeSelectionController.Instance.Select();
        TestWorld.Until(() => ThemeSelectionController.SelectionEnded, 30);
        TournamentController.Instance.StartRound();
        TestWorld.Until(() => CameraController.Instance.ActiveCam == CameraController.Instance.GetCamera(CameraType.Player), 10);

        // Just inside the store and off to the side of the door, the follow camera hangs over the start room, behind the shop front.
        var player = level.PlayerBehaviour.Node;
        player.Position = front.Node.Position + new Vector3(-4f, 0f, 1.5f);
        TestWorld.Seconds(1.5);
        Assert.False(front.OpaqueEnabled);

        player.Position = front.Node.Position + new Vector3(-4f, 0f, 12f);
        TestWorld.Seconds(1.5);
        Assert.True(front.OpaqueEnabled);

        // Just out of the start room's west corner, the camera behind her stands beside the top of the room's side wall,
        // which does not hide her but would cover the foot of the picture; it fades, and comes back as she walks on.
        var side = World.FindAll<WallBehaviour>().Single(wall => Vector3.Distance(wall.Node.Position, new Vector3(-7f, 0f, -15.5f)) < 0.01f);
        Assert.True(side.OpaqueEnabled);
        player.Position = new Vector3(-6.4f, 0f, -8.2f);
        TestWorld.Seconds(1.5);
        Assert.False(side.OpaqueEnabled);

        player.Position = new Vector3(-6.4f, 0f, -4f);
        TestWorld.Seconds(1.5);
        Assert.True(side.OpaqueEnabled);
    }
}
