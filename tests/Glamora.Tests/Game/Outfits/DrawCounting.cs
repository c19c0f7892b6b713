namespace Glamora.Tests.Game.Outfits;

/// <summary>Counts what a crowd of dolls in the Christmas set costs a camera: its draws and its instanced copies.</summary>
internal sealed class DrawCounting(Camera camera, Func<int, Vector3, OutfitController> spawn)
{
    private static readonly Item[] ChristmasSet = [Item.Christmas1, Item.Christmas2, Item.Christmas3, Item.Christmas4, Item.Christmas5];

    public List<OutfitController> Dolls { get; } = [];

    /// <summary>Adds dolls up to the count, ten to a row, dresses them and draws one frame.</summary>
    public (int Draws, int Copies) With(int count)
    {
        while (Dolls.Count < count)
        {
            var doll = spawn(Dolls.Count, new Vector3((Dolls.Count % 10) - 4.5f, 0, Dolls.Count / 10));
            foreach (var item in ChristmasSet)
                doll.WearItem(item);
            Dolls.Add(doll);
        }

        TestWorld.Frames();
        var list = new DrawList();
        list.Collect(camera);
        return (list.DrawCount, Instancing.Count);
    }
}
