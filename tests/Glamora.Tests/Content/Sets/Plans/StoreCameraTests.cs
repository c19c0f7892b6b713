using Glamora.Content.Doll;
using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Plans;
using Glamora.Content.Wardrobe;
using Glamora.Game.Store.Items;

namespace Glamora.Tests.Content.Sets.Plans;

public class StoreCameraTests
{
    /// <summary>Metres from the floor to the top of the tallest item on a stand, a tall hat on its bust.</summary>
    private const float TallestItem = 2.15f;

    /// <summary>The camera's framing holds only while no item of the catalogue, on its form and its rack's plinth, stands taller.</summary>
    [IsolatedFact]
    public void NoItemOnItsStandIsTallerThanTheFramingAllowsFor()
    {
        var tallest = ItemDesigns.All.Max(design => RackPieces.PlinthHeight + Top(Mannequins.Build(design.Mannequin, design).Root));
        Assert.InRange(tallest, 1.2f, TallestItem);
    }

    private static float Top(Node form) => form.Subtree(includeInactive: false).SelectMany(node => node.Components.OfType<MeshRenderer>())
        .Where(renderer => renderer.Mesh is not null)
        .Max(renderer =>
        {
            var (min, max) = (renderer.Mesh!.Bounds.Min, renderer.Mesh.Bounds.Max);
            return Enumerable.Range(0, 8).Max(corner => renderer.Node.ToWorldPoint(new Vector3(
                (corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z)).Y);
        });

    /// <summary>Where a point appears, from 0 at the bottom left of the picture to 1 at its top right, as she stands on a circle of a back row.</summary>
    private static Vector3 Seen(Vector3 point)
    {
        var camera = new Node("Camera").Attach(new Camera { FieldOfView = StoreCamera.FieldOfView });
        camera.Node.Position = StoreCamera.FollowOffset;
        camera.Node.LookAt(StoreCamera.LookOffset);
        return camera.WorldToViewport(point);
    }

    private static float Height(Vector3 point) => Seen(point).Y;

    [Fact]
    public void FromABackRowCircleTheRowBehindHerStaysOutOfThePictureAndTheRackAheadIsInIt()
    {
        var behind = -(RackPieces.Spacing.Z - ItemBehaviour.WalkDistance);
        var ahead = ItemBehaviour.WalkDistance;

        // A margin under the bottom edge, since the widest items reach out towards the camera.
        Assert.True(Height(new Vector3(0f, TallestItem, behind)) < -0.04f, "the front row's items show at the bottom of the picture");
        Assert.InRange(Height(Vector3.Zero), 0.05f, 0.35f);
        Assert.InRange(Height(new Vector3(0f, 1.4f, 0f)), 0.1f, 0.5f);
        Assert.InRange(Height(new Vector3(0f, TallestItem, ahead)), 0.3f, 0.9f);

        // She is the picture's subject: seen from above, still over a tenth of its height, as tall as she stands.
        Assert.True(Height(new Vector3(0f, DollSkeleton.Height, 0f)) - Height(Vector3.Zero) > 0.1f, "she is small in the picture");

        // The camera looks steeply down on the department, as on a display.
        var down = StoreCamera.FollowOffset - StoreCamera.LookOffset;
        Assert.InRange(MathF.Atan2(down.Y, -down.Z) * 180f / MathF.PI, 48f, 58f);

        // The picture's top edge still looks down, so that the far end of the store stays out of it.
        Assert.True(Height(new Vector3(0f, StoreCamera.FollowOffset.Y, 40f)) > 1f, "the picture looks out to the far end of the store");

        // The rack that she faces, from its first item to its last, fits across the picture when she stands at its middle.
        var end = (RackPieces.ItemsPerRack - 1) * RackPieces.ItemSpacing / 2f;
        Assert.InRange(Seen(new Vector3(-end, 1f, ahead)).X, 0.02f, 0.2f);
        Assert.InRange(Seen(new Vector3(end, 1f, ahead)).X, 0.8f, 0.98f);
    }
}
