/*
 * Measures the arranged children first, to find the common cell and the size needed, then places
 * each one centred in its cell.
 */
namespace Glamora.Engine.Ui.Layouts;

/// <summary>Rows of equal cells, filled from the top left, each as large as the largest child.</summary>
public sealed class GridLayout : Arrangement
{
    public required int Columns { get; set; }

    public Vector2 Spacing { get; set; }

    protected override void Arrange()
    {
        var cell = Vector2.Zero;
        var count = 0;
        for (var index = 0; index < Node.Children.Count; index++)
        {
            if (ArrangedChild(index) is { } child)
            {
                cell = Vector2.Max(cell, child.Size);
                count++;
            }
        }

        var step = cell + Spacing;
        // Rows round up: 5 children in 3 columns give (5 + 2) / 3 = 2. The last gap is taken off,
        // and no children would leave a negative height without the Max. Columns must not be 0, as
        // it divides.
        var needed = Vector2.Max(Vector2.Zero, step * new Vector2(Columns, (count + Columns - 1) / Columns) - Spacing);
        if (SizesItself)
        {
            Rect.Size = needed + Padding.Total;
        }

        // Spare width is split evenly on both sides; rows start at the top.
        var origin = new Vector2(Padding.Left + (Rect.Size.X - Padding.Total.X - needed.X) / 2f, Padding.Top);
        for (int index = 0, slot = 0; index < Node.Children.Count; index++)
        {
            if (ArrangedChild(index) is { } child)
            {
                // Slots count only arranged children: slot 4 of 3 columns is column 1, row 1.
                child.PlaceInSlot(origin + step * new Vector2(slot % Columns, slot / Columns) + (cell - child.Size) / 2f);
                slot++;
            }
        }
    }
}
