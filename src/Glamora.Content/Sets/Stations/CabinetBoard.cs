using Glamora.Game.Store.Cabinet;

namespace Glamora.Content.Sets.Stations;

/// <summary>
/// The card over the cabinet view that rates each main piece of the outfit against the theme: a verdict in words and in
/// stars, from a grey cross for nothing of the theme to a gold heart for a perfect fit. The rating sits on a node under
/// the player, where it finds her; the card's screen canvas hangs apart from her, since a screen canvas under her would
/// take her turn and scale and be drawn skewed.
/// </summary>
internal static class CabinetBoard
{
    /// <summary>The verdicts' texts, weakest fit first, then the one for no fit at all.</summary>
    public static readonly string[] Verdicts = ["A little", "Good", "Great!", "Perfect!", "Not the theme"];

    public static readonly string[] FreeStyleVerdicts = ["Love it!", "So you!", "Bold!", "Stylish!"];

    private const int SortingOrder = 5;

    private static readonly Sprite[] Marks =
    [
        Stars(1), Stars(2), Stars(3), Sprite.FromSvg(static () => Svg("""<path d="M48 80 C12 56 8 30 28 20 C40 14 48 24 48 28 C48 24 56 14 68 20 C88 30 84 56 48 80 Z" fill="#f0388f" stroke="#a81c63" stroke-width="5"/><path d="M30 30 Q34 24 40 26" stroke="#ffc2e2" stroke-width="6" stroke-linecap="round" fill="none"/>"""), "Perfect"),
        Sprite.FromSvg(static () => Svg("""<circle cx="48" cy="48" r="34" fill="#e6def2" stroke="#8f82a8" stroke-width="5"/><path d="M34 34 L62 62 M62 34 L34 62" stroke="#8f82a8" stroke-width="9" stroke-linecap="round"/>"""), "Off"),
    ];

    /// <summary>Builds the card on a screen canvas of its own, and the rating on <paramref name="rater"/>, which goes under the player.</summary>
    public static Canvas Build(Node rater, out CabinetScoreEvaluationBehaviour board)
    {
        var canvas = Canvas.OnScreen("Cabinet board", SortingOrder);
        var (head, headRow) = Row("Head");
        var (top, topRow) = Row("Top");
        var (bottom, bottomRow) = Row("Bottom");
        var (shoes, shoesRow) = Row("Shoes");
        var card = Widgets.Card(Widgets.Column(8f, Widgets.Caption("Your look", Palette.Brand, 28f).Rect, headRow, topRow, bottomRow, shoesRow))
            .Pinned(Place.Bottom, 0f, 150f);
        canvas.Node.With(card, Stylist().Pinned(Place.Bottom, 0f, 470f));
        board = rater.Attach(new CabinetScoreEvaluationBehaviour
        {
            Container = card,
            Head = head,
            Shoes = shoes,
            LowerOutfit = bottom,
            UpperOutfit = top,
            EvaluationSprites = Marks,
            EvaluationStrings = Verdicts,
            FreestyleEvaluationStrings = FreeStyleVerdicts,
        });
        return canvas;
    }

    /// <summary>The stylist's offer: for a video, the weakest off-theme piece is swapped for the theme's own. Hidden until the cabinet offers it.</summary>
    private static UiNode Stylist()
    {
        var button = Widgets.BrandButton("Stylist", Icons.Video, 230f);
        button.Node.Attach(new CabinetStylistButtonElement { Button = button });
        button.Node.Attach(new RewardedButtonBehaviour { RewardedButton = button });
        return (UiNode)button.Node;
    }

    private static (EvalutaionInfo Info, UiNode Row) Row(string slot)
    {
        var verdict = Cell("", TextAlign.Left);
        var mark = new Image { Sprite = Marks[4] };
        var row = Widgets.Row(12f, Cell(slot, TextAlign.Right).Rect.Sized(96f, 34f), mark.Sized(70f, 34f), verdict.Rect.Sized(170f, 34f));
        return (new EvalutaionInfo(verdict, mark), row);
    }

    /// <summary>Words that keep their cell's width, so that the marks of all four rows stand in one column.</summary>
    private static Text Cell(string words, TextAlign align)
    {
        var text = Widgets.Label(words, 22f);
        text.SizesItself = false;
        text.Align = align;
        return text;
    }

    private static Sprite Stars(int count) => Sprite.FromSvg(() =>
    {
        var stars = "";
        for (var i = 0; i < 3; i++)
        {
            var fill = i < count ? "#ffd23c" : "#e6def2";
            var edge = i < count ? "#e8891c" : "#c4b8d8";
            stars += $"""<path transform="translate({8 + i * 28} 30) scale(0.9)" d="M14 0 L18 9 L28 10 L20 17 L23 27 L14 21 L5 27 L8 17 L0 10 L10 9 Z" fill="{fill}" stroke="{edge}" stroke-width="3" stroke-linejoin="round"/>""";
        }

        return Svg(stars);
    }, $"Stars{count}");

    private static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96" width="96" height="96">{body}</svg>""";
}
