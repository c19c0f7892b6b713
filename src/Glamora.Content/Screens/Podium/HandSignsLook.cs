using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Screens.Podium;

/// <summary>
/// A row of vote signs in the world, one a metre apart, that rise half a metre into place as the votes come in; for a podium
/// that shows its votes over the chairs rather than on cards.
/// </summary>
public static class HandSignsLook
{
    private const float Spacing = 1f;
    private const float WorldWidth = 0.5f;

    public static HandSignController Build(int signs = 4)
    {
        var row = new Node("HandSigns");
        for (var i = 0; i < signs; i++)
        {
            var score = Widgets.Title("", 70f, Palette.Brand);
            score.Rect.Size = new Vector2(100f, 90f);
            var card = Widgets.Surface(Palette.Paper, score.Rect, Shape.Circle).Padded(new Insets(20f, 20f, 20f, 26f));
            var canvas = Canvas.InWorld($"HandSign{i}", new Vector2(160f, 160f), WorldWidth);
            canvas.FacesCamera = true;
            canvas.Rect.AddChild(card.Pinned(Place.Centre));
            canvas.Node.LocalPosition = new Vector3((i - ((signs - 1) / 2f)) * Spacing, 0f, 0f);
            row.AddChild(canvas.Node.Having(new HandSignBehaviour { ScoreText = score }));
        }

        return row.Attach(new HandSignController());
    }
}
