using SkiaSharp;

namespace Glamora.Game.Outfits.Drawing;

/// <summary>
/// An atlas of SVG tiles in a square grid, painted on worker threads from the moment it is made, each tile straight into
/// its own square of one shared picture. Tiles are numbered along a row first, row 0 at the bottom. When the workers are
/// done, the picture takes their pixels at the start of the next frame, without a copy, and <see cref="Texture.Version"/>
/// rises. A frame that needs the picture sooner waits only for what is left.
/// </summary>
public sealed class PaintedAtlas : Texture
{
    private readonly Painting _painting;

    private PaintedAtlas(Painting painting)
        : base(painting.Size, painting.Size, painting.DrawInto)
    {
        _painting = painting;
        _painting.Work.ContinueWith(
            static (work, atlas) => MainThread.Post(((PaintedAtlas)atlas!).TakePixels),
            this,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default);
    }

    public int TileCount => _painting.Tiles.Count;

    public int TilesPainted => _painting.Done;

    /// <summary>Ends when every tile is painted; it faults if a tile is not a picture.</summary>
    public Task Painted => _painting.Work;

    /// <param name="tiles">The SVG document of each tile that is not left empty, by its number in the grid.</param>
    public static PaintedAtlas Start(int gridSize, int tileSize, IReadOnlyList<(int Index, string Svg)> tiles) =>
        new(new Painting(gridSize, tileSize, tiles));

    private void TakePixels()
    {
        // A frame that could not wait has made its own copy already.
        if (!_painting.Copied)
            Replace(_painting.Share());
    }

    private sealed class Painting
    {
        private readonly SKBitmap _pixels;
        private int _done;

        public Painting(int gridSize, int tileSize, IReadOnlyList<(int Index, string Svg)> tiles)
        {
            (GridSize, TileSize, Tiles) = (gridSize, tileSize, tiles);
            Size = gridSize * tileSize;
            _pixels = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
            _pixels.Erase(SKColors.Transparent);
            Work = Task.Run(() => Parallel.For(0, tiles.Count, Paint));
        }

        public int GridSize { get; }

        public int TileSize { get; }

        public int Size { get; }

        public IReadOnlyList<(int Index, string Svg)> Tiles { get; }

        public Task Work { get; }

        public int Done => Volatile.Read(ref _done);

        public bool Copied { get; private set; }

        /// <summary>The finished pixels as a picture that shares them; nothing paints them again.</summary>
        public SKImage Share()
        {
            _pixels.SetImmutable();
            return SKImage.FromBitmap(_pixels);
        }

        public void DrawInto(SKCanvas canvas)
        {
            Work.GetAwaiter().GetResult();
            Copied = true;

            // A copy, not a blend: the canvas is empty, and blending the whole atlas costs a frame by itself.
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            canvas.DrawBitmap(_pixels, 0, 0, SKSamplingOptions.Default, copy);
        }

        private void Paint(int tile)
        {
            var (index, svg) = Tiles[tile];
            var (column, row) = (index % GridSize, index / GridSize);

            // A canvas counts rows from the top, the atlas from the bottom. Each tile is its own rectangle of the
            // pixels, so the workers never touch the same byte.
            var (left, top) = (column * TileSize, (GridSize - 1 - row) * TileSize);
            var address = _pixels.GetPixels() + (top * _pixels.RowBytes) + (left * _pixels.BytesPerPixel);
            var square = new SKImageInfo(TileSize, TileSize, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var surface = SKSurface.Create(square, address, _pixels.RowBytes))
                DrawSvg(surface.Canvas, svg, SKRect.Create(TileSize, TileSize));
            Interlocked.Increment(ref _done);
        }
    }
}
