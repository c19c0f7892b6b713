namespace Glamora.Engine.Ui.Controls;

/// <summary>Scrolls a tall content node up and down behind its own rectangle, by drag, fling and wheel.</summary>
/// <remarks>The node needs a mask and a graphic that takes hits; the content hangs from its top edge.</remarks>
public sealed class ScrollView : UiComponent, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 70f;
    private const float Friction = 4f;

    private float _velocity;
    private float _draggedThisFrame;
    private bool _isDragging;

    public required UiNode Content { get; init; }

    /// <summary>How far the content's top is above the view's.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y + (1f - Content.Pivot.Y) * Content.Size.Y;
        set => Content.AnchoredPosition += new Vector2(0f, Math.Clamp(value, 0f, Range) - Offset);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0f ? 1f - Offset / Range : 1f;
        set
        {
            Arrangement.LayOut(Content);
            _velocity = 0f;
            Offset = (1f - value) * Range;
        }
    }

    private float Range => MathF.Max(0f, Content.Size.Y - Rect.Size.Y);

    public void OnBeginDrag(PointerEvent pointer) => _isDragging = true;

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Rect.ToLocal(pointer.Position).Y - Rect.ToLocal(pointer.Position - pointer.Delta).Y;
        if (float.IsFinite(moved))
        {
            _draggedThisFrame += moved;
            Offset += moved;
        }
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        _velocity = 0f;
        Offset -= pointer.Delta.Y * UnitsPerNotch;
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.RealDeltaTime;
        if (_isDragging && seconds > 0f)
        {
            _velocity = float.Lerp(_velocity, _draggedThisFrame / seconds, 0.4f);
        }
        else
        {
            _velocity = MathF.Abs(_velocity) < 5f ? 0f : _velocity * MathF.Exp(-Friction * seconds);
            Offset += _velocity * seconds;
        }

        _draggedThisFrame = 0f;
    }

    protected override void OnDisabled()
    {
        _isDragging = false;
        _velocity = 0f;
    }
}
