using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Screens.Podium;

/// <summary>
/// The round score board a rival holds up: white with a pink rim on a gold stick, her vote in big pink figures on both
/// faces. The node's origin is the grip; hang it in her right hand.
/// </summary>
public static class ScoreSignLook
{
    /// <summary>Metres; about as wide as her head, so it reads from the back row of the podium camera.</summary>
    private const float Radius = 0.2f;

    private const float Thickness = 0.03f;
    private const float StickLength = 0.34f;

    public static SignBehaviour Build()
    {
        var face = Shapes.Cylinder(Radius, Thickness, 0.01f).At(0f, -Thickness / 2f, 0f).Rotated(90f, 0f, 0f).Paint(Palette.Paper.Light);
        var rim = Shapes.Torus(Radius, 0.018f).Rotated(90f, 0f, 0f).Paint(Palette.Brand.Main);
        var stick = Shapes.Cylinder(0.014f, StickLength, 0.006f).Paint(Palette.Gold.Main);
        var board = StickLength + Radius - 0.02f;
        var front = new TextRenderer { Size = 0.26f, Fill = Palette.Brand.Main, MaxWidth = Radius * 1.6f };
        var back = new TextRenderer { Size = 0.26f, Fill = Palette.Brand.Main, MaxWidth = Radius * 1.6f };
        var model = new Node("SignModel").With(
            stick.ToNode("Stick", Material.Shiny),
            (face + rim).At(0f, board, 0f).ToNode("Board", Material.Shiny),
            // A label reads from behind its face, so each one is turned to look out of its own side.
            new Node("Front").At(0f, board, Thickness * 0.5f + 0.004f).Turned(180f).Having(front),
            new Node("Back").At(0f, board, -(Thickness * 0.5f) - 0.004f).Having(back));
        model.Active = false;
        return new Node("ScoreSign").With(model).Attach(new SignBehaviour
        {
            SignModel = model,
            ScoreTextMesh = front,
            ScoreTextMesh2 = back,
        });
    }
}
