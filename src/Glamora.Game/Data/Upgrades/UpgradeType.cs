namespace Glamora.Game.Data.Upgrades;

/// <summary>The abilities that can be raised.</summary>
public enum UpgradeType
{
    MovementSpeed = 0,
    ExtraTime = 1,
    ExtraTicket = 2,
}
