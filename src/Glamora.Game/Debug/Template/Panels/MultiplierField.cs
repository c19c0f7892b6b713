namespace Glamora.Game.Debug.Template.Panels;

/// <summary>One field under the gauge and the multiplier that it gives.</summary>
public sealed record MultiplierField(UiNode Field, Text FieldText, int MultiplierValue);
