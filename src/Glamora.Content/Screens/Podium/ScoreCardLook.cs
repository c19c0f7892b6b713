using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Screens.Podium;

/// <summary>One rival's score card: her portrait in a white ring, her name, and her vote on a gold star.</summary>
public static class ScoreCardLook
{
    public static readonly Vector2 Size = new(100f, 168f);

    private const int Emojis = 6;

    /// <param name="panel">The score-card panel, which holds the emojis while they fly.</param>
    public static OpponentScoreElement Build(int index, Node panel)
    {
        var picture = new UiNode("Picture") { Size = new Vector2(74f) }.Having(new Image { Fit = PictureFit.Cover });
        var ring = new UiNode("Ring") { Size = new Vector2(88f) }
            .Having(new Image { Sprite = Surfaces.Of(Palette.Paper, Shape.Circle) })
            .With(picture.Pinned(Place.Centre, 0f, 2f));
        var name = Widgets.Caption("", Palette.Ink, 17f);
        name.Rect.Size = new Vector2(100f, 24f);
        var (score, scoreStar) = ScoreStar(58f, 30f);
        var emojis = Enumerable.Range(0, Emojis).Select(EmojiSlot).ToArray();
        var body = new UiNode("Body") { Size = Size }.With(
            ring.Pinned(Place.Top),
            name.Rect.Pinned(Place.Top, 0f, 88f),
            scoreStar.Pinned(Place.Bottom, 0f, 0f));
        foreach (var emoji in emojis)
            body.AddChild(emoji);

        var (flyingScore, flying) = ScoreStar(58f, 30f);
        flying.Name = "FlyingScore";
        flying.Active = false;
        var card = new UiNode($"ScoreCard{index}") { Size = Size }.Having(new FadeGroup { Alpha = 0f })
            .With(body.Pinned(Place.Centre), flying.Pinned(Place.Bottom));
        return card.Attach(new OpponentScoreElement
        {
            ScoreText = score,
            OpponentPicture = picture.Get<Image>()!,
            ProfileContainer = body,
            FakeCanvasText = flyingScore,
            NameText = name,
            CanvasGroup = card.Get<FadeGroup>()!,
            EmojiList = [.. emojis.Select(static emoji => emoji.Get<Image>()!)],
            OpponentScoresController = panel,
        });
    }

    /// <summary>A gold star with the vote on it; the star node is what shows, hides and flies.</summary>
    private static (Text Score, UiNode Star) ScoreStar(float size, float textSize)
    {
        var score = Widgets.Title("", textSize, Palette.Gold);
        score.Rect.Size = new Vector2(size * 0.6f, size * 0.5f);
        var star = Widgets.Icon(Icons.Star, size);
        star.Name = "Score";
        return (score, star.With(score.Rect.Pinned(Place.Centre, 0f, -2f)));
    }

    /// <summary>Spread round the star, so the burst rises from the whole card.</summary>
    private static UiNode EmojiSlot(int i)
    {
        var x = -36f + (i % 3 * 36f);
        var y = 20f + (i / 3 * 34f);
        var slot = new UiNode($"Emoji{i}") { Size = new Vector2(40f) }.Having(new Image()).Pinned(Place.Bottom, x, y);
        slot.Active = false;
        return slot;
    }
}
