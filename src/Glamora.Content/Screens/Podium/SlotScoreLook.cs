using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Screens.Podium;

/// <summary>The score of one slot of the player's outfit: a small pill with the number, facing the camera.</summary>
public static class SlotScoreLook
{
    private const float WorldWidth = 0.36f;

    /// <summary>Hang its canvas (the element's root) on her; the element pops the pill, not the canvas, which sets the size.</summary>
    public static ScoreElement Build(OutfitSlotType slot)
    {
        var score = Widgets.Caption("0", Palette.Ink, 34f);
        score.Rect.Size = new Vector2(80f, 44f);
        var pill = Widgets.Surface(Palette.Gold, score.Rect, Shape.Pill).Padded(new Insets(14f, 6f, 14f, 12f));
        var canvas = Canvas.InWorld($"SlotScore{slot}", new Vector2(120f, 70f), WorldWidth);
        canvas.FacesCamera = true;
        canvas.Rect.AddChild(pill.Pinned(Place.Centre));
        return pill.Attach(new ScoreElement { OutfitSlotType = slot, ScoreText = score });
    }
}
