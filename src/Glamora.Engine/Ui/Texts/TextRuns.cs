/*
 * Turns a placed TextLayout into text blobs that can be drawn again without going through the
 * characters. Build replaces all runs, and the two draw methods then only set paint and draw. This
 * class owns the native blobs, so Clear disposes them before it empties the list. The paints are
 * shared by all instances, so each draw sets the colour and width that it needs.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glamora.Engine.Ui.Texts;

/// <summary>A laid-out text as glyph runs of one style, line and alpha each, ready to be drawn frame after frame.</summary>
internal sealed class TextRuns
{
    private static readonly SKPaint Fill = new() { IsAntialias = true };

    private static readonly SKPaint Stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly List<(SKTextBlob Glyphs, TextStyle Style, float Alpha, SKRect Underline)> _runs = [];

    public void Build(TextLayout layout, List<float> alphas)
    {
        Clear();
        var characters = layout.Characters;
        for (int start = 0, end; start < characters.Count; start = end)
        {
            end = start + 1;
            while (end < characters.Count && characters[end].Style == characters[start].Style && alphas[end] == alphas[start]
                && layout.Origins[end].Y == layout.Origins[start].Y)
            {
                end++;
            }

            // Invisible runs get no blob at all, so an alpha that changes calls for a new Build.
            if (alphas[start] > 0f)
            {
                AddRun(layout, start, end, alphas[start]);
            }
        }
    }

    public void DrawOutline(SKCanvas canvas, Color color, float width, float alpha)
    {
        // A stroke lies half inside the glyph's edge, so doubling it leaves the full width
        // outside; the fill drawn afterwards covers the inner half.
        Stroke.StrokeWidth = width * 2f;
        foreach (var run in _runs)
        {
            Stroke.Color = color.WithAlpha(color.A * alpha * run.Alpha).ToSkia();
            canvas.DrawText(run.Glyphs, 0f, 0f, Stroke);
        }
    }

    public void DrawFill(SKCanvas canvas, Color color, float alpha)
    {
        foreach (var run in _runs)
        {
            Fill.Color = ((run.Style.Color ?? color) * Color.White.WithAlpha(alpha * run.Alpha)).ToSkia();
            canvas.DrawText(run.Glyphs, 0f, 0f, Fill);
            if (run.Style.Underline)
            {
                canvas.DrawRect(run.Underline, Fill);
            }
        }
    }

    public void Clear()
    {
        foreach (var run in _runs)
        {
            run.Glyphs.Dispose();
        }

        _runs.Clear();
    }

    private void AddRun(TextLayout layout, int start, int end, float alpha)
    {
        var style = layout.Characters[start].Style;
        var size = style.Scale * layout.FontSize;
        var glyphs = new ushort[end - start];
        for (var index = start; index < end; index++)
        {
            var value = layout.Characters[index].Value;
            // A newline takes the space's glyph, which keeps one glyph for each origin.
            glyphs[index - start] = GlyphMetrics.Of(char.IsControl(value) ? ' ' : value, style.Bold).Glyph;
        }

        using var font = GlyphMetrics.CreateFont(style.Bold, size);
        using var builder = new SKTextBlobBuilder();
        // The span looks straight into the list's storage, so Origins must not change while it is
        // in use.
        builder.AddPositionedRun(glyphs, font, CollectionsMarshal.AsSpan(layout.Origins)[start..end]);
        var first = layout.Origins[start];
        // At a size of 50, the line runs from 5 to 9 units below the baseline.
        var underline = new SKRect(first.X, first.Y + size * 0.1f, layout.BoxOf(end - 1).Right, first.Y + size * 0.18f);
        _runs.Add((builder.Build()!, style, alpha, underline));
    }
}
