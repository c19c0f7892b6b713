using System.Diagnostics;
using Glamora.Content.Wardrobe;
using Glamora.Tests.Support;
using Xunit.Abstractions;

namespace Glamora.Tests.Game.Outfits.Drawing;

[Collection(AtlasTimingCollection.Name)]
public class PaintedAtlasTests(ITestOutputHelper output)
{
    private const double FrameBudget = 0.1, WholeBudget = 1.0;

    /// <summary>Seconds that painting every tile in turn in one frame took on the machine where the budget was set.</summary>
    private const double OneFramePainting = 0.85;

    [Fact]
    public async Task EachTileLandsInItsOwnSquareCountedFromTheBottomLeft()
    {
        var atlas = PaintedAtlas.Start(2, 8, [(1, Square("#ff0000")), (2, Square("#0000ff"))]);
        await atlas.Painted;

        Assert.Equal(2, atlas.TilesPainted);
        Assert.Equal(new Color(1, 0, 0), atlas.PixelAt(12, 12));
        Assert.Equal(new Color(0, 0, 1), atlas.PixelAt(4, 4));
        Assert.Equal(0, atlas.PixelAt(4, 12).A);
        Assert.Equal(0, atlas.PixelAt(12, 4).A);
    }

    [Fact]
    public async Task OnceTheRendererHasThePictureThePixelsGoAndAreMadeAgainWhenAskedFor()
    {
        var atlas = PaintedAtlas.Start(2, 8, [(1, Square("#ff0000")), (2, Square("#0000ff"))]);
        await atlas.Painted;
        var first = atlas.Image;
        var version = atlas.Version;

        atlas.Sent();

        Assert.True(atlas.KeptOnCard);
        Assert.Equal(IntPtr.Zero, first.Handle);
        Assert.Equal(version, atlas.Version);
        Assert.Equal(new Color(1, 0, 0), atlas.PixelAt(12, 12));
        Assert.Equal(new Color(0, 0, 1), atlas.PixelAt(4, 4));
        Assert.Equal(0, atlas.PixelAt(4, 12).A);
        Assert.Equal(2, atlas.TilesPainted);

        // A picture that the renderer may drop and send again keeps its pixels.
        var plain = Texture.Solid(new Color(0, 1, 0));
        var image = plain.Image;
        plain.Sent();
        Assert.False(plain.KeptOnCard);
        Assert.Same(image, plain.Image);
    }

    [Fact]
    public async Task AFaultyTileFaultsThePaintingInsteadOfLeavingAHole()
    {
        var atlas = PaintedAtlas.Start(2, 8, [(0, Square("#ff0000")), (3, "not a picture")]);
        await Assert.ThrowsAnyAsync<Exception>(() => atlas.Painted);
    }

    /// <summary>
    /// The outfit atlas as the game makes it, in a fresh process: naming it holds a frame, and so does the frame that first
    /// takes the finished picture, as the renderer does; the frames in between go on. Painting it all in one frame took 0.85 s.
    /// </summary>
    [IsolatedFact]
    public void TheOutfitAtlasIsPaintedWithinASecondWithoutHoldingAFrame()
    {
        var tiles = ItemDesigns.Fabrics.Select(static (design, i) => (i + 1, design.Fabric!.Svg())).ToList();

        // By the time the game names the atlas, the splash has read pictures of its own, so the SVG reader is awake.
        _ = Texture.FromSvg(Square("#ffffff"), 8, 8).Image;
        var clock = Stopwatch.StartNew();
        var atlas = PaintedAtlas.Start(OutfitAtlas.GridSize, OutfitAtlas.TileSize, tiles);
        var longestFrame = clock.Elapsed.TotalSeconds;
        var frames = 1;
        for (; !atlas.Painted.IsCompleted && clock.Elapsed.TotalSeconds < 10; frames++)
            Thread.Sleep(16);

        var taken = clock.Elapsed.TotalSeconds;
        _ = atlas.Image.Width;
        longestFrame = Math.Max(longestFrame, clock.Elapsed.TotalSeconds - taken);
        var whole = clock.Elapsed.TotalSeconds;

        // A machine that is slower or busier than that one gets the same budget in proportion to its own speed.
        var oneFrame = PaintingInOneFrame(tiles);
        var allowed = WholeBudget * Math.Max(1, oneFrame / OneFramePainting);
        output.WriteLine($"{tiles.Count} tiles in {whole:0.000} s of {allowed:0.000} over {frames} frames; the longest frame held " +
            $"{longestFrame:0.000} s; in one frame they take {oneFrame:0.000} s");

        Assert.Equal(tiles.Count, atlas.TilesPainted);
        Assert.InRange(longestFrame, 0, FrameBudget);
        Assert.InRange(whole, 0, allowed);
    }

    private static double PaintingInOneFrame(IReadOnlyList<(int Index, string Svg)> tiles)
    {
        var size = OutfitAtlas.TileSize;
        var clock = Stopwatch.StartNew();
        _ = Texture.Draw(OutfitAtlas.GridSize * size, OutfitAtlas.GridSize * size, canvas =>
        {
            foreach (var (index, svg) in tiles)
                Texture.DrawSvg(canvas, svg, SkiaSharp.SKRect.Create(index % OutfitAtlas.GridSize * size, index / OutfitAtlas.GridSize * size, size, size));
        }).Image;
        return clock.Elapsed.TotalSeconds;
    }

    private static string Square(string colour) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="{colour}"/></svg>""";
}
