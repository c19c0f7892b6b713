namespace Glamora.Game.Debug.Upgrades;

/// <summary>How a modifier changes a value; modifiers of one list apply in this order.</summary>
public enum ValueModifierType
{
    Sum = 0,
    Multiply = 1,
    Percent = 2,
}
