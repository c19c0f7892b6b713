using SkiaSharp;

namespace Glamora.Game.Outfits.Drawing;

/// <summary>
/// An atlas of SVG tiles in a square grid, painted on worker threads from the moment it is made, each tile straight into
/// its own square of one shared picture, which the texture then shows without a copy. Tiles are numbered along a row
/// first, row 0 at the bottom. A frame that needs the picture before the workers are done waits only for what is left.
/// The renderer keeps the picture on the card, and the pixels here are let go of once it has them.
/// </summary>
public sealed class PaintedAtlas : Texture
{
    private readonly IReadOnlyList<(int Index, string Svg)> _tiles;
    private readonly int _gridSize, _tileSize;
    private SKBitmap? _pixels;
    private int _painted;
    private bool _repainting;

    private PaintedAtlas(int gridSize, int tileSize, IReadOnlyList<(int Index, string Svg)> tiles)
        : base(gridSize * tileSize, gridSize * tileSize, static _ => { })
    {
        (_gridSize, _tileSize, _tiles) = (gridSize, tileSize, tiles);
        OnCard();
        Painted = Task.Run(PaintAll);
    }

    /// <summary>Tiles painted the first time; painting again after the pixels were let go of counts none.</summary>
    public int TilesPainted => Volatile.Read(ref _painted);

    /// <summary>Ends when every tile is painted; it faults if a tile is not a picture.</summary>
    public Task Painted { get; }

    /// <param name="tiles">The SVG document of each tile that is not left empty, by its number in the grid.</param>
    public static PaintedAtlas Start(int gridSize, int tileSize, IReadOnlyList<(int Index, string Svg)> tiles) => new(gridSize, tileSize, tiles);

    protected override SKImage Rasterise()
    {
        Painted.GetAwaiter().GetResult();

        // Pixels let go of once the renderer had them are painted again, for whatever else asks for the picture.
        if (_pixels is null)
        {
            _repainting = true;
            PaintAll();
        }

        // Nothing paints the pixels again, so the picture can share them.
        _pixels!.SetImmutable();
        return SKImage.FromBitmap(_pixels);
    }

    protected override void ForgetPixels()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    private void PaintAll()
    {
        // Even clearing the whole atlas is more than a frame can spare.
        _pixels = new SKBitmap(Format);
        _pixels.Erase(SKColors.Transparent);
        // The SVG reader has caches of its own that it fills on first use; a tile that tripped over another thread's is
        // painted again, alone, and a tile that is not a picture fails for good.
        SideBySide.Each(Enumerable.Range(0, _tiles.Count), Paint);
    }

    private void Paint(int tile)
    {
        var pixels = _pixels!;
        var (index, svg) = _tiles[tile];
        var (column, row) = (index % _gridSize, index / _gridSize);

        // A canvas counts rows from the top, the atlas from the bottom. Each tile is its own rectangle of the pixels, so
        // the workers never touch the same byte.
        var (left, top) = (column * _tileSize, (_gridSize - 1 - row) * _tileSize);
        var address = pixels.GetPixels() + (top * pixels.RowBytes) + (left * pixels.BytesPerPixel);
        var square = new SKImageInfo(_tileSize, _tileSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(square, address, pixels.RowBytes))
            DrawSvg(surface.Canvas, svg, SKRect.Create(_tileSize, _tileSize));
        if (!_repainting)
            Interlocked.Increment(ref _painted);
    }
}
