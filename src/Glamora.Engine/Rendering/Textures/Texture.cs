using SkiaSharp;

namespace Glamora.Engine.Rendering.Textures;

/// <summary>A picture for meshes and screens, painted when it is first needed.</summary>
public class Texture
{
    private Action<SKCanvas> _painter;
    private SKImage? _image;

    protected Texture(int width, int height, Action<SKCanvas> painter)
    {
        (Width, Height, _painter) = (Math.Max(width, 1), Math.Max(height, 1), painter);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Whether coordinates outside 0..1 repeat the picture, or take its edge.</summary>
    public bool Wraps { get; private set; }

    /// <summary>Rises whenever the picture changes.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Whether a renderer keeps its own copy of the picture for as long as it runs, and this texture lets go of its pixels
    /// once they are sent: for large pictures that only the 3D scene shows and nothing reads back.
    /// </summary>
    public bool KeptOnCard { get; private set; }

    /// <summary>The pixels, as premultiplied RGBA. Do not keep it: it is disposed when the picture changes.</summary>
    public SKImage Image => _image ??= Rasterise();

    protected SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A picture painted on a transparent canvas whose origin is at the top left.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> painter) => new(width, height, painter);

    public static Texture Solid(Color color) => new(2, 2, canvas => canvas.Clear(color.ToSkia()));

    /// <summary>An SVG document, stretched to the given size.</summary>
    public static Texture FromSvg(string svg, int width, int height) => FromSvg(() => svg, width, height);

    public static Texture FromSvg(Func<string> svg, int width, int height) =>
        new(width, height, canvas => DrawSvg(canvas, svg(), new SKRect(0, 0, width, height)));

    /// <summary>A picture from rows of RGBA bytes, top row first, alpha not premultiplied.</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<byte> rgba) =>
        FromImage(SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba));

    /// <summary>Decodes a PNG, or gives null if the bytes are not a picture.</summary>
    public static Texture? FromPng(ReadOnlySpan<byte> png) =>
        !png.IsEmpty && SKImage.FromEncodedData(png) is { } image ? FromImage(image) : null;

    /// <summary>Draws an SVG document into a rectangle, for pictures made of several.</summary>
    public static void DrawSvg(SKCanvas canvas, string svg, SKRect area)
    {
        using var document = SvgDocuments.Read(svg);
        var picture = document.Picture ?? throw new ArgumentException("Not an SVG document.", nameof(svg));
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>Makes this texture repeat, and returns it.</summary>
    public Texture Wrapping()
    {
        Wraps = true;
        return this;
    }

    /// <summary>Keeps the picture on the card alone once a renderer has it (see <see cref="KeptOnCard"/>), and returns this texture.</summary>
    public Texture OnCard()
    {
        KeptOnCard = true;
        return this;
    }

    /// <summary>
    /// A renderer that holds its own copy of a <see cref="KeptOnCard"/> picture calls this: the pixels here are let go, and
    /// the picture stays what it was, so that <see cref="Image"/> paints it again should anything else ask for it.
    /// </summary>
    public void Sent()
    {
        if (!KeptOnCard || _image is null)
            return;
        _image.Dispose();
        _image = null;
        ForgetPixels();
    }

    /// <summary>Lets go of whatever pixels a texture keeps beside its image, once the renderer has them.</summary>
    protected virtual void ForgetPixels()
    {
    }

    /// <summary>Replaces the picture. The painter runs when the picture is next needed.</summary>
    public void Redraw(Action<SKCanvas> painter) => Redraw(Width, Height, painter);

    public void Redraw(int width, int height, Action<SKCanvas> painter)
    {
        (Width, Height, _painter) = (Math.Max(width, 1), Math.Max(height, 1), painter);
        Replace(null);
    }

    /// <summary>Frees the pixels; they are painted again if needed. The renderer drops its copy of unused textures by itself.</summary>
    public void Release() => Replace(null);

    /// <summary>A texture that keeps the picture as it is now.</summary>
    public Texture Snapshot()
    {
        using var pixels = Image.PeekPixels();
        return FromImage(SKImage.FromPixelCopy(pixels));
    }

    public byte[] ToPng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Color PixelAt(int x, int y)
    {
        using var pixels = Image.PeekPixels();
        var color = (SKColorF)pixels.GetPixelColor(x, y);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    protected void Replace(SKImage? image)
    {
        _image?.Dispose();
        _image = image;
        Version++;
    }

    private static Texture FromImage(SKImage image) =>
        new(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));

    /// <summary>Paints the picture when it is first needed; a texture that has its pixels already can hand them over.</summary>
    protected virtual SKImage Rasterise()
    {
        using var surface = SKSurface.Create(Format);
        surface.Canvas.Clear(SKColors.Transparent);
        _painter(surface.Canvas);
        return surface.Snapshot();
    }
}
