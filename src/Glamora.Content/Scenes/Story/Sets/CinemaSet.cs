namespace Glamora.Content.Scenes.Story.Sets;

/// <summary>
/// A cinema: a wide screen under curtains on the back wall, and a row of red seats on a riser that faces it. A sitter of the
/// row stands on the riser at a mark that <see cref="SeatMark"/> gives.
/// </summary>
internal static class CinemaSet
{
    public const int SeatCount = 6;

    /// <summary>The riser's top, and the line its sitters stand on: the riser's edge towards the screen, their seats behind them.</summary>
    public const float RiserHeight = 0.3f;
    public const float RowZ = -0.6f;

    public static Vector3 SeatMark(int seat) => new(StoryProps.SeatX(SeatCount, seat), RiserHeight, RowZ);

    public static Node Build()
    {
        var room = new StoryRoom { Walls = (Color.Hex("#3a2470"), Color.Hex("#2a1858")), Floor = (Color.Hex("#5a3a8a"), Color.Hex("#4a2a78")), Rug = Palette.Brand.Main }.Build("Cinema");
        var curtain = new Material { Texture = Glamora.Content.Sets.Building.SetTextures.Curtain(Palette.Brand.Main) };
        room.With(
            StoryProps.Board(5.2f, 2.3f, Color.Hex("#f3f0ff"), Palette.Gold.Main).At(0f, 2.0f, 3.85f),
            Shapes.Box(1.2f, 3.4f, 0.1f).Tiled(2f, 1f).At(-3.3f, 1.7f, 3.8f).ToNode("Curtain", curtain),
            Shapes.Box(1.2f, 3.4f, 0.1f).Tiled(2f, 1f).At(3.3f, 1.7f, 3.8f).ToNode("Curtain", curtain),
            StoryProps.Riser(SeatCount * 0.7f + 2.6f, 1.1f, RiserHeight, Color.Hex("#6a48c9")).At(0.6f, 0f, RowZ - 0.55f),
            StoryProps.SeatRow(SeatCount, Color.Hex("#e0305a")).At(0f, RiserHeight, RowZ),
            StoryProps.Sign(ThemeIcons.For(Subcategory.Cinema)!, 1.0f, 0.7f).At(0f, 3.35f, 3.85f));
        return room;
    }
}
