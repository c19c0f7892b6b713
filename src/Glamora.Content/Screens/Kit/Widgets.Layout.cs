namespace Glamora.Content.Screens.Kit;

/// <summary>
/// The widget kit. A screen is one nested call of these, read like the picture it makes:
/// <c>Card("Settings", close, Column(spacing: 32, Row(Icon(Icons.Speaker), Label("Sound"), sound)))</c>.
/// Sizes are design units of the 540 x 960 screen; rows, columns and <see cref="Placing"/> do the arithmetic.
/// </summary>
public static partial class Widgets
{
    /// <summary>The gap between the widgets of a row or column unless one is given.</summary>
    public const float Spacing = 16f;

    /// <summary>A whole screen: a canvas of the design size. A higher order is drawn in front.</summary>
    public static UiNode Screen(string name, params Node[] children) => Screen(name, 0, children);

    /// <inheritdoc cref="Screen(string, Node[])"/>
    public static UiNode Screen(string name, int sortingOrder, params Node[] children) =>
        Adopt(Canvas.OnScreen(name, sortingOrder).Rect, children);

    /// <summary>Widgets side by side, left to right, centred across. The row is as large as they are.</summary>
    public static UiNode Row(params Node[] children) => Line("Row", vertical: false, Spacing, children);

    /// <inheritdoc cref="Row(Node[])"/>
    public static UiNode Row(float spacing, params Node[] children) => Line("Row", vertical: false, spacing, children);

    /// <summary>Widgets one below the other, top to bottom, centred across. The column is as large as they are.</summary>
    public static UiNode Column(params Node[] children) => Line("Column", vertical: true, Spacing, children);

    /// <inheritdoc cref="Column(Node[])"/>
    public static UiNode Column(float spacing, params Node[] children) => Line("Column", vertical: true, spacing, children);

    /// <summary>Equal cells in rows, filled from the top left.</summary>
    public static UiNode Grid(int columns, float spacing, params Node[] children) =>
        Adopt(new UiNode("Grid").Having(new GridLayout { Columns = columns, Spacing = new Vector2(spacing), SizesItself = true }), children);

    /// <summary>A box of a fixed size whose children are pinned or fill it; nothing in it is laid out in a line.</summary>
    public static UiNode Stack(float width, float height, params Node[] children) =>
        Adopt(new UiNode("Stack") { Size = new Vector2(width, height) }, children);

    /// <summary>Empty room of a fixed size.</summary>
    public static UiNode Gap(float width, float height = 0f) => new("Gap") { Size = new Vector2(width, height) };

    /// <summary>Empty room that takes whatever a row or column of fixed length has left (see <see cref="Placing.Long"/>).</summary>
    public static UiNode Gap() => new UiNode("Gap").Growing();

    private static UiNode Line(string name, bool vertical, float spacing, Node[] children) =>
        Adopt(new UiNode(name).Having(new LinearLayout { IsVertical = vertical, Spacing = spacing, SizesItself = true }), children);

    private static UiNode Adopt(UiNode parent, Node[] children)
    {
        foreach (var child in children)
        {
            parent.AddChild(Placing.Box(child));
        }

        return parent;
    }
}
