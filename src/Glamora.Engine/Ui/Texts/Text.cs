using SkiaSharp;

namespace Glamora.Engine.Ui.Texts;

/// <summary>A label: rich text that wraps or shrinks to fit its rectangle, with an optional outline.</summary>
public sealed class Text : Graphic
{
    private readonly TextLayout _layout = new();
    private readonly TextRuns _runs = new();
    private readonly List<float> _alphas = [];
    private (string, float, bool, bool) _parsedFor;
    private (Vector2, TextAlign, bool, float)? _placedFor;
    private bool _runsAreCurrent;
    private int _alphaEdits;

    public string Value { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 24f;

    /// <summary>The text shrinks down to this size in order to fit.</summary>
    public float MinFontSize { get; set; } = 14f;

    public bool Bold { get; set; } = true;

    public bool Wrap { get; set; }

    /// <summary>Off for what a player typed, which is shown as it stands.</summary>
    public bool ReadsTags { get; set; } = true;

    public TextAlign Align { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>The rectangle follows the text: its height when wrapping, else both its sides.</summary>
    public bool SizesItself { get; set; }

    /// <summary>What a reader sees, without tags.</summary>
    public string PlainValue => ReadsTags ? RichText.Strip(Value) : Value;

    /// <summary>The number of characters without tags.</summary>
    public int CharacterCount => Layout.Characters.Count;

    public int LineCount => Layout.LineCount;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The room that the lines take up.</summary>
    public Vector2 Extent => Layout.Extent;

    internal TextLayout Layout
    {
        get
        {
            LayOut();
            return _layout;
        }
    }

    public char CharacterAt(int index) => Layout.Characters[index].Value;

    /// <summary>Holds until the value changes. An index outside the text is ignored.</summary>
    public void SetCharacterAlpha(int index, float alpha)
    {
        if (index >= 0 && index < CharacterCount && _alphas[index] != alpha)
        {
            _alphas[index] = alpha;
            _runsAreCurrent = false;
            _alphaEdits++;
        }
    }

    /// <summary>The identifier of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPosition)
    {
        var point = Rect.ToPicture(screenPosition);
        for (var index = 0; index < CharacterCount; index++)
        {
            if (_layout.Characters[index].Style.Link is { } link && _layout.BoxOf(index).Contains(point.X, point.Y))
            {
                return link;
            }
        }

        return null;
    }

    /// <summary>Lays the text out now, so that its size can be read; otherwise this happens before it is drawn.</summary>
    public void LayOut()
    {
        if (_parsedFor != (Value, FontSize, Bold, ReadsTags))
        {
            Parse();
        }

        if (_placedFor == (Rect.Size, Align, Wrap, MinFontSize))
        {
            return;
        }

        if (SizesItself)
        {
            _layout.Break(FontSize, Wrap ? Rect.Size.X : float.PositiveInfinity);
            var height = MathF.Max(_layout.Extent.Y, FontSize * GlyphMetrics.LineHeight);
            Rect.Size = new Vector2(Wrap ? Rect.Size.X : _layout.Extent.X + OutlineWidth * 2f, height);
        }
        else
        {
            _layout.Fit(Rect.Size, FontSize, MathF.Min(MinFontSize, FontSize), Wrap);
        }

        _layout.Place(Rect.Size, Align);
        _placedFor = (Rect.Size, Align, Wrap, MinFontSize);
        _runsAreCurrent = false;
    }

    internal override void Paint(SKCanvas canvas, float alpha, float pixelsPerUnit)
    {
        LayOut();
        if (!_runsAreCurrent)
        {
            _runs.Build(_layout, _alphas);
            _runsAreCurrent = true;
        }

        if (OutlineWidth > 0f)
        {
            _runs.DrawOutline(canvas, OutlineColor, OutlineWidth * _layout.FontSize / FontSize, alpha * Alpha);
        }

        _runs.DrawFill(canvas, Color with { A = 1f }, alpha * Alpha);
    }

    internal override int Fingerprint() =>
        HashCode.Combine(Value, Color, FontSize, HashCode.Combine(OutlineColor, OutlineWidth, Bold, Align, Wrap), _alphaEdits);

    protected override void OnDestroyed()
    {
        _runs.Clear();
        _runsAreCurrent = false;
    }

    private void Parse()
    {
        _parsedFor = (Value, FontSize, Bold, ReadsTags);
        _placedFor = null;
        _layout.Characters.Clear();
        if (ReadsTags)
        {
            RichText.Parse(Value, Bold, FontSize, _layout.Characters);
        }
        else
        {
            var style = new TextStyle(Bold, Underline: false, Scale: 1f, Color: null, Link: null);
            _layout.Characters.AddRange(Value.Select(value => new StyledCharacter(value, style)));
        }

        _alphas.Clear();
        _alphas.AddRange(Enumerable.Repeat(1f, _layout.Characters.Count));
    }
}
