namespace Glamora.Game.Debug.Upgrades;

/// <summary>One change to a value, applied once per level: add, multiply, or add a percentage.</summary>
public sealed class ValueModifier(float value, ValueModifierType modType)
{
    public float Value { get; set; } = value;

    public ValueModifierType Modifier { get; set; } = modType;

    public void ApplyModifier(ref float value)
    {
        value = Modifier switch
        {
            ValueModifierType.Sum => value + Value,
            ValueModifierType.Multiply => value * Value,
            ValueModifierType.Percent => value * (Value / 100f + 1f),
            _ => value,
        };
    }
}
