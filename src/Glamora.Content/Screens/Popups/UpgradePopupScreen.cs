/*
 * Builds the upgrade card from three lines, one for each UpgradeType listed in Build. Slot makes a
 * line and returns its UpgradeSlotElement, which carries the type along with the button and texts
 * that belong to it. Build then uses the same array twice, for the card's column and for the
 * popup's Slots.
 */
namespace Glamora.Content.Screens.Popups;

/// <summary>The upgrade card: one line per track, with its level and a button that pays the next level's coins.</summary>
public static class UpgradePopupScreen
{
    /// <summary>
    /// The full width of a line with its padding; the row inside is 420 - 36 = 384, where 36 is the
    /// left and right insets of 18 each.
    /// </summary>
    private const float SlotWidth = 420f;

    /// <summary>A clock face for the extra time, in the kit's gold.</summary>
    private static readonly Sprite Clock = Sprite.FromSvg(static () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">
          <circle cx="32" cy="34" r="26" fill="#ffd23c" stroke="#e8891c" stroke-width="5"/>
          <circle cx="32" cy="34" r="18" fill="#fff7fb"/>
          <path d="M32 22 L32 34 L41 40" fill="none" stroke="#4b2aa0" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>
          <rect x="26" y="2" width="12" height="7" rx="3" fill="#e8891c"/>
        </svg>
        """, "Clock");

    public static UpgradePopup Build()
    {
        var close = Widgets.CloseButton();
        // The order here is the order of the lines on the card and of the popup's Slots.
        UpgradeSlotElement[] slots =
        [
            Slot(UpgradeType.MovementSpeed, Widgets.Icon(Icons.Arrow, 50f, Palette.Blue.Main), "Speed"),
            Slot(UpgradeType.ExtraTime, Widgets.Icon(Clock, 50f), "More time"),
            Slot(UpgradeType.ExtraTicket, Widgets.Icon(Icons.Ticket, 50f), "Tickets"),
        ];
        var card = Widgets.Card("Upgrades", close, Widgets.Column(18f, [.. slots.Select(slot => slot.Node)]));
        return ViewFrame.Around(GameContentTypes.UpgradePopup, card.Pinned(Place.Centre))
            .Attach(new UpgradePopup { Slots = slots, CloseButton = close });
    }

    /// <summary>
    /// The name is both the label the player reads and the name of the line's node.
    /// </summary>
    private static UpgradeSlotElement Slot(UpgradeType type, UiNode icon, string name)
    {
        // The price and the level below are starting texts, not values from UpgradeTracks, where
        // the first paid step of speed costs 150 and that of extra time 200.
        var buy = Widgets.GoButton("100", Icons.Coin, 150f);
        buy.Node.Attach(new UpgradeButtonElement());
        var level = Widgets.Label("Level 1", 18f);
        var line = Widgets.Surface(Palette.Paper,
                Widgets.Row(12f, icon, Widgets.Column(2f, Widgets.Label(name, 26f).Rect, level.Rect), Widgets.Gap(), buy.Rect)
                    .Long(SlotWidth - 36f))
            .Padded(new Insets(18f, 10f, 18f, 14f));
        line.Name = name;
        // The button's own caption doubles as the price, so Cost is the first text found under the
        // button. A text placed before it in the button would be taken instead.
        return line.Attach(new UpgradeSlotElement { UpgradeType = type, UpgradeButton = buy, Cost = buy.Node.FindInChildren<Text>()!, LevelText = level });
    }
}
