/*
 * Edits a string through typed characters and keys, with a caret index and a flag that selects the
 * whole text. At most one field holds the focus, in the static Focused, and taking it first ends
 * the edit of the previous holder. Keys and characters go from Type to PressKey or Insert, and
 * text changes from there pass through Edit into the Value setter, which updates the label and
 * raises Changed. The marker is placed anew in each late frame from the caret and the selection.
 */
namespace Glamora.Engine.Ui.Controls;

/// <summary>One line of editable text. It selects all of it when it gains the focus.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1f;
    private const float CaretWidth = 2f;

    private string _value = "";
    private int _caret;
    private bool _allSelected;

    /// <summary>The value changed, by typing or by code.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>The field that takes what is typed, if any.</summary>
    public static TextField? Focused { get; private set; }

    public required Text Label { get; init; }

    /// <summary>A child of the label, stretched over the selection or narrowed to the caret.</summary>
    public required Image Marker { get; init; }

    /// <summary>Given the text, the caret and a typed character: the character to insert, or '\0' for none.</summary>
    public Func<string, int, char, char>? Filter { get; set; }

    public bool HasFocus => Focused == this;

    public string Value
    {
        get => _value;
        set
        {
            var changed = _value != value;
            Label.ReadsTags = false;
            Label.Value = _value = value;
            // Code may set a shorter text: a caret at 5 moves to 3 for "abc".
            _caret = Math.Min(_caret, value.Length);
            if (changed)
            {
                Changed?.Invoke(value);
            }
        }
    }

    public void Focus()
    {
        if (HasFocus || !IsUsable)
        {
            return;
        }

        // The old holder must end while it is still Focused, since EndEdit does nothing without
        // the focus.
        Focused?.EndEdit();
        Focused = this;
        _allSelected = true;
        _caret = _value.Length;
    }

    public void EndEdit()
    {
        if (HasFocus)
        {
            // Cleared before the event, so a handler sees the field unfocused and a nested EndEdit
            // does nothing.
            Focused = null;
            Marker.Enabled = false;
            EditEnded?.Invoke(_value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Focus returns early when the field already has the focus, so a second press drops the
        // selection, while the first one selects all.
        _allSelected = false;
        Focus();
    }

    internal void Type(InputEvent input)
    {
        if (input.Kind == InputEventKind.Text)
        {
            foreach (var character in input.Text)
            {
                Insert(character);
            }
        }
        else if (input.Kind == InputEventKind.KeyDown)
        {
            PressKey(input.Key);
        }
    }

    protected override void OnLateFrame()
    {
        var selects = _allSelected && _value.Length > 0;
        // A selection shows steadily; a caret shows for the first 0.6 of each blink period.
        Marker.Enabled = HasFocus && (selects || Clock.RealTime % BlinkSeconds < BlinkSeconds * 0.6f);
        if (HasFocus)
        {
            var left = selects ? EdgeOf(0) : EdgeOf(_caret);
            Marker.Alpha = selects ? 0.3f : 1f;
            Marker.Rect.AnchorMin = Marker.Rect.AnchorMax = Marker.Rect.Pivot = new Vector2(0f, 0.5f);
            Marker.Rect.AnchoredPosition = new Vector2(left, 0f);
            Marker.Rect.Size = new Vector2(selects ? EdgeOf(_value.Length) - left : CaretWidth, Label.FittedFontSize * 1.2f);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    private float EdgeOf(int index)
    {
        if (_value.Length == 0)
        {
            // Empty text has no character boxes to measure, so the caret goes to the left edge or
            // the middle, by alignment.
            return Label.Align is TextAlign.Left or TextAlign.TopLeft ? 0f : Label.Rect.Size.X / 2f;
        }

        // Caret 3 stands at the right edge of character 2; only caret 0 uses a left edge.
        return index == 0 ? Label.Layout.BoxOf(0).Left : Label.Layout.BoxOf(index - 1).Right;
    }

    private void Insert(char typed)
    {
        // The filter judges the text without the selection, and a refused character leaves the selection standing.
        var (text, caret) = _allSelected ? ("", 0) : (_value, _caret);
        var accepted = Filter?.Invoke(text, caret, typed) ?? typed;
        // The filter's '\0' is itself a control character, so this one test drops both refusals
        // and typed control characters.
        if (!char.IsControl(accepted))
        {
            Edit(text.Insert(caret, accepted.ToString()), caret + 1);
        }
    }

    private void PressKey(Key key)
    {
        switch (key)
        {
            case Key.Enter or Key.Tab:
                EndEdit();
                break;
            case Key.A when Keyboard.IsDown(Key.Control):
                _allSelected = true;
                break;
            // Stands before the caret cases, so that a selection is removed whole and not by one
            // character.
            case Key.Backspace or Key.Delete when _allSelected:
                Edit("", 0);
                break;
            case Key.Backspace when _caret > 0:
                Edit(_value.Remove(_caret - 1, 1), _caret - 1);
                break;
            case Key.Delete when _caret < _value.Length:
                Edit(_value.Remove(_caret, 1), _caret);
                break;
            case Key.Left or Key.Home:
                // Passing the same text only moves the caret and drops the selection, without
                // raising Changed. Left at 0 asks for -1, which Edit clamps.
                Edit(_value, _allSelected || key == Key.Home ? 0 : _caret - 1);
                break;
            case Key.Right or Key.End:
                Edit(_value, _allSelected || key == Key.End ? _value.Length : _caret + 1);
                break;
        }
    }

    private void Edit(string text, int caret)
    {
        _allSelected = false;
        // Set before Value, so that handlers of Changed run with the new caret in place.
        _caret = Math.Clamp(caret, 0, text.Length);
        Value = text;
    }
}
