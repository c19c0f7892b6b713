namespace Glamora.Game.Data.Upgrades;

/// <summary>An upgrade track: either a list of levels, or an endless one whose cost follows a formula.</summary>
public sealed class UpgradeItem
{
    public required UpgradeType UpgradeType { get; init; }

    public int StartLevel { get; init; } = 1;

    public IReadOnlyList<UpgradeValue> Upgrades { get; init; } = [];

    public bool IsEndless { get; init; }

    public int Cost { get; init; }

    public bool MultiplyCost { get; init; }

    public int IncreaseCost { get; init; }

    public float CostMultiplier { get; init; } = 1;

    public float Value { get; init; }
}
