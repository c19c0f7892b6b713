using Glamora.Game.Debug.Panel;

namespace Glamora.Content.Screens.Debug;

/// <summary>One option: its label and its control side by side, with its error in pink beneath when it threw.</summary>
public static class DebugOptionRow
{
    private const float ControlWidth = 220f;
    private const float LineWidth = 170f;
    private const float LabelSize = 18f;

    /// <param name="refresh">Builds the panel's rows again, so that what a write or a press changed shows at once.</param>
    public static UiNode Build(DebugOption option, Action refresh)
    {
        var value = option.Read();
        var control = option.Kind switch
        {
            DebugOptionKind.Button => ButtonFor(option, refresh),
            DebugOptionKind.Line => Line(value),
            DebugOptionKind.Toggle => SwitchFor(option, value, refresh),
            DebugOptionKind.Choice => DebugChoice.Build(option, value, ControlWidth, refresh),
            _ => FieldFor(option, value, refresh),
        };
        var row = option.Kind == DebugOptionKind.Button
            ? Widgets.Row(8f, control)
            : Widgets.Row(8f, Widgets.Label(option.Label, LabelSize).Rect, Widgets.Gap(), control).Long(440f);
        if (option.Error is not { } error)
            return row;
        var message = Widgets.Paragraph(error, 440f, 16f);
        message.Color = Palette.Brand.Edge;
        return Widgets.Column(4f, row, message.Rect);
    }

    private static UiNode Line(string value)
    {
        // Narrower than a field, so that a long label and a short value still share the row.
        var words = Widgets.Paragraph(value, LineWidth, 16f);
        words.Align = TextAlign.Right;
        return words.Rect;
    }

    private static UiNode ButtonFor(DebugOption option, Action refresh)
    {
        var button = Widgets.PlainButton(option.Label, width: 440f);
        button.Rect.Size = new Vector2(440f, 56f);
        button.Clicked += () =>
        {
            option.Press();
            refresh();
        };
        return button.Rect;
    }

    private static UiNode SwitchFor(DebugOption option, string value, Action refresh)
    {
        var toggle = Widgets.Switch(value == "True", option.Label);
        toggle.Changed += on =>
        {
            option.Write(on ? "True" : "False");
            refresh();
        };
        return toggle.Rect;
    }

    private static UiNode FieldFor(DebugOption option, string value, Action refresh)
    {
        var field = Widgets.TextField(option.Kind.ToString(), ControlWidth, option.Label);
        field.Value = value;
        field.EditEnded += text =>
        {
            option.Write(text);
            refresh();
        };
        return field.Rect;
    }
}
