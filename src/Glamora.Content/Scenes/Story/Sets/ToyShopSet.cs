using Glamora.Content.Sets.Decor;

namespace Glamora.Content.Scenes.Story.Sets;

/// <summary>Emily's Toy Box: shelves of toys along the back wall, the counter at the right and balloons of bunting.</summary>
internal static class ToyShopSet
{
    public static Node Build()
    {
        var room = new StoryRoom { Walls = (Color.Hex("#fff6d8"), Color.Hex("#ffe08a")), Floor = (Color.Hex("#eafaf6"), Color.Hex("#bff0e6")), Rug = Palette.Brand.Light }.Build("ToyShop");
        room.With(
            StoryProps.ToyShelf(4.4f, Color.Hex("#ffffff")).At(-1.6f, 0f, 3.55f),
            StoryProps.Counter(2.2f, Palette.Brand.Light, Color.White).At(2.4f, 0f, 1.6f).Turned(-90f),
            StoryProps.Sign(ThemeIcons.For(Subcategory.ToyShop)!, 1.3f, 0.9f).At(2.6f, 2.5f, 3.88f),
            DecorPieces.Bunting(7f, 11, [Palette.Brand.Light, Palette.Blue.Light, Palette.Gold.Light, Palette.Go.Light]).At(0f, 3.2f, 3.7f));
        return room;
    }
}
