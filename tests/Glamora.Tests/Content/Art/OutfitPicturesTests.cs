/*
 * Checks that outfit pictures are cached for each subcategory and that the cameras which draw them
 * do not outlive the drawing.
 */
using Glamora.Content.Art;
using Glamora.Tests.Support;

namespace Glamora.Tests.Content.Art;

public class OutfitPicturesTests
{
    [IsolatedFact]
    public void ATakenPictureIsKeptAndItsBoothGoesOnceItHasDrawn()
    {
        var picture = OutfitPictures.For(Subcategory.Christmas);
        Assert.NotNull(picture);
        Assert.Same(picture, OutfitPictures.For(Subcategory.Christmas));
        Assert.NotSame(picture, OutfitPictures.For(Subcategory.Witch));
        Assert.Equal(new Vector2(OutfitPictures.Width, OutfitPictures.Height), picture.Size);

        // Free style has no set of its own, and a story no items.
        Assert.Null(OutfitPictures.For(Subcategory.FreestyleWedding));
        Assert.Null(OutfitPictures.For(Subcategory.Cafe));

        // Counted before any frame runs: one camera each for Christmas and Witch. The repeated
        // request and the two null answers must add none.
        Assert.Equal(2, World.FindAll<Camera>().Count(camera => camera.Target is not null));
        TestWorld.Frames(2);
        // Inactive cameras are searched too, so merely switching a booth off would fail.
        Assert.DoesNotContain(World.FindAll<Camera>(includeInactive: true), camera => camera.Target is not null);
    }
}
