namespace Glamora.Engine.Ui.Layouts;

/// <summary>A row from left to right or a column from top to bottom.</summary>
public sealed class LinearLayout : Arrangement
{
    public bool IsVertical { get; init; }

    public float Spacing { get; set; }

    /// <summary>Where the children sit along the line when room is left: 0 at its start, 1 at its end.</summary>
    public float Along { get; set; } = 0.5f;

    /// <summary>Where each child sits across the line: 0 at the left or top, 1 at the right or bottom.</summary>
    public float Across { get; set; } = 0.5f;

    /// <summary>With <see cref="Arrangement.SizesItself"/>, keeps the line this long and gives the spare room to growing children.</summary>
    public float? Length { get; set; }

    protected override void Arrange()
    {
        int main = IsVertical ? 1 : 0, cross = 1 - main;
        var needed = Measure(main, out var growing);
        if (SizesItself)
        {
            var size = needed + Padding.Total;
            size[main] = Length ?? size[main];
            Rect.Size = size;
        }

        var room = Rect.Size - Padding.Total;
        var spare = room[main] - needed[main];
        var pen = growing > 0 ? 0f : spare * Along;
        for (var index = 0; index < Node.Children.Count; index++)
        {
            if (ArrangedChild(index) is not { } child)
            {
                continue;
            }

            if (Grows(child))
            {
                var size = child.Size;
                size[main] = MathF.Max(0f, spare / growing);
                child.Size = size;
            }

            var corner = new Vector2(Padding.Left, Padding.Top);
            corner[main] += pen;
            corner[cross] += (room[cross] - child.Size[cross]) * Across;
            child.PlaceInSlot(corner);
            pen += child.Size[main] + Spacing;
        }
    }

    private bool Grows(UiNode child) => child.Grows && (!SizesItself || Length is not null);

    private Vector2 Measure(int main, out int growing)
    {
        var needed = Vector2.Zero;
        var count = growing = 0;
        for (var index = 0; index < Node.Children.Count; index++)
        {
            if (ArrangedChild(index) is { } child)
            {
                needed[main] += (Grows(child) ? 0f : child.Size[main]) + (count++ > 0 ? Spacing : 0f);
                needed[1 - main] = MathF.Max(needed[1 - main], child.Size[1 - main]);
                growing += Grows(child) ? 1 : 0;
            }
        }

        return needed;
    }
}
