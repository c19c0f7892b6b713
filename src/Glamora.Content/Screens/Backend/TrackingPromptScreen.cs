/*
 * Makes the texts, buttons and glow first, lays them out in a card, then hands the same objects to
 * the overlay's view. No click handlers are added here, unlike in the other prompts: the view
 * receives both buttons. The card is given no close button, so Later and Allow are the choices it
 * offers.
 */
namespace Glamora.Content.Screens.Backend;

/// <summary>The tracking pre-prompt: a glowing heart over the case for tailored ads, with Later and Allow.</summary>
public static class TrackingPromptScreen
{
    public const string Header = "<b><color=#02CE55>Allow now</color></b>, so you will not be distracted by random ads later!";
    public const string Description = "97% of users want to see tailored ads.";

    public static UiNode Build()
    {
        // Kept as an Image and not just a node, because the view takes the component while the
        // layout takes its node. It goes into the stack before the heart, so that the heart lies
        // on top.
        var glow = new Image { Sprite = Surfaces.Of(Palette.Gold, Shape.Circle, bordered: false), Color = Palette.Blush };
        var header = Widgets.Paragraph(Header, 380f, 26f);
        var description = Widgets.Paragraph(Description, 380f, 20f);
        var later = Widgets.PlainButton("Later", null, 170f);
        var allow = Widgets.GoButton("Allow", Icons.Tick, 190f);
        var overlay = new UiNode(CommonContentTypes.IDFAAuthorizationOverlay).Filling().With(
            Widgets.Overlay(),
            Widgets.Card("Personal Ads", null,
                Widgets.Column(22f,
                    Widgets.Stack(150f, 150f, glow.Node.Sized(150f, 150f).Pinned(Place.Centre), Widgets.Icon(Icons.Heart, 96f).Pinned(Place.Centre)),
                    header,
                    description,
                    Widgets.Row(18f, later, allow)))
                .Pinned(Place.Centre));
        overlay.Attach(new IDFAAuthorizationOverlay
        {
            ContentType = CommonContentTypes.IDFAAuthorizationOverlay,
            HeaderText = header,
            DescriptionText = description,
            LaterButton = later,
            AllowButton = allow,
            GlowImage = glow,
        });
        return overlay;
    }
}
