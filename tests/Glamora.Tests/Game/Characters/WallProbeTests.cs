using Glamora.Game.Characters.Cameras;
using Glamora.Game.Store.Walls;
using Glamora.Tests.Content.Screens;
using Glamora.Tests.Game.Ads;

namespace Glamora.Tests.Game.Characters;

/// <summary>The walls between the level's camera and her fade, in the game's own first store.</summary>
[Collection(WholeGameCollection.Name)]
public sealed class WallProbeTests
{
    [IsolatedFact]
    public void TheShopFrontFadesWhileItStandsBetweenTheCameraAndHerAndComesBackWhenSheLeavesIt()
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
    }
}
