/*
 * Works out where each character of a text goes, in two steps: Break cuts the characters into
 * lines and measures them, and Place turns the lines into one origin per character. Fit repeats
 * Break at smaller sizes. Characters must be filled first and Place must come last, since Origins
 * and BoxOf rest on the lines and font size of the latest Break. The lines follow each other
 * without gaps, so one index serves both Characters and Origins.
 */
using SkiaSharp;

namespace Glamora.Engine.Ui.Texts;

/// <summary>Breaks styled characters into lines and places them in a box whose origin is its top left corner, y down.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// End is exclusive, Width leaves out trailing whitespace and Scale is the largest in the line.
    /// </summary>
    private readonly List<(int Start, int End, float Width, float Scale)> _lines = [];
    /// <summary>
    /// Set when the latest Break had to cut inside a word, which Fit counts as not fitting.
    /// </summary>
    private bool _brokeWord;

    public List<StyledCharacter> Characters { get; } = [];

    /// <summary>The start of each character on its baseline.</summary>
    public List<SKPoint> Origins { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Extent { get; private set; }

    public int LineCount => _lines.Count;

    public float AdvanceOf(int index)
    {
        var character = Characters[index];
        return GlyphMetrics.Of(character.Value, character.Style.Bold).Advance * character.Style.Scale * FontSize;
    }

    /// <summary>Breaks the lines at the largest size, down to the smallest, at which they fit the box.</summary>
    public void Fit(Vector2 box, float largest, float smallest, bool wrap)
    {
        for (var size = largest; ; size = MathF.Max(smallest, size * 0.95f))
        {
            Break(size, wrap ? box.X : float.PositiveInfinity);
            // A line's height includes air above and below, which may hang over the box.
            var fits = !_brokeWord && Extent.X <= box.X + 0.01f && Extent.Y - size * 0.3f <= box.Y;
            // The smallest size is kept whether it fits or not, which also ends the loop.
            if (fits || size <= smallest)
            {
                return;
            }
        }
    }

    public void Break(float fontSize, float maxWidth)
    {
        FontSize = fontSize;
        Extent = Vector2.Zero;
        _brokeWord = false;
        _lines.Clear();
        // FindLineEnd returns at least start + 1, so this always advances. An empty text gives no
        // lines and a zero Extent.
        for (var start = 0; start < Characters.Count;)
        {
            var end = FindLineEnd(start, maxWidth);
            AddLine(start, end);
            start = end;
        }
    }

    public void Place(Vector2 box, TextAlign align)
    {
        Origins.Clear();
        var top = align is TextAlign.Top or TextAlign.TopLeft ? 0f : (box.Y - Extent.Y) / 2f;
        foreach (var line in _lines)
        {
            var x = align switch
            {
                TextAlign.Left or TextAlign.TopLeft => 0f,
                TextAlign.Right => box.X - line.Width,
                _ => (box.X - line.Width) / 2f,
            };
            for (var index = line.Start; index < line.End; index++)
            {
                // The whole line shares the baseline of its largest scale; TextRuns relies on this
                // equal Y to tell lines apart.
                Origins.Add(new SKPoint(x, top + GlyphMetrics.Baseline * line.Scale * FontSize));
                x += AdvanceOf(index);
            }

            top += GlyphMetrics.LineHeight * line.Scale * FontSize;
        }
    }

    public SKRect BoxOf(int index)
    {
        var size = Characters[index].Style.Scale * FontSize;
        var origin = Origins[index];
        return SKRect.Create(origin.X, origin.Y - GlyphMetrics.Baseline * size, AdvanceOf(index), GlyphMetrics.LineHeight * size);
    }

    private int FindLineEnd(int start, float maxWidth)
    {
        var width = 0f;
        var afterLastSpace = -1;
        for (var index = start; index < Characters.Count; index++)
        {
            var value = Characters[index].Value;
            width += AdvanceOf(index);
            if (value == '\n')
            {
                return index + 1;
            }

            // A space never starts a new line itself, even beyond the limit.
            if (value == ' ')
            {
                afterLastSpace = index + 1;
            }
            else if (width > maxWidth + 0.01f && index > start)
            {
                // In "ab cd" with d too wide, the line ends at 3 and the next one starts with c.
                // Without a space the cut comes before the character that is too wide.
                _brokeWord |= afterLastSpace < 0;
                return afterLastSpace < 0 ? index : afterLastSpace;
            }
        }

        return Characters.Count;
    }

    private void AddLine(int start, int end)
    {
        float pen = 0f, width = 0f, scale = 0f;
        for (var index = start; index < end; index++)
        {
            pen += AdvanceOf(index);
            // Whitespace counts only once something visible follows, so trailing spaces do not
            // shift centred or right-aligned lines.
            width = char.IsWhiteSpace(Characters[index].Value) ? width : pen;
            scale = MathF.Max(scale, Characters[index].Style.Scale);
        }

        _lines.Add((start, end, width, scale));
        Extent = new Vector2(MathF.Max(Extent.X, width), Extent.Y + GlyphMetrics.LineHeight * scale * FontSize);
    }
}
