using Glamora.Game.Store.HairDresser;

namespace Glamora.Content.Screens.Store;

/// <summary>
/// The hair dresser's colours: a card along the bottom of the screen, so that the seated girl stays in view above it,
/// with two rows of round swatches and a Done button. It has no close cross: Done is the way out of the chair.
/// </summary>
public static class HairColorPopupScreen
{
    private const float SwatchSize = 62f;

    /// <summary>The card stands on the banner's strip, so that the banner never covers its lower edge.</summary>
    private const float Lift = Ads.BannerStrip.Height + 8f;

    private static readonly Sprite Lock = Sprite.FromSvg(static () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">
          <path d="M32 6 C18 20 16 34 22 46 C26 54 38 56 42 48 C46 40 40 34 34 36 C30 38 30 44 34 44" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round"/>
          <circle cx="44" cy="16" r="4" fill="#ffffff" opacity="0.8"/>
        </svg>
        """, "HairLock");

    public static HairColorPopup Build(ColorDataSO colors)
    {
        var done = Widgets.GoButton("Done", Icons.Tick, 220f);
        var swatches = Widgets.Grid(6, 12f);
        var card = Widgets.Card("Hair colour", null, Widgets.Column(22f, swatches, done.Node));
        return ViewFrame.Around(GameContentTypes.HairColorPopup, card.Pinned(Place.Bottom, 0f, Lift))
            .Attach(new HairColorPopup { HairElement = Swatch, ColorsParent = swatches, ColorData = colors, Exit = done });
    }

    /// <summary>One round swatch: a white button with a dot of the colour in it; the colour is given when the popup lays it out.</summary>
    private static HairColorElement Swatch()
    {
        var button = Widgets.IconButton(Lock, "Colour", Palette.Paper, SwatchSize, Shape.Circle);
        var dot = new Image { Sprite = Dot };
        var face = button.Node.FindNode("Face")!;
        face.AddChild(dot.Pinned(Place.Centre, 0f, -2f).Sized(SwatchSize * 0.7f, SwatchSize * 0.7f));
        face.Children[0].MoveToLastSibling();
        return button.Node.Attach(new HairColorElement { ColorImage = dot, Button = button });
    }

    private static readonly Sprite Dot = Sprite.FromSvg(static () =>
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64"><circle cx="32" cy="32" r="30" fill="#ffffff"/><ellipse cx="24" cy="20" rx="12" ry="7" fill="#ffffff" opacity="0.5"/></svg>""", "Dot");
}
