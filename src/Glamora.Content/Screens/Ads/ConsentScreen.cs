/*
 * Builds the consent card with a blank paragraph, attaches the view, and only then fills the
 * paragraph from the view's own description. The OK button hands the press to the same view.
 */
namespace Glamora.Content.Screens.Ads;

/// <summary>The consent overlay: the privacy text with its policy link, and OK.</summary>
public static class ConsentScreen
{
    public const string PrivacyPolicy = "https://glamora.invalid/privacy";

    public static UiNode Build()
    {
        var text = Widgets.Paragraph("", 400f, 20f);
        var ok = Widgets.GoButton("OK", Icons.Tick, 200f);
        var overlay = new UiNode(AdContentTypes.ConsentOverlay).Filling().With(
            Widgets.Overlay(),
            Widgets.Card("Privacy", null, Widgets.Column(26f, Widgets.Icon(Icons.Lock, 80f, Palette.Ink.Main), text, ok)).Pinned(Place.Centre));
        var view = overlay.Attach(new ConsentOverlay
        {
            ContentType = AdContentTypes.ConsentOverlay,
            LinkText = text,
            AndroidPrivacyPolicyLink = PrivacyPolicy,
            IosPrivacyPolicyLink = PrivacyPolicy,
        });
        // Replace puts the policy address into the empty link attribute; a description without
        // that exact attribute would be shown unchanged, with no address added.
        text.Value = view.DescriptionText.Replace("link=\"\"", $"link=\"{PrivacyPolicy}\"", StringComparison.Ordinal);
        ok.Clicked += view.OnOkButtonClicked;
        return overlay;
    }
}
