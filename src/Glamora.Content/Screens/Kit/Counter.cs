using System.Globalization;

namespace Glamora.Content.Screens.Kit;

/// <summary>A pill that shows an amount beside its icon: coins, tickets, stars, followers.</summary>
public sealed class Counter : Component
{
    private long _shown = long.MinValue;

    public required Text Amount { get; init; }

    /// <summary>Large amounts are shortened, such as 12.5K.</summary>
    public long Value
    {
        get => _shown;
        set
        {
            if (value != _shown)
            {
                _shown = value;
                Amount.Value = value >= 10_000 ? value.KiloFormat() : value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
