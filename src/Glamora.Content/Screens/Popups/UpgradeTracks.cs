namespace Glamora.Content.Screens.Popups;

/// <summary>
/// The upgrade tracks: faster walking and more time in five steps each, and one ticket more per round for as long as the
/// player can pay, each step dearer than the last.
/// </summary>
public static class UpgradeTracks
{
    public static IReadOnlyList<UpgradeItem> All { get; } =
    [
        new()
        {
            UpgradeType = UpgradeType.MovementSpeed,
            Upgrades = [new(1, 0, 1f), new(2, 150, 1.08f), new(3, 400, 1.16f), new(4, 900, 1.24f), new(5, 1800, 1.32f)],
        },
        new()
        {
            UpgradeType = UpgradeType.ExtraTime,
            Upgrades = [new(1, 0, 0f), new(2, 200, 5f), new(3, 500, 5f), new(4, 1000, 5f), new(5, 2000, 5f)],
        },
        new() { UpgradeType = UpgradeType.ExtraTicket, IsEndless = true, Cost = 300, IncreaseCost = 200, Value = 1f },
    ];
}
