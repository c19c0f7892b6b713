using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Screens.Podium;

/// <summary>
/// The podium's row of score cards, low on the screen where the rating popup was, so that the emojis rise over the whole
/// podium. Put it in the in-level panel.
/// </summary>
public static class OpponentScoresScreen
{
    /// <summary>Design units from the bottom edge to the cards: the banner ad fits just beneath, and the girl on the podium stands whole above them.</summary>
    private const float Lift = Ads.BannerStrip.Height + 16f;

    /// <summary>Design units from the bottom edge to the top of the cards, which the podium's wide shot keeps her feet above.</summary>
    public static float CardsTop => Lift + ScoreCardLook.Size.Y;

    public static OpponentScoresController Build(int cards = 4)
    {
        var panel = new UiNode("OpponentScores").Filling();
        var row = Widgets.Row(8f, [.. Enumerable.Range(0, cards).Select(i => ScoreCardLook.Build(i, panel).Node)]);
        row.Name = "Cards";
        var anchor = new UiNode("BannerPlace").Pinned(Place.Bottom, 0f, Lift);
        panel.With(anchor, row.Pinned(Place.Bottom, 0f, Lift));
        return panel.Attach(new OpponentScoresController
        {
            Emojis = EmojiArt.All,
            Container = row,
            BannerBackgroundElementTransform = anchor,
        });
    }
}
