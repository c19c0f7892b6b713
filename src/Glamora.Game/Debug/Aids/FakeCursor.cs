namespace Glamora.Game.Debug.Aids;

/// <summary>
/// A picture that follows the mouse in place of the system cursor, for recording videos: K and L step through the
/// pictures, Space swaps between the picture and the system cursor.
/// </summary>
public sealed class FakeCursor : Component
{
    private int _currentCursor;
    private bool _enabled;

    /// <summary>At least one.</summary>
    public required IReadOnlyList<Node> Cursors { get; init; }

    /// <summary>Whether the host should show its own cursor; false while a picture stands in for it.</summary>
    public static bool SystemCursorVisible { get; private set; } = true;

    public int CurrentCursor => _currentCursor;

    protected override void OnEnabled()
    {
        SystemCursorVisible = false;
        ShowOnly(_currentCursor);
        _enabled = true;
    }

    protected override void OnDisabled() => SystemCursorVisible = true;

    protected override void OnFrame()
    {
        Node.Position = new Vector3(Pointer.Position, 0f);
        if (Keyboard.WentDown(Key.K))
        {
            _currentCursor = _currentCursor == 0 ? Cursors.Count - 1 : _currentCursor - 1;
            ShowOnly(_currentCursor);
        }
        else if (Keyboard.WentDown(Key.L))
        {
            _currentCursor = (_currentCursor + 1) % Cursors.Count;
            ShowOnly(_currentCursor);
        }
        else if (Keyboard.WentDown(Key.Space))
        {
            SystemCursorVisible = _enabled;
            Cursors[_currentCursor].Active = !_enabled;
            _enabled = !_enabled;
        }
    }

    private void ShowOnly(int index)
    {
        for (var i = 0; i < Cursors.Count; i++)
            Cursors[i].Active = i == index;
    }
}
