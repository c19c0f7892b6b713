using SkiaSharp;

namespace Glamora.Engine.Ui;

/// <summary>Draws the canvases with Skia.</summary>
public static class UiPainter
{
    private static readonly SKRoundRect MaskShape = new();

    /// <summary>The masks above the node being drawn, each with the matrix of its node; a maskable graphic is cut by all of them.</summary>
    /// <remarks>One list to each thread, since pictures may be drawn off the frame's thread.</remarks>
    [ThreadStatic]
    private static List<(Mask Mask, SKMatrix Matrix)>? _masks;

    private static List<(Mask Mask, SKMatrix Matrix)> Masks => _masks ??= [];

    /// <summary>Draws the screen canvases on a target of the display's size with its origin at the top left.</summary>
    public static void Paint(SKCanvas target)
    {
        var saved = target.Save();
        target.Translate(0f, Display.Height);
        target.Scale(1f, -1f);
        var canvases = Canvas.InDrawingOrder();
        foreach (var canvas in canvases)
        {
            if (canvas.Space == CanvasSpace.Screen)
            {
                PaintBranch(target, canvas.Node, 1f, canvas.Node.LocalScale.X, 1f);
            }
        }

        target.RestoreToCount(saved);
    }

    /// <summary>Draws one tree, wherever it is, so that its rectangle starts at the target's origin.</summary>
    public static void PaintTree(SKCanvas target, UiNode root, float pixelsPerUnit = 1f)
    {
        Arrangement.LayOut(root);
        var saved = target.Save();
        target.Scale(pixelsPerUnit, -pixelsPerUnit);
        target.Translate(root.Pivot.X * root.Size.X, (root.Pivot.Y - 1f) * root.Size.Y);
        PaintNode(target, root, 1f, pixelsPerUnit, 1f);
        target.RestoreToCount(saved);
    }

    private static void PaintBranch(SKCanvas target, Node node, float alpha, float pixelsPerUnit, float zoom)
    {
        var local = node.LocalMatrix;
        if (local.M11 * local.M22 == local.M12 * local.M21)
        {
            return;
        }

        var saved = target.Save();
        target.Concat(new SKMatrix(local.M11, local.M21, local.M41, local.M12, local.M22, local.M42, 0f, 0f, 1f));
        PaintNode(target, node, alpha, pixelsPerUnit, zoom);
        target.RestoreToCount(saved);
    }

    /// <param name="zoom">The node's scale within its canvas.</param>
    internal static void PaintNode(SKCanvas target, Node node, float alpha, float pixelsPerUnit, float zoom)
    {
        alpha *= OpacityOf(node);
        if (alpha <= 0f)
        {
            return;
        }

        if (node.Get<Mask>() is not { Enabled: true } mask)
        {
            PaintContents(target, node, alpha, pixelsPerUnit, zoom);
            return;
        }

        // A mask wholly off the target hides everything below it.
        var probe = target.Save();
        var visible = Clip(target, mask);
        target.RestoreToCount(probe);
        if (!visible)
        {
            return;
        }

        Masks.Add((mask, target.TotalMatrix));
        try
        {
            PaintContents(target, node, alpha, pixelsPerUnit, zoom);
        }
        finally
        {
            Masks.RemoveAt(Masks.Count - 1);
        }
    }

    private static void PaintContents(SKCanvas target, Node node, float alpha, float pixelsPerUnit, float zoom)
    {
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Graphic { Enabled: true, Alpha: > 0f } graphic)
            {
                // Whole steps, so that a pulse does not rasterise its sprite anew in every frame.
                var pixels = pixelsPerUnit * Math.Clamp(MathF.Ceiling(zoom - 0.35f), 1f, 3f);
                if (graphic.Maskable && Masks.Count > 0)
                    PaintMaskedGraphic(target, graphic, alpha, pixels);
                else
                    PaintGraphic(target, graphic, alpha, pixels);
            }
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index] is { Active: true } child)
            {
                PaintBranch(target, child, alpha, pixelsPerUnit, zoom * MathF.Abs(child.LocalScale.Y));
            }
        }
    }

    /// <summary>What the node's own canvas switch and fade group do to its tree.</summary>
    internal static float OpacityOf(Node node) =>
        node.Get<Canvas>() is { Enabled: false } ? 0f : node.Get<FadeGroup>() is { Enabled: true } group ? group.Alpha : 1f;

    private static void PaintGraphic(SKCanvas target, Graphic graphic, float alpha, float pixelsPerUnit)
    {
        var area = AreaOf(graphic.Rect);
        if (graphic is Image && target.QuickReject(area))
        {
            return;
        }

        target.Save();
        target.Translate(area.Left, area.Bottom);
        target.Scale(1f, -1f);
        graphic.Paint(target, alpha, pixelsPerUnit);
        target.Restore();
    }

    /// <summary>Cuts the graphic by every mask above it, each in its own node's space, then draws it where it is.</summary>
    private static void PaintMaskedGraphic(SKCanvas target, Graphic graphic, float alpha, float pixelsPerUnit)
    {
        var saved = target.Save();
        var own = target.TotalMatrix;
        var visible = true;
        for (var index = 0; index < Masks.Count && visible; index++)
        {
            target.SetMatrix(Masks[index].Matrix);
            visible = Clip(target, Masks[index].Mask);
        }

        target.SetMatrix(own);
        if (visible)
        {
            PaintGraphic(target, graphic, alpha, pixelsPerUnit);
        }

        target.RestoreToCount(saved);
    }

    private static bool Clip(SKCanvas target, Mask mask)
    {
        MaskShape.SetRect(AreaOf(mask.Rect), mask.CornerRadius, mask.CornerRadius);
        target.ClipRoundRect(MaskShape, antialias: mask.CornerRadius > 0f);
        return !target.IsClipEmpty;
    }

    // In the node's own space y is up, so the "bottom" of this rectangle is its upper edge.
    private static SKRect AreaOf(UiNode node) =>
        SKRect.Create(-node.Pivot.X * node.Size.X, -node.Pivot.Y * node.Size.Y, node.Size.X, node.Size.Y);
}
