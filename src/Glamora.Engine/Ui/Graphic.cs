using SkiaSharp;

namespace Glamora.Engine.Ui;

/// <summary>Something that a canvas draws in its node's rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether presses stop here, however transparent it is.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Whether a mask above cuts it; an unmasked graphic is drawn over the masked ones, as if lifted out.</summary>
    public bool Maskable { get; set; } = true;

    internal virtual bool Covers(Vector2 screenPosition) => Rect.Contains(screenPosition);

    /// <summary>Draws from the rectangle's top left corner, y down. The caller restores the clip.</summary>
    internal abstract void Paint(SKCanvas canvas, float alpha, float pixelsPerUnit);

    /// <summary>A number that differs when the look does.</summary>
    internal abstract int Fingerprint();
}
