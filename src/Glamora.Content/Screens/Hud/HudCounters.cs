namespace Glamora.Content.Screens.Hud;

/// <summary>
/// The counters that the HUD and menus show, each a kit pill driven by its counter element, and the bursts of reward
/// icons that fly to them.
/// </summary>
public static class HudCounters
{
    private const int BurstIcons = 6;
    private const float BurstIconSize = 46f;

    public static CurrencyElement Coins()
    {
        var pill = Widgets.CoinCounter();
        return pill.Node.Attach(new CurrencyElement { CurrencyText = pill.Amount, CoinContainer = pill.Node, CoinBundleIcon = IconOf(pill) });
    }

    public static TicketElement Tickets(float width = 150f, float height = 54f)
    {
        var pill = Widgets.TicketCounter(width: width, height: height);
        return pill.Node.Attach(new TicketElement { TicketText = pill.Amount });
    }

    public static StarElement Stars()
    {
        var pill = Widgets.StarCounter();
        return pill.Node.Attach(new StarElement { StarCount = pill.Amount });
    }

    public static FollowerElement Followers()
    {
        var pill = Widgets.FollowerCounter();
        return pill.Node.Attach(new FollowerElement { FollowerCount = pill.Amount });
    }

    /// <summary>Coins that burst from where the animator is put and fly to the coin counter.</summary>
    public static MovingCoinAnimator CoinBurst()
    {
        var icons = Burst(Icons.Coin);
        return new UiNode("CoinBurst").With(icons).Attach(new MovingCoinAnimator { Coins = icons });
    }

    public static MovingTicketAnimator TicketBurst()
    {
        var icons = Burst(Icons.Ticket);
        return new UiNode("TicketBurst").With(icons).Attach(new MovingTicketAnimator { Tickets = icons });
    }

    private static UiNode IconOf(Counter pill) => (UiNode)pill.Node.Children[0];

    private static UiNode[] Burst(Sprite icon)
    {
        var icons = new UiNode[BurstIcons];
        for (var i = 0; i < icons.Length; i++)
        {
            icons[i] = Widgets.Icon(icon, BurstIconSize);
            icons[i].Name = $"{icon.Name}{i}";
            icons[i].IsLoose = true;
        }

        return icons;
    }
}
