/*
 * Builds the message popup with both sets of buttons in the same card. Neither row is hidden here,
 * so GenericInfoPopup gets both row nodes, every button and every text, and the choice between
 * them rests with it.
 */
namespace Glamora.Content.Screens.Popups;

/// <summary>The message popup: a titled card with its text and either "No" and "Yes" or a single "Okay".</summary>
public static class InfoPopupScreen
{
    public static GenericInfoPopup Build()
    {
        var close = Widgets.CloseButton();
        // Empty at first; the popup receives this paragraph as InfoText.
        var info = Widgets.Paragraph("", 400f, 22f);
        var no = Widgets.PlainButton("No", Icons.Close, 180f);
        var yes = Widgets.GoButton("Yes", Icons.Tick, 180f);
        var okay = Widgets.GoButton("Okay", Icons.Tick, 220f);
        var yesNo = Widgets.Row(20f, no.Rect, yes.Rect);
        var okayRow = Widgets.Row(okay.Rect);
        var card = Widgets.Card("Notice", close, Widgets.Column(28f, info.Rect, yesNo, okayRow));
        var view = ViewFrame.Around(GameContentTypes.GenericInfoPopup, card.Pinned(Place.Centre));
        // The title is found again through the card's node named "Banner", so a change of that
        // name breaks this lookup with a null reference.
        return view.Attach(new GenericInfoPopup
        {
            YesNoParent = yesNo,
            OkayParent = okayRow,
            TitleText = card.FindNode("Banner")!.FindInChildren<Text>()!,
            InfoText = info,
            YesText = LabelOf(yes),
            NoText = LabelOf(no),
            OkayText = LabelOf(okay),
            YesButton = yes,
            NoButton = no,
            CornerCloseButton = close,
            OkayButton = okay,
        });
    }

    /// <summary>
    /// Takes the first text under the button, even one on an inactive node.
    /// </summary>
    private static Text LabelOf(Button button) => button.Node.FindInChildren<Text>(includeInactive: true)!;
}
