namespace Glamora.Game.Debug.Upgrades;

/// <summary>Whether a modifier changes an upgrade's value or its cost.</summary>
public enum ModifierType
{
    Stat = 0,
    Cost = 1,
}
