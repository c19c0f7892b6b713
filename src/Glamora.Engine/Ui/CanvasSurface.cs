using SkiaSharp;

namespace Glamora.Engine.Ui;

/// <summary>Shows a canvas in the world as one textured quad, painted again only when its look changes.</summary>
internal sealed class CanvasSurface(Canvas canvas) : Renderer
{
    private const float Margin = 6f;
    private const float LargestSide = 1024f;
    private const int MostSharedLooks = 64;

    private static readonly Material OnTop = Material.Sprite with { AlwaysOnTop = true, Order = 10 };

    // Canvases made from one template start out alike, so that a store's idle rings are one texture and one draw.
    private static readonly Dictionary<int, Texture> FirstLooks = [];

    private Texture? _shown;
    private Texture? _own;
    private int _look;
    private Vector2 _min;
    private Vector2 _max;

    protected internal override void Submit(DrawList list)
    {
        if (!canvas.Enabled || Node.LocalScale.X == 0f)
        {
            return;
        }

        var look = new HashCode();
        (_min, _max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Survey(Node, Matrix4x4.Identity, ref look);
        if (_max.X <= _min.X || _max.Y <= _min.Y)
        {
            return;
        }

        Show(look.ToHashCode());
        var world = Node.WorldMatrix;
        if (canvas.FacesCamera)
        {
            world = Matrix4x4.CreateScale(Node.WorldScale) * list.Facing with { Translation = world.Translation };
        }

        var quad = Matrix4x4.CreateScale(new Vector3(_max - _min, 1f)) with { Translation = new Vector3((_min + _max) / 2f, 0f) };
        list.Add(Shapes.UnitQuad, canvas.Space == CanvasSpace.OverScene ? OnTop : Material.Sprite, quad * world, Color, texture: _shown);
    }

    private void Show(int look)
    {
        if (_shown is not null && look == _look)
        {
            return;
        }

        _look = look;
        if (FirstLooks.TryGetValue(look, out var shared))
        {
            _shown = shared;
            return;
        }

        var texture = _shown is null ? Share(look) : _own ??= Texture.Solid(Color.Clear);
        var size = _max - _min;
        var pixels = size * MathF.Min(canvas.PixelsPerUnit, LargestSide / MathF.Max(size.X, size.Y));
        texture.Redraw((int)pixels.X, (int)pixels.Y, Paint);
        // Painted at once: by the time a shared texture is next needed, this canvas may look different.
        _ = texture.Image;
        _shown = texture;
    }

    private static Texture Share(int look)
    {
        if (FirstLooks.Count >= MostSharedLooks)
        {
            FirstLooks.Clear();
        }

        return FirstLooks[look] = Texture.Solid(Color.Clear);
    }

    private void Paint(SKCanvas target)
    {
        var pixels = target.DeviceClipBounds;
        target.Scale(pixels.Width / (_max.X - _min.X), -pixels.Height / (_max.Y - _min.Y));
        target.Translate(-_min.X, -_max.Y);
        UiPainter.PaintNode(target, Node, 1f, canvas.PixelsPerUnit, 1f);
    }

    /// <summary>Gathers the look of a tree and the box round all that it draws, which may reach beyond the canvas.</summary>
    private void Survey(Node node, in Matrix4x4 toCanvas, ref HashCode look)
    {
        var opacity = UiPainter.OpacityOf(node);
        if (opacity <= 0f)
        {
            return;
        }

        look.Add(opacity);
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Graphic { Enabled: true, Alpha: > 0f } graphic)
            {
                look.Add(HashCode.Combine(graphic.Fingerprint(), toCanvas, graphic.Rect.Size, graphic.Rect.Pivot));
                var area = graphic.Rect.AreaIn(toCanvas);
                _min = Vector2.Min(_min, area.Min - new Vector2(Margin));
                _max = Vector2.Max(_max, area.Max + new Vector2(Margin));
            }
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index] is { Active: true } child)
            {
                Survey(child, child.LocalMatrix * toCanvas, ref look);
            }
        }
    }
}
