/*
 * Turns raw presses, moves and releases into events for two targets found at the press: the node
 * that is pressed and the nearest one that can be dragged. A press becomes a drag once it has
 * moved far enough, and if another node takes the drag, the pressed one is cancelled and gets no
 * click. Release and Cancel both finish in End, which sends up, click and end of drag in that
 * order.
 */
namespace Glamora.Engine.Ui.Pointers;

/// <summary>Follows one press from down to up and tells the handlers that it concerns.</summary>
internal sealed class Gesture
{
    /// <summary>How far a press moves before it is a drag, as a share of the screen's height.</summary>
    private const float DragThreshold = 10f / 960f;

    private Node? _pressed;
    private Node? _dragged;
    private Vector2 _pressPosition;
    private Vector2 _position;
    private bool _isDragging;

    public bool IsDown { get; private set; }

    public void Press(Node? hit, Vector2 position)
    {
        // A press still under way must get its up and end of drag before its targets are replaced.
        Cancel();
        IsDown = true;
        _pressPosition = _position = position;
        _pressed = Handlers.PressTarget(hit);
        _dragged = Handlers.Nearest<IDragHandler>(hit);
        Handlers.Send<IPointerDownHandler>(_pressed, EventAt(position), static (to, pointer) => to.OnPointerDown(pointer));
    }

    public void Move(Vector2 position)
    {
        if (!IsDown || position == _position)
        {
            return;
        }

        // Built before _position moves on, since the event's delta is measured from it.
        var pointer = EventAt(position);
        _position = position;
        // Measured from the press, not the last move, so slow movement adds up. On a screen 1920
        // high the threshold is 20.
        if (!_isDragging && _dragged is not null && Vector2.Distance(position, _pressPosition) >= DragThreshold * Display.Height)
        {
            _isDragging = true;
            Handlers.Send<IBeginDragHandler>(_dragged, pointer, static (to, pointer) => to.OnBeginDrag(pointer));
            if (_pressed != _dragged)
            {
                EndPress(pointer with { IsCancelled = true });
            }
        }

        if (_isDragging)
        {
            Handlers.Send<IDragHandler>(_dragged, pointer, static (to, pointer) => to.OnDrag(pointer));
        }
    }

    public void Release(Node? hit, Vector2 position)
    {
        if (IsDown)
        {
            // Clicks only if the release finds the same node as the press. After a drag took over,
            // _pressed is null and nothing is clicked.
            End(EventAt(position), Handlers.Nearest<IPointerClickHandler>(hit) == _pressed ? _pressed : null);
        }
    }

    public void Cancel()
    {
        if (IsDown)
        {
            End(EventAt(_position) with { IsCancelled = true }, clicked: null);
        }
    }

    private void End(PointerEvent pointer, Node? clicked)
    {
        // The state is copied and cleared before any handler runs, so a handler that calls Cancel
        // finds the gesture already over.
        var dragged = _isDragging ? _dragged : null;
        IsDown = _isDragging = false;
        _dragged = null;
        EndPress(pointer);
        Handlers.Send<IPointerClickHandler>(clicked, pointer, static (to, pointer) => to.OnPointerClick(pointer));
        Handlers.Send<IEndDragHandler>(dragged, pointer, static (to, pointer) => to.OnEndDrag(pointer));
    }

    private void EndPress(PointerEvent pointer)
    {
        var pressed = _pressed;
        // Cleared first, so that each press gets a single up event.
        _pressed = null;
        Handlers.Send<IPointerUpHandler>(pressed, pointer, static (to, pointer) => to.OnPointerUp(pointer));
    }

    private PointerEvent EventAt(Vector2 position) => new(position, _pressPosition, position - _position);
}
