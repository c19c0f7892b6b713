using Glamora.Content.Sets.Decor;

namespace Glamora.Content.Scenes.Story.Sets;

/// <summary>A classroom: a chalkboard on the back wall, the teacher's desk before it, and two rows of desks facing it.</summary>
internal static class ClassroomSet
{
    /// <summary>Where the pupils stand at their desks, facing the board at +z.</summary>
    public static readonly Vector3[] Desks = [new(-1.3f, 0f, -0.4f), new(1.3f, 0f, -0.4f), new(-1.3f, 0f, -1.9f), new(1.3f, 0f, -1.9f)];

    public static Node Build()
    {
        var room = new StoryRoom { Walls = (Color.Hex("#eefbf8"), Color.Hex("#bdeee6")), Floor = (Color.Hex("#fff7e8"), Color.Hex("#f3dcc0")), Rug = Palette.Blue.Light }.Build("Classroom");
        room.With(
            StoryProps.Board(3.2f, 1.4f, Color.Hex("#2f6b5a"), Color.Hex("#c98a5a")).At(0f, 1.8f, 3.85f),
            StoryProps.Counter(1.6f, Color.Hex("#c98a5a"), Color.Hex("#fff0d8")).At(1.6f, 0f, 2.6f),
            StoryProps.Sign(ThemeIcons.For(Subcategory.College)!, 1.0f, 0.7f).At(-2.7f, 2.2f, 3.88f),
            DecorPieces.Bunting(6f, 9, [Palette.Blue.Light, Palette.Gold.Main, Palette.Go.Light]).At(0f, 3.15f, 3.7f));
        foreach (var desk in Desks)
            room.AddChild(new Node("Desk").At(desk).With(StoryProps.Desk(Color.Hex("#ffe8c8")), StoryProps.ChairFor(Palette.Blue.Light)));
        return room;
    }
}
