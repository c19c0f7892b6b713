using SkiaSharp;

namespace Glamora.Content.Sets.Building;

/// <summary>
/// The department signs: a glossy card in the department's colour, deepened, with a gold border, a picture of what it sells and
/// its name in white with a dark outline, readable from the far end of a walkway.
/// </summary>
public static class SignPictures
{
    private const int Width = 512;
    private const int Height = 320;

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
        var card = new SKRoundRect(new SKRect(14, 14, Width - 14, Height - 14), 56);
        using var lip = new SKPaint { IsAntialias = true, Color = color.Darker(0.45f).ToSkia() };
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(14, 26, Width - 14, Height - 4), 56), lip);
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
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(60, 38, Width - 60, 74), 18), gloss);

        Texture.DrawSvg(canvas, icon, new SKRect(Width / 2f - 80, 52, Width / 2f + 80, 192));

        using var font = new SKFont(Typefaces.ExtraBold, 78);
        var width = font.MeasureText(name);
        if (width > Width - 80)
        {
            font.Size *= (Width - 80) / width;
            width = font.MeasureText(name);
        }

        var x = (Width - width) / 2f;
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeJoin = SKStrokeJoin.Round, Color = color.Darker(0.7f).ToSkia() };
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawText(name, x, 270, SKTextAlign.Left, font, outline);
        canvas.DrawText(name, x, 270, SKTextAlign.Left, font, ink);
    }
}
