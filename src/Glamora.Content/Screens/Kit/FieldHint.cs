namespace Glamora.Content.Screens.Kit;

/// <summary>Shows a faint hint in an empty text field that is not being typed in.</summary>
public sealed class FieldHint : Component
{
    public required TextField Field { get; init; }

    public required Text Hint { get; init; }

    protected override void OnLateFrame() => Hint.Enabled = Field.Value.Length == 0 && !Field.HasFocus;
}
