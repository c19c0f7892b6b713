/*
 * Checks how dolls' body parts are gathered into instanced batches and which atlas tile each part
 * shows. DollFixture.Drawing sets up the draw controller before dolls are spawned, so that their
 * parts join its skin and outfit batches. Wearing an item changes a part's tile, and a frame must
 * run before the drawn counts and tiles are read. Some tests skip the dolls and work on a batch or
 * on the tile arithmetic directly. The nested Cabinet raises the events that narrow drawing to the
 * player.
 */
using Glamora.Game.Store.Cabinet;

namespace Glamora.Tests.Game.Outfits;

public class OutfitDrawingTests
{
    [IsolatedFact]
    public void FiveDressedDollsAndFiftyTakeTheSameNumberOfDraws()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var camera = TestWorld.Spawn(new Camera());
        camera.Node.Position = new Vector3(0, 1, -40);
        var drawing = DollFixture.Drawing();

        var crowd = new DrawCounting(camera, (index, position) => DollFixture.Spawn($"doll{index}", position));

        var five = crowd.With(5);
        // The same crowd grows from 5 to 50 dolls, so the two results differ only by the 45 added.
        // Equal draws mean that the extra dolls became copies within the same batches.
        var fifty = crowd.With(50);

        // Two counts of zero would also be equal, so this makes sure that something was drawn at
        // all.
        Assert.True(five.Draws > 0);
        Assert.Equal(five.Draws, fifty.Draws);
        Assert.All(drawing.OutfitBatchProperties.Batches, batch => Assert.Equal(50, batch.DrawnCount));
    }

    [IsolatedFact]
    public void InsideTheCabinetOnlyThePlayersPartsAreDrawnAndAfterwardsAllAgainWithTheirOwnTiles()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var drawing = DollFixture.Drawing();
        var player = DollFixture.Spawn("player", player: true);
        DollFixture.Spawn("opponent").WearItem(Item.Christmas1);
        player.WearItem(Item.Tennis1);
        // Both dolls' tops share one batch, so its drawn count tells how many dolls are shown.
        var tops = drawing.OutfitBatchProperties.Batches.Single(batch => batch.BodyPartSlotType == BodyPartSlotType.UpperBodySlot);

        TestWorld.Frames();
        Assert.Equal(2, tops.DrawnCount);
        // The event only changes what the next frame draws, hence a frame before each count. The
        // opponent's top stays in the batch but is not drawn until the cabinet opens.
        Cabinet.Close();
        TestWorld.Frames();
        Assert.Equal(1, tops.DrawnCount);
        Cabinet.Open();
        TestWorld.Frames();
        Assert.Equal(2, tops.DrawnCount);
    }

    [Fact]
    public void TilesAreCountedAlongRowsFromTheBottomAndMinusOneIsTheTileBefore()
    {
        var atlas = new SkinBatchProperties { Material = Material.Default, PartMeshDictionary = [], AtlasGridSize = 4, AtlasTexture = Texture.Solid(Color.White) };
        var eight = new SkinBatchProperties { Material = Material.Default, PartMeshDictionary = [], AtlasGridSize = 8, AtlasTexture = Texture.Solid(Color.White) };

        // The first two numbers are a tile's size, 1 / grid, and the last two its corner. Tile 5
        // of a 4 by 4 grid is column 1, row 1, so 0.25 and 0.25.
        Assert.Equal(new Vector4(0.25f, 0.25f, 0, 0), atlas.GetTextureAtlasOffset(0));
        Assert.Equal(new Vector4(0.25f, 0.25f, 0.25f, 0.25f), atlas.GetTextureAtlasOffset(5));
        Assert.Equal(new Vector4(0.25f, 0.25f, 0.75f, 0.75f), atlas.GetTextureAtlasOffset(15));
        // Minus one steps back one tile on both axes: -1/4 here and -1/8 in the larger grid.
        Assert.Equal(new Vector4(0.25f, 0.25f, -0.25f, -0.25f), atlas.GetTextureAtlasOffset(-1));
        Assert.Equal(new Vector4(0.125f, 0.125f, -0.125f, -0.125f), eight.GetTextureAtlasOffset(-1));
    }

    [IsolatedFact]
    public void AShellTakesItsNewItemsTileAndAnEmptyHeadShowsTileZero()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var drawing = DollFixture.Drawing();
        var doll = DollFixture.Spawn("p");
        var head = doll.Node.FindNode(nameof(BodyPartSlotType.HeadSlot))!.Require<BodyPartSlot>();
        var top = doll.Node.FindNode(nameof(BodyPartSlotType.UpperBodySlot))!.Require<BodyPartSlot>();

        doll.WearItem(Item.Christmas1);
        doll.WearItem(Item.Christmas5);
        doll.OutfitData.RemoveItemInSlot(OutfitSlotType.Head);
        TestWorld.Frames();

        Assert.Equal(drawing.GetOutfitTextureAtlasOffset(OutfitFixture.Items.GetItemData(Item.Christmas1).TextureAtlasIndex), TileOf(drawing, top));
        // Taking the head item off puts the head back on tile 0, while the top keeps the tile of
        // the item it still wears.
        Assert.Equal(drawing.GetOutfitTextureAtlasOffset(0), TileOf(drawing, head));
    }

    [IsolatedFact]
    public void TakingAPartOutKeepsTheOthersOnTheirOwnTiles()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var drawing = DollFixture.Drawing();
        var batch = new BodyPartBatch(BodyPartType.Head, [], drawing);
        var parts = Enumerable.Range(0, 3).Select(_ => TestWorld.Spawn(new BodyPart { BodyPartType = BodyPartType.Head })).ToList();
        batch.Add(parts[0], 3);
        batch.Add(parts[1], 7);
        batch.Add(parts[2], 9);

        // Removal closes the gap, so the parts behind move down by one. Their tiles must move with
        // them: tile 7 goes from place 1 to 0, and tile 9 from 2 to 1.
        batch.Remove(parts[0]);

        Assert.Equal((-1, 0, 1), (batch.IndexOf(parts[0]), batch.IndexOf(parts[1]), batch.IndexOf(parts[2])));
        Assert.Equal((drawing.GetSkinTextureAtlasOffset(7), drawing.GetSkinTextureAtlasOffset(9)), (batch.TileAt(0), batch.TileAt(1)));
    }

    [IsolatedFact]
    public void AFullBatchSendsTheNextPartToANewOneOfItsType()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var drawing = DollFixture.Drawing();
        // A batch is full at 1023 parts, so 1025 hands leave 2 for a second batch.
        for (var i = 0; i < 1025; i++)
            drawing.AddToBatch(new BodyPart { BodyPartType = BodyPartType.LeftHand }, null);

        var hands = drawing.SkinBatchProperties.Batches;
        Assert.Equal(2, hands.Count);
        Assert.True(hands[0].IsFull);
        Assert.Equal((1023, 2), (hands[0].Count, hands[1].Count));
    }

    [IsolatedFact]
    public void CamerasOfTheUiAreNeverDrawnFor()
    {
        TestWorld.Spawn(new Camera()).Node.Name = "UICamera";
        TestWorld.Spawn(new Camera()).Node.Name = "Build ui";

        // Only the capitalised name is left out; a lower-case "ui" in a name does not exclude a
        // camera.
        Assert.Equal(["Build ui"], CharacterDrawController.GetCameras().Select(camera => camera.Node.Name));
    }

    /// <summary>
    /// Finds a part's tile through the batch that holds it now, since its place can change when
    /// others leave. Single fails the test if the part is in no outfit batch or in more than one.
    /// </summary>
    private static Vector4 TileOf(CharacterDrawController drawing, BodyPartSlot part)
    {
        var batch = drawing.OutfitBatchProperties.Batches.Single(batch => batch.IndexOf(part) >= 0);
        return batch.TileAt(batch.IndexOf(part));
    }

    /// <summary>Brings the changing cabinet down over the player and up again.</summary>
    private sealed class Cabinet : CabinetBehaviour
    {
        /// <summary>
        /// Deriving from the behaviour lets the test raise its static events without building a
        /// cabinet in the world.
        /// </summary>
        public static void Close() => RaiseFalled();

        public static void Open() => RaiseClosing();
    }
}
