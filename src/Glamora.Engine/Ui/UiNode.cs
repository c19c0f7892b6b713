using SkiaSharp;

namespace Glamora.Engine.Ui;

/// <summary>A node with a rectangle, held to its parent's by anchors. Y is up; anchors and the pivot run from 0 to 1.</summary>
/// <remarks>The local position stays the truth, so moving, tweening and re-parenting work as for any node.</remarks>
public class UiNode(string name = "Box") : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorPoint;
    private Vector2? _slot;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger the rectangle is than the room between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => Vector2.Max(Vector2.Zero, AnchorSpan + SizeDelta);
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - _anchorPoint;
        set => LocalPosition = new Vector3(_anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>In a row or column of fixed size, this node takes the room that the others leave.</summary>
    public bool Grows { get; set; }

    /// <summary>A row, column or grid leaves this node where its anchors put it.</summary>
    public bool IsLoose { get; set; }

    /// <summary>The upright box round the rectangle; in screen pixels below a screen canvas.</summary>
    public Rect ScreenRect => AreaIn(WorldMatrix);

    private Vector2 AnchorSpan => AnchorMin != AnchorMax && Parent is UiNode parent ? parent.Size * (AnchorMax - AnchorMin) : default;

    public bool Contains(Vector2 screenPosition)
    {
        var point = ToLocal(screenPosition) + Pivot * Size;
        return point.X >= 0f && point.Y >= 0f && point.X <= Size.X && point.Y <= Size.Y;
    }

    /// <summary>A point of the screen in this node's units, from its pivot; infinite while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPosition)
    {
        var world = WorldMatrix;
        return Matrix3x2.Invert(new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42), out var inverse)
            ? Vector2.Transform(screenPosition, inverse)
            : Vector2.PositiveInfinity;
    }

    internal Rect AreaIn(in Matrix4x4 space)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var point = Vector2.Transform((new Vector2(corner % 2, corner / 2) - Pivot) * Size, space);
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return Rect.FromMinMax(min, max);
    }

    /// <summary>A point of the screen as graphics measure it: from the top left corner, y down.</summary>
    internal SKPoint ToPicture(Vector2 screenPosition)
    {
        var point = ToLocal(screenPosition) + Pivot * Size;
        return new SKPoint(point.X, Size.Y - point.Y);
    }

    /// <summary>Moves the top left corner to a place measured from the parent's, y down, unless it was sent there last time too.</summary>
    /// <remarks>That leaves a child of a row free to be animated.</remarks>
    internal void PlaceInSlot(Vector2 corner)
    {
        var parent = (UiNode)Parent!;
        var fromBottomLeft = new Vector2(corner.X, parent.Size.Y - corner.Y - Size.Y) + Pivot * Size;
        var slot = fromBottomLeft - parent.Pivot * parent.Size - _anchorPoint;
        if (_slot != slot)
        {
            _slot = slot;
            AnchoredPosition = slot;
        }
    }

    protected override void OnParentChanged(bool keptWorldPose)
    {
        _slot = null;
        if (keptWorldPose)
        {
            _anchorPoint = FindAnchorPoint();
        }

        FollowAnchors();
    }

    private Vector2 FindAnchorPoint() =>
        Parent is UiNode parent ? (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) * parent.Size : default;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            FollowAnchors();
        }
    }

    private void FollowAnchors()
    {
        var anchored = AnchoredPosition;
        _anchorPoint = FindAnchorPoint();
        AnchoredPosition = anchored;
        for (var index = 0; index < Children.Count; index++)
        {
            (Children[index] as UiNode)?.FollowAnchors();
        }
    }
}
