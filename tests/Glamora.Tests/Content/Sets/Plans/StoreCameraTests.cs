using Glamora.Content.Doll;
using Glamora.Content.Scenes.Levels;
using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Plans;
using Glamora.Content.Wardrobe;
using Glamora.Game.Store.Items;

namespace Glamora.Tests.Content.Sets.Plans;

public class StoreCameraTests
{
    /// <summary>Metres from the floor to the top of the tallest item on a stand, a tall hat on its bust.</summary>
    private const float TallestItem = 1.75f;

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

    /// <summary>
    /// Where a point appears, from 0 at the bottom left of the picture to 1 at its top right, as the camera frames the rack
    /// in front of the origin, its middle at x = 0 and its circles at z = 0, for her at <paramref name="her"/> along them.
    /// </summary>
    /// <param name="lean">How much nearer her the camera looks, as it does at a lone back rack.</param>
    /// <param name="pair">Whether the rack is a back rack with a front rack before it, so that the camera frames the pair.</param>
    private static Vector3 Seen(Vector3 point, float her = 0f, float lean = 0f, bool pair = false)
    {
        var framing = StoreFraming.Store;
        var (across, aim) = framing.Rack(new Node("Her"), null).Across(her, 0f, (RackPieces.ItemsPerRack - 1) * RackPieces.ItemSpacing / 2f, pair);
        var (follow, look) = pair ? (framing.PairFollow, framing.PairLook) : (Vector3.Zero, new Vector3(0f, 0f, -lean));
        var camera = new Node("Camera").Attach(new Camera { FieldOfView = framing.FieldOfView });
        camera.Node.Position = new Vector3(her + across, 0f, 0f) + follow + framing.FollowOffset;
        camera.Node.LookAt(new Vector3(her + aim, 0f, 0f) + look + framing.LookOffset);
        return camera.WorldToViewport(point);
    }

    private static float Height(Vector3 point) => Seen(point).Y;

    /// <summary>How much of the picture's height the ad banner along its foot takes.</summary>
    private const float Banner = 0.07f;

    /// <summary>From the middle of a rack to the outer edge of its end item's form.</summary>
    private const float RackHalfWidth = ((RackPieces.ItemsPerRack - 1) * RackPieces.ItemSpacing / 2f) + 0.35f;

    /// <summary>
    /// Her feet at circle <paramref name="circle"/> of a rack whose middle circle stands at the origin, or
    /// <paramref name="off"/> from its middle further out towards the rack's end, or to the right at the middle circle:
    /// she stands anywhere on the circle that takes her item.
    /// </summary>
    private static Vector3 AtCircle(int circle, float off = 0f)
    {
        var x = (circle - ((RackPieces.ItemsPerRack - 1) / 2f)) * RackPieces.ItemSpacing;
        return new(x + (x < 0f ? -off : off), 0f, 0f);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(2, 0f)]
    [InlineData(2, 0.25f)]
    [InlineData(4, 0f)]
    [InlineData(4, 0.25f)]
    public void FromAnyCircleOfARackThePictureShowsTheRackWholeTheRowBehindAndHerLargeInFront(int circle, float off)
    {
        var her = AtCircle(circle, off);
        var ahead = ItemBehaviour.WalkDistance;
        var behind = ahead + RackPieces.Spacing.Z;

        var head = her + new Vector3(0f, DollSkeleton.Height, 0f);

        // She stands in the lower picture, clear of its foot and well clear of its sides even at an end circle, what floats
        // over her head with her, and is about a quarter of its height.
        Assert.InRange(Seen(her, her.X).Y, 0.1f, 0.35f);
        Assert.True(Seen(head, her.X).Y - Seen(her, her.X).Y >= 0.18f, "she is small in the picture");
        Assert.InRange(Seen(her, her.X).X, 0.2f, 0.8f);
        Assert.InRange(Seen(head + new Vector3(0.3f * MathF.Sign(her.X), 0.3f, 0f), her.X).X, 0.1f, 0.9f);

        // The rack that she faces, from the edge of its first form to that of its last, with the tallest item, stands whole,
        // its far end too from an end circle.
        foreach (var (x, y) in new[] { (-RackHalfWidth, 1f), (RackHalfWidth, 1f), (0f, TallestItem), (0f, 0f) })
        {
            var seen = Seen(new Vector3(x, y, ahead), her.X);
            Assert.InRange(seen.X, 0.01f, 0.99f);
            Assert.InRange(seen.Y, Seen(head, her.X).Y - 0.1f, 0.9f);
        }

        // So does the rack behind it, over the first.
        Assert.InRange(Seen(new Vector3(0f, TallestItem, behind), her.X).Y, Seen(new Vector3(0f, TallestItem, ahead), her.X).Y, 0.97f);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(2, 0f)]
    [InlineData(2, 0.25f)]
    [InlineData(3, 0f)]
    [InlineData(4, 0f)]
    [InlineData(4, 0.25f)]
    public void FromACircleOfABackRackThePictureHoldsThePairTheFrontRackBelowHerTheBackRackAboveAndTheWallABandAtTheTop(int circle, float off)
    {
        var her = AtCircle(circle, off);
        var items = ItemBehaviour.WalkDistance;
        var front = items - RackPieces.Spacing.Z;
        var plan = StorePlans.Boulevard.Bays[0].Area;
        var wall = (plan.Depth / 2f) - (WallPieces.Thickness / 2f) - (RackPieces.FirstRack.Z - ItemBehaviour.WalkDistance);
        Vector3 Shown(Vector3 point) => Seen(point, her.X, pair: true);

        // She is large enough to read, and whole inside the picture with what floats over her, even at an end circle.
        var (feet, head) = (Shown(her), Shown(her + new Vector3(0f, DollSkeleton.Height, 0f)));
        Assert.True(head.Y - feet.Y >= 0.13f, $"she is {head.Y - feet.Y:0.000} of the picture's height");
        foreach (var side in new[] { -1f, 1f })
            Assert.InRange(Shown(her + new Vector3(0.3f * side, DollSkeleton.Height + 0.3f, 0f)).X, 0.1f, 0.9f);

        // The front rack shows whole above the ad banner along the picture's foot, its plinth and what reaches out from its
        // forms, with little bare floor under its plinth; its tallest item, a tall hat, reaches no higher than her shins, so
        // that the form before her does not hide her.
        Assert.InRange(Shown(new Vector3(0f, 0f, front - RackPieces.PlinthFront)).Y, Banner, 0.25f);
        Assert.True(Shown(new Vector3(0f, RackPieces.PlinthHeight, front - 0.4f)).Y > Banner, "the front rack's forms are cut at the bottom");
        Assert.True(Shown(new Vector3(her.X, TallestItem, front)).Y < Shown(her + new Vector3(0f, 0.25f, 0f)).Y, "the front rack's tallest item hides her");

        // A rival at the front rack's circle before her, under the camera, stays clear of her.
        var rival = new Vector3(her.X, 0f, front - ItemBehaviour.WalkDistance);
        Assert.True(Shown(rival + new Vector3(0f, DollSkeleton.Height + 0.3f, 0f)).Y < feet.Y, "a rival at the front rack hides her");

        // The back rack stands above her, its tallest item inside the picture; the wall is a band along the top, whose top
        // stays over the picture, so that nothing beyond it shows.
        Assert.InRange(Shown(new Vector3(0f, TallestItem, items)).Y, head.Y, 0.95f);
        Assert.InRange(Shown(new Vector3(0f, 0f, wall)).Y, 0.68f, 0.92f);
        Assert.True(Shown(new Vector3(0f, WallPieces.Height, wall)).Y > 1.03f, "the picture shows what is beyond the back wall");

        // Her rack shows whole across from every circle, its far end too from an end circle.
        foreach (var x in new[] { -RackHalfWidth, RackHalfWidth })
            Assert.InRange(Shown(new Vector3(x, 1f, items)).X, 0.01f, 0.99f);
    }

    [Fact]
    public void TheCameraLooksDownOnTheDepartment()
    {
        // Steeply enough that, from the front row, the back wall keeps to a band along the picture's top, a little over a quarter of it.
        var down = StoreCamera.FollowOffset - StoreCamera.LookOffset;
        Assert.InRange(MathF.Atan2(down.Y, -down.Z) * 180f / MathF.PI, 35f, 50f);
        var plan = StorePlans.Boulevard.Bays[0].Area;
        var wall = (plan.Depth / 2f) - (WallPieces.Thickness / 2f) - (RackPieces.FirstRack.Z - RackPieces.Spacing.Z - ItemBehaviour.WalkDistance);
        Assert.True(Height(new Vector3(0f, 0f, wall)) > 0.7f, "the back wall fills the top of the picture");

        // The picture's top edge looks well down, so that the departments behind the back wall, which are drawn though hidden,
        // stay out of the view and its budget.
        Assert.True(Height(new Vector3(0f, 0f, 25f)) > 1f, "the picture reaches out to the departments behind the back wall");
    }

    [Fact]
    public void AtALoneBackRackTheCameraLooksDownSoThatTheWallIsABandAlongTheTopAndSheAndTheRackFillTheMiddle()
    {
        var lean = StoreCamera.BackRowLean;
        var ahead = ItemBehaviour.WalkDistance;
        var plan = StorePlans.Boulevard.Bays[0].Area;
        var wall = (plan.Depth / 2f) - (WallPieces.Thickness / 2f) - (RackPieces.FirstRack.Z - ItemBehaviour.WalkDistance);

        Assert.InRange(Seen(new Vector3(0f, 0f, wall), lean: lean).Y, 0.7f, 0.85f);
        Assert.True(Seen(new Vector3(0f, 0f, wall)).Y < 0.7f, "the wall band is no larger without the lean");

        // She stands in the middle band, and the rack's tallest item under the wall's foot.
        Assert.InRange(Seen(Vector3.Zero, lean: lean).Y, 0.25f, 0.45f);
        Assert.InRange(Seen(new Vector3(0f, DollSkeleton.Height, 0f), lean: lean).Y, 0.45f, 0.7f);
        Assert.InRange(Seen(new Vector3(0f, TallestItem, ahead), lean: lean).Y, 0.55f, Seen(new Vector3(0f, 0f, wall), lean: lean).Y + 0.05f);
    }
}
