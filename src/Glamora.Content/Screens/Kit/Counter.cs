namespace Glamora.Content.Screens.Kit;

/// <summary>A pill that shows an amount beside its icon: coins, tickets, stars, followers.</summary>
public sealed class Counter : Component
{
    private long _shown = long.MinValue;

    public required Text Amount { get; init; }

    /// <summary>Shown as the game writes counts everywhere: 1.480, and 12.5K from ten thousand on.</summary>
    public long Value
    {
        get => _shown;
        set
        {
            if (value != _shown)
            {
                _shown = value;
                Amount.Value = value.KiloFormat();
            }
        }
    }
}
