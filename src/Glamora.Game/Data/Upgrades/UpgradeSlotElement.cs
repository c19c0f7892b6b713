namespace Glamora.Game.Data.Upgrades;

/// <summary>Shows an upgrade track's level and the cost of the next one, and raises it when pressed.</summary>
public sealed class UpgradeSlotElement : Component
{
    private const string MaxLabel = "MAX";

    private int _currentLevel;

    public required UpgradeType UpgradeType { get; init; }

    public required Button UpgradeButton { get; init; }

    /// <summary>A button that would raise the level for nothing; no slot offers one yet.</summary>
    public Button? FreeUpgradeButton { get; init; }

    public required Text Cost { get; init; }

    public required Text LevelText { get; init; }

    private static UpgradeController Upgrades => UpgradeController.Instance;

    public void Refresh()
    {
        _currentLevel = Upgrades.GetLevel(UpgradeType);
        SetCost();
        SetLevel();
    }

    /// <summary>The next level's cost; the button works only while the coins cover it.</summary>
    public void SetCost()
    {
        var cost = Upgrades.GetCost(UpgradeType, _currentLevel + 1);
        if (cost == UpgradeController.None)
        {
            Cost.Value = MaxLabel;
            UpgradeButton.Interactable = false;
            return;
        }

        Cost.Value = cost.KiloFormat();
        UpgradeButton.Interactable = PlayerData.Instance.CurrencyAmount >= cost;
    }

    public void SetLevel() =>
        LevelText.Value = UpgradeType == UpgradeType.ExtraTicket ? $"{_currentLevel + 1} Ticket" : $"Level {_currentLevel}";

    protected override void OnCreated() => UpgradeButton.Clicked += OnPressed;

    protected override void OnDestroyed() => UpgradeButton.Clicked -= OnPressed;

    private void OnPressed()
    {
        Upgrades.Upgrade(UpgradeType);
        Refresh();
    }
}
