using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Plans;
using Glamora.Game.Store.Items;

namespace Glamora.Tests.Content.Sets.Plans;

public class StoreCameraTests
{
    /// <summary>Metres from the floor to the top of the tallest item on a stand, a hat on its pole.</summary>
    private const float TallestItem = 2.3f;

    /// <summary>Where points appear, from 0 at the bottom of the picture to 1 at its top, as she stands on a circle of a back row.</summary>
    private static float Height(Vector3 point)
    {
        var camera = new Node("Camera").Attach(new Camera { FieldOfView = StoreCamera.FieldOfView });
        camera.Node.Position = StoreCamera.FollowOffset;
        camera.Node.LookAt(StoreCamera.LookOffset);
        return camera.WorldToViewport(point).Y;
    }

    [Fact]
    public void FromABackRowCircleTheRowBehindHerStaysOutOfThePictureAndTheRackAheadIsInIt()
    {
        var behind = -(RackPieces.Spacing.Z - ItemBehaviour.WalkDistance);
        var ahead = ItemBehaviour.WalkDistance;

        // A margin under the bottom edge, since the widest items reach out towards the camera.
        Assert.True(Height(new Vector3(0f, TallestItem, behind)) < -0.04f, "the front row's items show at the bottom of the picture");
        Assert.InRange(Height(Vector3.Zero), 0.05f, 0.3f);
        Assert.InRange(Height(new Vector3(0f, 1.4f, 0f)), 0.1f, 0.5f);
        Assert.InRange(Height(new Vector3(0f, TallestItem, ahead)), 0.3f, 0.9f);
    }
}
