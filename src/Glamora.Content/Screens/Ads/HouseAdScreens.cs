/*
 * Builds the ads as finished screens whose behaviour comes from the caller, who supplies the time
 * left and the act of closing. Card serves both full-screen kinds from one layout, in which the
 * rewarded flag changes the node's name, the caption and the countdown. The attached Countdown
 * then asks for the time left on each frame, so no timer is kept here.
 */
namespace Glamora.Content.Screens.Ads;

/// <summary>The house network's own ads: a slim banner and full-screen cards, each marked "Ad".</summary>
public static class HouseAdScreens
{
    /// <summary>Above every other screen, as a network's ad is.</summary>
    public const int SortingOrder = 1000;

    /// <summary>
    /// Sorted at 999, one below a card's 1000, so a full-screen card covers the banner when both
    /// are up.
    /// </summary>
    public static UiNode Banner() =>
        Widgets.Screen("HouseBanner", SortingOrder - 1,
            Widgets.Surface(Palette.Blue,
                Widgets.Row(14f, AdMark(), Widgets.Icon(Icons.Shirt, 36f), Widgets.Caption("Glamora Boutique: new looks every week", Palette.Blue, 18f)),
                Shape.Pill)
            .Padded(new Insets(18f, 6f, 18f, 10f))
            .Pinned(Place.Bottom, 0f, 6f));

    /// <param name="secondsLeft">Whole seconds until the reward; 0 shows the close button's "Done".</param>
    public static UiNode Card(string title, bool rewarded, Func<int> secondsLeft, Action close)
    {
        var closeButton = Widgets.CloseButton(64f);
        // The press goes straight to the caller's action without looking at the countdown, so
        // whether a reward is due has to be decided by the caller.
        closeButton.Clicked += close;
        var countdown = Widgets.Caption("", Palette.Ink, 26f);
        var screen = Widgets.Screen(rewarded ? "HouseRewardedCard" : "HouseInterstitialCard", SortingOrder,
            new UiNode("Backdrop").Having(new Image { Color = Palette.Ink.Edge, TakesHits = true }).Filling(),
            Widgets.Column(26f,
                Widgets.Banner(title, Palette.Brand, 380f),
                Widgets.Stack(400f, 400f,
                    new UiNode("Glow").Having(new Image { Sprite = Surfaces.Of(Palette.Gold, Shape.Circle, bordered: false) }).Sized(360f, 360f).Pinned(Place.Centre),
                    Widgets.Icon(Icons.Shirt, 220f).Pinned(Place.Centre),
                    Widgets.Icon(Icons.Star, 70f).Pinned(Place.TopRight, 20f, 30f),
                    Widgets.Icon(Icons.Heart, 60f).Pinned(Place.BottomLeft, 26f, 40f)),
                Widgets.Caption(rewarded ? "Watch to the end for your reward" : "Fresh looks are waiting", Palette.Ink, 24f),
                countdown).Pinned(Place.Centre),
            AdMark().Pinned(Place.TopLeft, 18f, 18f),
            closeButton.Pinned(Place.TopRight, 18f, 18f));
        // An interstitial gets a constant 0 in place of the caller's function, so its label is
        // written once and then left alone.
        screen.Attach(new Countdown { Label = countdown, SecondsLeft = rewarded ? secondsLeft : static () => 0, Rewarded = rewarded });
        return screen;
    }

    private static UiNode AdMark() => Widgets.Badge("Ad", Palette.Gold);

    /// <summary>Shows the seconds left, writing the text only when the number changes.</summary>
    public sealed class Countdown : Component
    {
        /// <summary>
        /// Starts at a number no countdown shows, so the first frame writes the label even when 0
        /// seconds are left.
        /// </summary>
        private int _shown = -1;

        public required Text Label { get; init; }

        public required Func<int> SecondsLeft { get; init; }

        public bool Rewarded { get; init; }

        protected override void OnFrame()
        {
            var left = SecondsLeft();
            if (left == _shown)
                return;
            _shown = left;
            // A rewarded card with 2 left reads "Reward in 2 s", and at 0 it reads "Reward
            // earned!".
            Label.Value = !Rewarded ? "Tap × to close" : left > 0 ? $"Reward in {left} s" : "Reward earned!";
        }
    }
}
