using SkiaSharp;

namespace Glamora.Engine.Ui.Texts;

/// <summary>The embedded typefaces. System fonts are never used, so text looks the same on every machine.</summary>
public static class Typefaces
{
    public static SKTypeface SemiBold => field ??= Load("SemiBold");

    public static SKTypeface ExtraBold => field ??= Load("ExtraBold");

    public static SKTypeface For(bool bold) => bold ? ExtraBold : SemiBold;

    private static SKTypeface Load(string weight)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream($"Fonts/{weight}.ttf")!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
