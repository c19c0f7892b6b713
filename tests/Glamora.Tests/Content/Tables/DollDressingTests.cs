using Glamora.Content.Sets.Building;
using Glamora.Content.Tables;
using Glamora.Content.Wardrobe;
using Glamora.Tests.Game.Outfits;

namespace Glamora.Tests.Content.Tables;

public class DollDressingTests
{
    [IsolatedFact]
    public void FiveDollsInChristmasAndFiftyTakeTheSameDrawsForTheirPartsAndShells()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var drawing = TestWorld.Spawn(DollDressing.Drawing());
        var camera = TestWorld.Spawn(new Camera());
        camera.Node.Position = new Vector3(0, 1.2f, -30);
        var crowd = new DrawCounting(camera, (index, position) =>
        {
            var doll = DollDressing.Build(DollLook.Default, $"Doll{index}");
            doll.Node.LocalPosition = position;
            World.Add(doll.Node);
            doll.Initialize($"doll{index}");
            return doll;
        });

        var five = crowd.With(5);
        var fifty = crowd.With(50);

        Assert.Equal(five.Draws, fifty.Draws);
        Assert.Equal(10 * five.Copies, fifty.Copies);
        Assert.All(crowd.Dolls, doll => Assert.Equal(Item.Christmas5, doll.OutfitData.GetItemInSlot(AccessorySlotType.Hair)));
    }

    /// <summary>
    /// The forms along a rack, and along a row that runs the other way, each wear a painted face of their own on a bust of
    /// its own colour, and the half figures a satin of their own, though two racks are stocked at once, a form for each in
    /// turn; all from one picture and one mesh of each, so that they still draw together. A head with another face is a
    /// mannequin all the same, whose slots hold an item as one.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    public void FormsSideBySideWearDifferentFacesAndColoursThatDrawTogether(float alongX, float alongZ)
    {
        var (step, across) = (new Vector3(alongX, 0f, alongZ) * RackPieces.ItemSpacing, new Vector3(alongZ, 0f, alongX) * RackPieces.Spacing.Z);
        var racks = new[] { new List<MannequinController>(), new List<MannequinController>() };
        foreach (var place in new[] { 3, 0, 4, 1, 2 })
        {
            for (var rack = 0; rack < racks.Length; rack++)
            {
                var mannequin = DollDressing.Mannequin();
                mannequin.Node.LocalPosition = new Vector3(1.3f, 0.12f, -2.9f) + (place * step) + (rack * across);
                World.Add(mannequin.Node);
                racks[rack].Add(mannequin);
            }
        }

        TestWorld.Frames();

        static MeshRenderer Part(MannequinController mannequin, MannequinType form, string name) =>
            mannequin.MannequinTypes[form].FindAllInChildren<MeshRenderer>(includeInactive: true).Single(renderer => renderer.Node.Name == name);
        (MannequinType Form, string Name)[] satins = [(MannequinType.Head, "Bust"), (MannequinType.FullBody, "Body")];
        foreach (var mannequins in racks)
        {
            Assert.Equal(mannequins.Count, mannequins.Select(mannequin => Part(mannequin, MannequinType.Head, "Face").Tile).Distinct().Count());
            foreach (var (form, name) in satins)
                Assert.Equal(mannequins.Count, mannequins.Select(mannequin => Part(mannequin, form, name).Color).Distinct().Count());
        }

        var all = racks.SelectMany(mannequins => mannequins).ToList();
        Assert.Single(all.Select(mannequin => Part(mannequin, MannequinType.Head, "Face").Texture).Distinct());
        Assert.All(satins, satin => Assert.Single(all.Select(mannequin => Part(mannequin, satin.Form, satin.Name).Mesh).Distinct()));
        Assert.All(all.SelectMany(mannequin => mannequin.Node.FindAllInChildren<AccessorySlot>(includeInactive: true)), slot => Assert.True(slot.IsMannequin));
    }

    /// <summary>
    /// A milliner's head is handed to the batched drawing as soon as it wears its item, before it knows its place; once it
    /// stands, its head and neck are drawn in the porcelain of that place, the next place along the rack another, while the
    /// rest of the store's forms keep the white plastic.
    /// </summary>
    [IsolatedFact]
    public void MillinersHeadsSideBySideAreDrawnInThePorcelainOfTheirPlaces()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var drawing = TestWorld.Spawn(DollDressing.Drawing());
        var hat = OutfitFixture.Items.GetItemData(Item.Wednesday5);
        Assert.Equal(MannequinType.Head, hat.RequiredMannequinType);
        var heads = new List<MannequinController>();
        foreach (var place in new[] { 0, 1, 2 })
        {
            var mannequin = DollDressing.Mannequin();
            mannequin.Node.LocalPosition = new Vector3(1.3f + (place * RackPieces.ItemSpacing), 0.12f, -2.9f);
            World.Add(mannequin.Node);
            mannequin.Initialize(hat.Item, hat.RequiredMannequinType);
            heads.Add(mannequin);
        }

        TestWorld.Frames();

        Vector4 TileOf(BodyPart part)
        {
            var batch = drawing.SkinBatchProperties.Batches.Single(batch => batch.IndexOf(part) >= 0);
            return batch.TileAt(batch.IndexOf(part));
        }

        Vector4 Drawn(MannequinController mannequin, BodyPartType type) =>
            TileOf(mannequin.MannequinTypes[MannequinType.Head].FindAllInChildren<BodyPart>().Single(part => part.BodyPartType == type));

        var tones = heads.Select(mannequin => SkinAtlas.Tile(Mannequins.HeadTone(MannequinPaint.FaceAt(mannequin.Node.Position)))).ToList();
        Assert.Equal(heads.Count, tones.Distinct().Count());
        Assert.DoesNotContain(SkinAtlas.Tile(SkinTone.Mannequin), tones);
        Assert.Equal(tones, heads.Select(mannequin => Drawn(mannequin, BodyPartType.Head)));
        Assert.Equal(tones, heads.Select(mannequin => Drawn(mannequin, BodyPartType.Neck)));

        var torso = DollDressing.Mannequin();
        World.Add(torso.Node);
        torso.Initialize(Item.Christmas4, OutfitFixture.Items.GetItemData(Item.Christmas4).RequiredMannequinType);
        TestWorld.Frames();
        Assert.All(torso.Node.FindAllInChildren<BodyPart>(), part => Assert.Equal(SkinAtlas.Tile(SkinTone.Mannequin), TileOf(part)));
    }

    /// <summary>
    /// Golden locks on a lemon or peach bust, or pink hair on a pink one, melt into their form: such a hairstyle takes other
    /// colours than its place's, its head's porcelain with its bust's, and still differs from the forms beside it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Item.Christmas5)]
    [InlineData(Item.Rainbow5)]
    public void AHairstyleStandsOnAFormThatSetsItOff(Item item)
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        TestWorld.Spawn(DollDressing.Drawing());
        var data = OutfitFixture.Items.GetItemData(item);
        var rack = new List<MannequinController>();
        for (var place = 0; place < FaceLook.PaintedFaces.Count; place++)
        {
            var mannequin = DollDressing.Mannequin();
            mannequin.Node.LocalPosition = new Vector3(place * RackPieces.ItemSpacing, 0.12f, 0f);
            World.Add(mannequin.Node);
            mannequin.Initialize(data.Item, data.RequiredMannequinType);
            rack.Add(mannequin);
        }

        TestWorld.Frames();

        static float Distance(Color a, Color b) =>
            MathF.Sqrt((0.3f * (a.R - b.R) * (a.R - b.R)) + (0.59f * (a.G - b.G) * (a.G - b.G)) + (0.11f * (a.B - b.B) * (a.B - b.B)));
        var head = rack.Select(mannequin => mannequin.MannequinTypes[MannequinType.Head]).ToList();
        var hair = head.Select(form => form.FindAllInChildren<AccessorySlot>().Single(slot => slot.AccessorySlotType == AccessorySlotType.Hair)
            .EquippedItem!.FindInChildren<MeshRenderer>()!).Select(renderer => Mannequins.Colour(renderer.Mesh!, renderer.Material)).ToList();
        var busts = head.Select(form => form.FindAllInChildren<MeshRenderer>().Single(renderer => renderer.Node.Name == "Bust").Color).ToList();
        var places = Enumerable.Range(0, FaceLook.PaintedFaces.Count).Select(Mannequins.BustColour).ToList();

        Assert.Contains(places, colour => Distance(colour, hair[0]) < 0.12f);
        Assert.All(rack.Select((_, i) => Distance(busts[i], hair[i])), distance => Assert.True(distance >= 0.15f, $"hair {distance:0.00} from its bust"));
        Assert.All(busts.Zip(busts.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        var heads = head.Select(form => form.FindAllInChildren<MeshRenderer>().Single(renderer => renderer.Node.Name == "HeadSkin").Tile).ToList();
        Assert.Equal(busts.Select(bust => (Vector4?)SkinAtlas.Tile(Mannequins.HeadTone(places.IndexOf(bust)))), heads);
    }

    /// <summary>
    /// Skirts and trousers stand on a whole white figure, the same at every place, while the heads beside them take their
    /// places' colours: only the clothes differ along a rack of them.
    /// </summary>
    [IsolatedFact]
    public void SkirtsAndTrousersStandOnAWholeWhiteFigure()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        TestWorld.Spawn(DollDressing.Drawing());
        var data = Enumerable.Range(1, 5).Select(i => OutfitFixture.Items.GetItemData(Enum.Parse<Item>($"Christmas{i}"))).First(item => item.RequiredMannequinType == MannequinType.LowerBody);
        var rack = Enumerable.Range(0, 2).Select(place =>
        {
            var mannequin = DollDressing.Mannequin();
            mannequin.Node.LocalPosition = new Vector3(place * RackPieces.ItemSpacing, 0.12f, 0f);
            World.Add(mannequin.Node);
            mannequin.Initialize(data.Item, data.RequiredMannequinType);
            return mannequin;
        }).ToList();

        TestWorld.Frames();

        foreach (var mannequin in rack)
        {
            var form = mannequin.MannequinTypes[MannequinType.LowerBody];
            var figure = form.FindAllInChildren<MeshRenderer>(includeInactive: true).Single(part => part.Node.Name == "Figure");
            Assert.True(figure.Node.ActiveInWorld);
            Assert.Equal(Color.White, figure.Color);
            var legs = form.FindAllInChildren<BodyPart>(includeInactive: true).Select(part => part.Node.Require<MeshRenderer>().Tile).Distinct();
            Assert.Equal([(Vector4?)SkinAtlas.Tile(SkinTone.Mannequin)], legs);
        }

        Assert.NotEqual(MannequinPaint.FaceAt(rack[0].Node.Position), MannequinPaint.FaceAt(rack[1].Node.Position));
    }

    [IsolatedFact]
    public void AMannequinWearsItsItemInThePoseThatItNeeds()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var drawing = TestWorld.Spawn(DollDressing.Drawing());
        var mannequin = DollDressing.Mannequin();
        World.Add(mannequin.Node);
        var pose = OutfitFixture.Items.GetItemData(Item.Christmas4).RequiredMannequinType;

        mannequin.Initialize(Item.Christmas4, pose);

        Assert.Equal([pose], mannequin.MannequinTypes.Where(entry => entry.Value.Active).Select(entry => entry.Key));
        var back = mannequin.MannequinTypes[pose].FindAllInChildren<AccessorySlot>().Single(slot => slot.AccessorySlotType == AccessorySlotType.Back);
        Assert.NotNull(back.EquippedItem);
        // Only the chosen form's parts are drawn, and all of them.
        var shown = Glamora.Content.Wardrobe.Mannequins.Parts(pose);
        Assert.Equal(DollSkin.Parts.Count(part => shown is null || shown.Contains(DollSkin.Joint(part))), drawing.SkinBatchProperties.Batches.Sum(batch => batch.Count));
        Assert.Empty(PlayerData.Instance.OutfitSaveData);
    }
}
