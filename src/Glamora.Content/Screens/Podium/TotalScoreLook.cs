using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Screens.Podium;

/// <summary>The player's podium score over her head: a gold star with the number, on a small canvas facing the camera.</summary>
public static class TotalScoreLook
{
    private const float WorldWidth = 0.7f;

    /// <summary>
    /// Hang its canvas (the element's root) over her head; the flying numbers aim at its middle. The element pops the star
    /// in and out, not the canvas, whose scale maps design units to metres.
    /// </summary>
    public static TotalScoreElement Build()
    {
        var score = Widgets.Title("0", 64f, Palette.Gold);
        score.Rect.Size = new Vector2(110f, 80f);
        var star = Widgets.Icon(Icons.Star, 180f).With(score.Rect.Pinned(Place.Centre, 0f, -6f));
        var canvas = Canvas.InWorld("TotalScore", new Vector2(200f, 200f), WorldWidth);
        canvas.FacesCamera = true;
        canvas.Rect.AddChild(star.Pinned(Place.Centre));
        return star.Attach(new TotalScoreElement
        {
            TotalScoreText = score,
            ImageTransform = star,
            TotalScorePoint = canvas.Node,
        });
    }
}
