namespace Glamora.Content.Screens.Kit;

/// <summary>Where a widget sits, said as a screen designer would: pinned to a place with a margin, filling, sized, growing.</summary>
public static class Placing
{
    /// <summary>
    /// Pins the widget to a place of its parent, leaving the layout of its siblings. The margin goes inwards from that
    /// place: from the top left it goes right and down, from the bottom right left and up; from a centre, right and down.
    /// </summary>
    public static UiNode Pinned(this Node node, Place place, float x = 0f, float y = 0f)
    {
        var box = Box(node);
        var point = PointOf(place);
        box.AnchorMin = box.AnchorMax = box.Pivot = point;
        box.IsLoose = true;
        box.AnchoredPosition = new Vector2(point.X == 1f ? -x : x, point.Y == 0f ? y : -y);
        return box;
    }

    /// <inheritdoc cref="Pinned(Node, Place, float, float)"/>
    public static UiNode Pinned(this Component widget, Place place, float x = 0f, float y = 0f) => widget.Node.Pinned(place, x, y);

    /// <summary>Stretches the widget over its parent, less a margin on each side, leaving the layout of its siblings.</summary>
    public static UiNode Filling(this Node node, Insets margin = default)
    {
        var box = Box(node);
        box.AnchorMin = Vector2.Zero;
        box.AnchorMax = Vector2.One;
        box.Pivot = new Vector2(0.5f);
        box.IsLoose = true;
        box.SizeDelta = -margin.Total;
        box.AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2f;
        return box;
    }

    /// <inheritdoc cref="Filling(Node, Insets)"/>
    public static UiNode Filling(this Component widget, Insets margin = default) => widget.Node.Filling(margin);

    /// <summary>Gives the widget its size in design units (540 x 960 is the whole screen).</summary>
    public static UiNode Sized(this Node node, float width, float height)
    {
        var box = Box(node);
        box.Size = new Vector2(width, height);
        return box;
    }

    /// <inheritdoc cref="Sized(Node, float, float)"/>
    public static UiNode Sized(this Component widget, float width, float height) => widget.Node.Sized(width, height);

    /// <summary>In a row or column of fixed length, the widget takes the room that the others leave.</summary>
    public static UiNode Growing(this Node node)
    {
        var box = Box(node);
        box.Grows = true;
        return box;
    }

    /// <summary>Keeps a row this wide (or a column this tall); its growing children and gaps share the spare room.</summary>
    public static UiNode Long(this UiNode line, float length)
    {
        var layout = line.Get<LinearLayout>() ?? throw new ArgumentException($"'{line.Name}' is not a row or a column.", nameof(line));
        layout.Length = length;
        return line;
    }

    /// <summary>Gives a row, column or card room inside its edge.</summary>
    public static UiNode Padded(this UiNode line, Insets padding)
    {
        var layout = line.Get<Arrangement>() ?? throw new ArgumentException($"'{line.Name}' arranges nothing.", nameof(line));
        layout.Padding = padding;
        return line;
    }

    /// <summary>Hides the widget until code shows it.</summary>
    public static UiNode Hidden(this Node node)
    {
        var box = Box(node);
        box.Active = false;
        return box;
    }

    /// <inheritdoc cref="Hidden(Node)"/>
    public static UiNode Hidden(this Component widget) => widget.Node.Hidden();

    internal static UiNode Box(Node node) =>
        node as UiNode ?? throw new ArgumentException($"'{node.Name}' is not a UI node and cannot be laid out.", nameof(node));

    internal static Vector2 PointOf(Place place) => new((int)place % 3 / 2f, 1f - (int)place / 3 / 2f);
}
