namespace Glamora.Content.Screens.Backend;

/// <summary>The popup that asks the player to update: a card with the news and a green button to the store.</summary>
public static class UpdateRequiredScreen
{
    public static UiNode Build()
    {
        var update = Widgets.GoButton("Update", Icons.Arrow, 260f);
        var popup = Widgets.Popup("New Version", null,
            Widgets.Column(24f,
                Widgets.Icon(Icons.Gear, 96f, Palette.Ink.Main),
                Widgets.Paragraph("A new version of <b>Glamora</b> is out, with fresh looks and fixes.<br>Update to keep playing.", 380f, 22f),
                update));
        popup.Name = CommonContentTypes.UpdateRequiredPopup;
        var view = popup.Attach(new UpdateRequiredPopup { ContentType = CommonContentTypes.UpdateRequiredPopup });
        update.Clicked += view.OnOkButtonClicked;
        return popup;
    }
}
