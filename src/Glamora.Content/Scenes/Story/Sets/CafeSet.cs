/*
 * Builds a café from a StoryRoom shell of default size and fixed props placed in the room's own
 * space; the caller picks only the node's name, the wall colours and the counter's wood.
 */
using Glamora.Content.Sets.Decor;

namespace Glamora.Content.Scenes.Story.Sets;

/// <summary>A café: a counter with cups along the back wall under its sign, a round table in the middle and two more by the walls.</summary>
internal static class CafeSet
{
    public static Node Build(string name, (Color Light, Color Dark) walls, Color wood)
    {
        var room = new StoryRoom { Walls = walls, Floor = (Color.Hex("#fff0f7"), Color.Hex("#f6d7c3")), Rug = Palette.Mint }.Build(name);
        // The cups' height follows from the counter: its top slab ends at 1.03 + 0.035 = 1.065,
        // and a saucer reaches 0.005 below its cup's origin, hence 1.07. Each chair stands 0.75
        // nearer -z than its table.
        room.With(
            StoryProps.Counter(3.2f, wood, Color.White).At(2f, 0f, 3.3f),
            StoryProps.RoundTable(0.45f, Palette.Brand.Light).At(0f, 0f, 0.95f),
            StoryProps.RoundTable(0.4f, Palette.Mint).At(-2.6f, 0f, 2.2f),
            StoryProps.ChairFor(Palette.Blue.Light).At(-2.6f, 0f, 1.45f),
            StoryProps.RoundTable(0.4f, Color.Hex("#ffe08a")).At(3f, 0f, 0.6f),
            StoryProps.ChairFor(Palette.Brand.Light).At(3f, 0f, -0.15f),
            StoryProps.Cup(Color.White).At(1.3f, 1.07f, 3.2f),
            StoryProps.Cup(Palette.Gold.Light).At(1.7f, 1.07f, 3.25f),
            StoryProps.Cup(Palette.Blue.Light).At(2.1f, 1.07f, 3.2f),
            StoryProps.Sign(ThemeIcons.For(Subcategory.Cafe)!, 1.6f, 0.8f).At(-0.9f, 2.4f, 3.88f),
            DecorPieces.Bunting(6f, 9, [Palette.Brand.Light, Palette.Gold.Main, Palette.Mint]).At(0f, 3.1f, 3.8f));
        return room;
    }
}
