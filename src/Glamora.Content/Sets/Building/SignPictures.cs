using SkiaSharp;

namespace Glamora.Content.Sets.Building;

/// <summary>
/// The department signs: a long, low glossy card in the department's colour, deepened, with a gold border, a picture of what
/// it sells at its left and its name beside it in white with a dark outline, on one line, readable from the far end of a
/// walkway, and no taller than it needs to be over the back rack.
/// </summary>
public static class SignPictures
{
    private const int Width = 640;
    private const int Height = 224;

    private static readonly Dictionary<string, Texture> Made = [];

    public static string NameOf(OutfitSlotType slot) => slot switch
    {
        OutfitSlotType.Head => "Hats & hair",
        OutfitSlotType.Shoes => "Shoes",
        OutfitSlotType.LowerBody => "Skirts & pants",
        OutfitSlotType.UpperBody => "Tops",
        _ => "Bags & more",
    };

    public static Texture For(OutfitSlotType slot, Color color) => Sign(NameOf(slot), SignIcons.For(slot), color);

    public static Texture Premium(Color gold) => Sign("Premium", SignIcons.Crown, gold);

    private static Texture Sign(string name, string icon, Color color)
    {
        var key = $"{name}{color}";
        if (!Made.TryGetValue(key, out var texture))
            Made[key] = texture = Texture.Draw(Width, Height, canvas => Paint(canvas, name, icon, color));
        return texture;
    }

    private static void Paint(SKCanvas canvas, string name, string icon, Color color)
    {
        canvas.Clear(SKColors.Transparent);
        var card = new SKRoundRect(new SKRect(14, 14, Width - 14, Height - 14), 64);
        using var lip = new SKPaint { IsAntialias = true, Color = color.Darker(0.45f).ToSkia() };
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(14, 26, Width - 14, Height - 4), 64), lip);
        using var border = new SKPaint { IsAntialias = true, Color = Palette.Gold.Main.ToSkia() };
        canvas.DrawRoundRect(card, border);
        card.Inflate(-16, -16);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 26), new SKPoint(0, Height - 26),
                [color.Darker(0.08f).ToSkia(), color.Darker(0.34f).ToSkia()], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(card, fill);
        using var gloss = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(70) };
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(70, 38, Width - 70, 66), 14), gloss);

        // The picture and the name stand together in the card's middle.
        const float iconSide = 128, gap = 18, room = Width - 96 - iconSide - gap;
        using var font = new SKFont(Typefaces.ExtraBold, 76);
        var width = font.MeasureText(name);
        if (width > room)
        {
            font.Size *= room / width;
            width = font.MeasureText(name);
        }

        var left = (Width - iconSide - gap - width) / 2f;
        Texture.DrawSvg(canvas, icon, new SKRect(left, (Height - iconSide) / 2f, left + iconSide, (Height + iconSide) / 2f));
        var x = left + iconSide + gap;
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeJoin = SKStrokeJoin.Round, Color = color.Darker(0.7f).ToSkia() };
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var baseline = (Height / 2f) + (font.Size * 0.36f);
        canvas.DrawText(name, x, baseline, SKTextAlign.Left, font, outline);
        canvas.DrawText(name, x, baseline, SKTextAlign.Left, font, ink);
    }
}
