using SkiaSharp;
using Svg.Skia;

namespace Glamora.Engine.Ui.Pictures;

/// <summary>A picture for the UI. Nothing is parsed or drawn until it is first shown.</summary>
public abstract class Sprite
{
    public string Name { get; init; } = "";

    /// <summary>The picture's own proportions; zero for one that is drawn to fit any rectangle.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Changes whenever the picture does.</summary>
    internal virtual int Revision => 0;

    public static Sprite FromSvg(Func<string> svg, string name = "") => new SvgSprite(svg) { Name = name };

    /// <summary>A picture drawn for each size that it is shown at, from the top left corner with y down.</summary>
    public static Sprite Drawn(Action<SKCanvas, SKSize> draw, string name = "") => new DrawnSprite(draw) { Name = name };

    /// <summary>Shows the texture as it is at any moment, so that of a render texture is live.</summary>
    public static Sprite FromTexture(Texture texture) => new TextureSprite(texture);

    /// <summary>A new texture with this picture, for use in the 3D scene.</summary>
    public Texture ToTexture(int width, int height) => Texture.Draw(width, height, canvas => Draw(canvas, SKRect.Create(width, height)));

    /// <summary>Draws the picture into a rectangle of any Skia canvas, for instance to make a texture of it.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect area);

    /// <summary>The pixels to show in a rectangle of this size. They belong to the sprite.</summary>
    internal abstract SKImage? ImageFor(Vector2 size, float pixelsPerUnit);

    private sealed class SvgSprite(Func<string> svg) : VectorSprite
    {
        // Kept whole: the document owns its picture.
        private SKSvg Document => field ??= SvgDocuments.Read(svg());

        public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

        private SKPicture Picture => Document.Picture ?? throw new InvalidDataException($"The picture '{Name}' is not valid SVG.");

        public override void Draw(SKCanvas canvas, SKRect area)
        {
            canvas.Save();
            canvas.Translate(area.Left, area.Top);
            canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
            canvas.DrawPicture(Picture);
            canvas.Restore();
        }
    }

    private sealed class DrawnSprite(Action<SKCanvas, SKSize> draw) : VectorSprite
    {
        public override Vector2 Size => Vector2.Zero;

        public override void Draw(SKCanvas canvas, SKRect area)
        {
            var saved = canvas.Save();
            canvas.Translate(area.Left, area.Top);
            draw(canvas, area.Size);
            canvas.RestoreToCount(saved);
        }
    }

    private sealed class TextureSprite(Texture texture) : Sprite
    {
        public override Vector2 Size => new(texture.Width, texture.Height);

        internal override int Revision => texture.Version;

        public override void Draw(SKCanvas canvas, SKRect area) => canvas.DrawImage(texture.Image, area, Image.Smooth);

        internal override SKImage ImageFor(Vector2 size, float pixelsPerUnit) => texture.Image;
    }
}
