/*
 * Holds the game's content tables to one another: items, themes and categories, the score sheet,
 * category and theme texts, item designs and the doll's animations. The item table, the catalogue
 * and the score sheet are built once and shared by the tests, which only read them. Much of the
 * checking rests on item names, whose last digit gives the slot, and on the Item and Category
 * enums, whose values the tables must cover. A change to one table therefore often needs a
 * matching change in another.
 */
using Glamora.Content.Animations;
using Glamora.Content.Tables;
using Glamora.Content.Wardrobe;
using Newtonsoft.Json;

namespace Glamora.Tests.Content.Tables;

public class ContentTablesTests
{
    /// <summary>
    /// Indexed by the last digit of an item's name less one: Dog2 gives index 1, the lower body.
    /// The order of the entries is therefore part of the rule.
    /// </summary>
    private static readonly OutfitSlotType[] SlotOfSuffix =
        [OutfitSlotType.UpperBody, OutfitSlotType.LowerBody, OutfitSlotType.Shoes, OutfitSlotType.Accessory, OutfitSlotType.Head];

    private static readonly ItemTable Items = ItemTable.Build();
    private static readonly MainCategoryDataSO Catalogue = CatalogueTable.Build();
    private static readonly SpreadSheetItemDictionary Sheet = new(ScoreSheetTable.Build());

    [Fact]
    public void EveryItemIsThereOnceWithTheSlotsOfItsPlaceInItsSet()
    {
        var all = Items.All.ToList();
        Assert.Equal(281, all.Count);
        // Sorted against the enum, the table must hold each value exactly once; a missing or
        // doubled item breaks the match even if the total is right.
        Assert.Equal(Enum.GetValues<Item>().Order(), all.Select(data => data.Item).Order());
        Assert.Empty(all.Single(data => data.Item == Item.None).RequiredOutfitSlots);
        Assert.All(all.Where(data => data.Item != Item.None), data =>
        {
            Assert.Equal(ItemSetType.SetType1, data.ItemSetType);
            Assert.Single(data.RequiredOutfitSlots);
            Assert.Equal(data.Item.ToString(), data.Name);
            // Premium names end in no digit, so they are kept away from this lookup.
            if (data is not VIPItemData)
                Assert.Equal(SlotOfSuffix[data.Item.ToString()[^1] - '1'], data.RequiredOutfitSlots[0]);
        });
    }

    [Fact]
    public void APremiumItemIsItsThemesAccessoryMadeOver()
    {
        Assert.Equal(40, Items.Premiums.Count);
        Assert.All(Items.Premiums, premium =>
        {
            var main = Items.All.Single(data => data.Item == premium.MainItem);
            // The name is the main item's without its digit, after VIP: a main item named Witch4
            // would give VIPWitch.
            Assert.Equal(premium.Item.ToString(), "VIP" + main.Item.ToString()[..^1]);
            Assert.Equal((main.ItemSubcategory, main.RequiredOutfitSlots[0]), (premium.ItemSubcategory, OutfitSlotType.Accessory));
            Assert.Equal(main.RequiredAccessorySlots, premium.RequiredAccessorySlots);
        });
        Assert.DoesNotContain(Items.Legendary, data => data is VIPItemData);
    }

    [Fact]
    public void AThemesFiveItemsShareNoAttachPoint()
    {
        // Grouped by theme, since the five items of one set can be worn together and would
        // otherwise compete for a point. Premium items are left out, as they take the same points
        // as their main item.
        foreach (var theme in Items.All.Where(data => data is not VIPItemData && data.Item != Item.None).GroupBy(data => data.ItemSubcategory))
        {
            var points = theme.SelectMany(data => data.RequiredAccessorySlots).ToList();
            Assert.True(points.Count == points.Distinct().Count(), $"{theme.Key} uses an attach point twice");
        }
    }

    [Fact]
    public void HeadItemsMostlyCarryHairThatTheHairDresserCanColour()
    {
        var heads = Items.All.Where(data => data.RequiredOutfitSlots is [OutfitSlotType.Head]).ToList();
        var withHair = heads.Count(data => data.RequiredAccessorySlots.Contains(AccessorySlotType.Hair));
        // The limit is worked in whole numbers: of 40 head items, 40 * 3 / 4 = 30, so at least 31
        // must have hair.
        Assert.True(withHair > heads.Count * 3 / 4, $"{withHair} of {heads.Count} head items have hair");
        Assert.DoesNotContain(Items.All, data => data.RequiredAccessorySlots.Contains(AccessorySlotType.Hair) && data.RequiredOutfitSlots is not [OutfitSlotType.Head]);
        Assert.Equal(12, HairColorTable.Build().Colors.Distinct().Count());
    }

    [Fact]
    public void TheSheetScoresEveryStandardItemAndTenOnlyInItsOwnCategory()
    {
        var sheet = ScoreSheetTable.Build();
        // The rows are 200 scored items and one for Item.None, whose cells are all 0. The second
        // count shows that no row is lost when the sheet becomes a dictionary.
        Assert.Equal(201, sheet.Count);
        Assert.Equal(201, Sheet.Count);
        Assert.All(Sheet[Item.None].Values, cell => Assert.Equal(0, cell));
        foreach (var data in Items.All.Where(data => data.Item != Item.None))
        {
            // Premium and free-style items must have no row at all, so a lookup for one has to
            // allow for its absence.
            var scored = data is not VIPItemData && data.ItemCategory != Category.FreeStyle;
            Assert.Equal(scored, Sheet.ContainsKey(data.Item));
            if (!scored)
                continue;

            // Comparing with a list of one demands a single 10 in the row, in the item's own
            // category. All other cells stay within 1 to 8, so neither 9 nor 0 may appear.
            Assert.Equal([data.ItemCategory], Sheet[data.Item].Where(cell => cell.Value == 10).Select(cell => cell.Key));
            Assert.All(Sheet[data.Item].Where(cell => cell.Key != data.ItemCategory), cell => Assert.InRange(cell.Value, 1, 8));
        }
    }

    [Theory]
    [InlineData(Item.Basketball1, 10, 4, 2, 6, 4, 3, 3, 3)]
    [InlineData(Item.Witch1, 3, 10, 2, 4, 4, 3, 4, 5)]
    [InlineData(Item.Dog2, 3, 4, 3, 2, 4, 10, 4, 3)]
    [InlineData(Item.Deadpool5, 5, 6, 5, 5, 6, 5, 6, 10)]
    public void TheWellKnownRowsStandAsTheyAre(Item item, int sport, int fantastic, int traditional, int casual, int toy, int animal, int legendary, int popular)
    {
        var row = Sheet[item];
        Assert.Equal((sport, fantastic, traditional, casual, toy, animal, legendary, popular),
            (row[Category.Sport], row[Category.Fantastic], row[Category.Traditional], row[Category.Casual], row[Category.Toy],
                row[Category.Animal], row[Category.Legendary], row[Category.Popular]));
    }

    [Fact]
    public void CommonSenseHoldsInTheFreeCells()
    {
        // These are limits and not exact scores, so the cells may be changed as long as the
        // comparisons hold.
        Assert.True(Sheet[Item.Tennis2][Category.Casual] >= 6, "a tennis skirt passes for every day");
        Assert.True(Sheet[Item.Mummy2][Category.Casual] <= 2, "mummy wrappings do not");
        Assert.True(Sheet[Item.Beach1][Category.Sport] > Sheet[Item.Office1][Category.Sport]);
    }

    [Fact]
    public void EveryThemeStandsInTheCategoryThatScoresItTen()
    {
        Assert.Equal(11, Catalogue.CategoryData.Count);
        Assert.Equal(Enum.GetValues<Category>().Where(category => category != Category.None).Order(),
            Catalogue.CategoryData.Select(entry => entry.Category).Order());
        foreach (var data in Items.All.Where(data => data.Item != Item.None))
            Assert.Equal(data.ItemCategory, Catalogue.GetCategory(data.ItemSubcategory));

        var themed = Items.All.Select(data => data.ItemSubcategory).ToHashSet();
        // Of the themes below FreestyleMostUnmatched, exactly eight have no items. Adding a theme
        // without items, or giving items to one of the eight, changes this number.
        Assert.Equal(themed.Where(theme => theme != Subcategory.None && theme < Subcategory.FreestyleMostUnmatched).Count() + 8,
            Enum.GetValues<Subcategory>().Count(theme => theme != Subcategory.None && theme < Subcategory.FreestyleMostUnmatched));
        Assert.All(Catalogue.CategoryData.Single(entry => entry.Category == Category.Story).Subcategories,
            theme => Assert.DoesNotContain(theme, themed));
    }

    [Fact]
    public void RiddlesBorrowOrdinaryThemesAndGiveEachARiddle()
    {
        var riddles = Catalogue.CategoryData.Single(entry => entry.Category == Category.Riddle).Subcategories;
        Assert.NotEmpty(riddles);
        Assert.All(riddles, theme =>
        {
            // A riddle's theme must still lead to a category, and that may not be Legendary.
            Assert.NotEqual(Category.Legendary, Catalogue.GetCategory(theme));
            Assert.NotEqual(Category.None, Catalogue.GetCategory(theme));
            Assert.False(string.IsNullOrWhiteSpace(CatalogueTable.Riddles[theme]));
        });
        // Outside the riddles a theme belongs to one category only; listed twice, it would make
        // the two counts differ.
        var homes = Catalogue.CategoryData.Where(entry => entry.Category != Category.Riddle).SelectMany(entry => entry.Subcategories).ToList();
        Assert.Equal(homes.Count, homes.Distinct().Count());
    }

    [Fact]
    public void TheCategoryTextOpensOneCardAtOnceAndTheNextEveryFewLevels()
    {
        var values = JsonConvert.DeserializeObject<CategoryJsonValues>(CategoryText.Build())!.CategoryValues!;
        // Ten is the catalogue's eleven categories without Story.
        Assert.Equal(10, values.Count);
        Assert.DoesNotContain(values, value => value!.Name == nameof(Category.Story));

        // The free-style card opens by a remote switch, not by followers.
        Assert.Single(values, value => value!.RequiredFollowers == 0 && value.Name != nameof(Category.FreeStyle));

        // A good dresser earns a vote of 4 or 5, and the round's theme and stage rewards besides.
        var goodRound = (FollowerRange.Read(CategoryText.Build(), Category.Sport, 4)!.Value.Min + FollowerRange.Read(CategoryText.Build(), Category.Sport, 5)!.Value.Max) / 2 + 100;
        // Each threshold is paired with the next higher one, and the gap is measured in good
        // rounds. If the votes gave a minimum of 80 and a maximum of 120, a good round would be
        // 200 / 2 + 100 = 200, and a gap of 1000 would take 5 rounds.
        var steps = values.Where(value => value!.Name != nameof(Category.FreeStyle)).Select(value => value!.RequiredFollowers).Order().ToList();
        foreach (var (low, high) in steps.Zip(steps.Skip(1)))
            Assert.InRange((high - low) / (float)goodRound, 4f, 6f);
    }

    [Fact]
    public void EveryThemeHasATitleAndAKey()
    {
        var themes = ThemeTable.Build().Data;
        Assert.Equal(64, themes.Count);
        Assert.Equal(64, themes.Select(row => row.RemoteKey).Distinct().Count());
        Assert.All(themes, row => Assert.False(string.IsNullOrWhiteSpace(row.Title)));
        // The default order is split at commas without trimming, so a space after a comma would
        // make a key that matches no row.
        foreach (var key in GameConfig.ThemeOrder.Default.Split(',').Append(GameConfig.TutorialTheme.Default))
            Assert.Contains(themes, row => row.RemoteKey == key);
    }

    [Fact]
    public void AFullSetWithThePremiumAccessoryStillEarnsTopMarks()
    {
        // The premium accessory belongs to the reference set, so a whole set is five items of six.
        Assert.True(ScoringSetup.CombinationWeight < 0.6f);
        // The limit matters because of the rounding. At a weight of 0.6 the score is 2 + 2.5 =
        // 4.5, which rounds to the even 4; at 0.5 it is about 4.58 and rounds to 5.
        var score = (1 - ScoringSetup.CombinationWeight) * 5 + 5f / 6 * ScoringSetup.CombinationWeight * 5;
        Assert.Equal(5, (int)Math.Round((double)score, MidpointRounding.ToEven));
    }

    [Fact]
    public void ADesignedItemShowsItsFabricInAnInnerTileAndItsShapesWhereItIsWorn()
    {
        // The first and last tiles are barred to fabrics: on a grid of 8 by 8 the last index is
        // 63, so a fabric may use 1 to 62. An item without fabric carries -1.
        var last = OutfitAtlas.GridSize * OutfitAtlas.GridSize - 1;
        foreach (var design in ItemDesigns.All)
        {
            var data = Items.All.Single(data => data.Item == design.Item);
            // Only the design's side is sorted, so the item must already list its attach points in
            // enum order.
            Assert.Equal(design.Shapes.Select(shape => shape.Slot).Order(), data.RequiredAccessorySlots);
            Assert.Equal(data.RequiredAccessorySlots, data.Templates.Keys.Order());
            if (design.Fabric is null)
                Assert.Equal(-1, data.TextureAtlasIndex);
            else
                Assert.InRange(data.TextureAtlasIndex, 1, last - 1);
        }
    }

    [Fact]
    public void AFinishedThemeHasADesignForEveryOneOfItsItems()
    {
        // Five standard items and a premium one; the free-style sets have no premium item.
        foreach (var theme in ItemDesigns.All.Select(design => Items.All.Single(data => data.Item == design.Item).ItemSubcategory).Distinct())
        {
            var items = Items.All.Where(data => data.ItemSubcategory == theme && data.Item != Item.None).ToList();
            Assert.Equal(items[0].ItemCategory == Category.FreeStyle ? 5 : 6, items.Count);
            Assert.All(items, data => Assert.NotNull(ItemDesigns.Look(data.Item)));
        }
    }

    [Fact]
    public void TheDollsAnimatorStartsWithTheIdleOnItsFullBodyLayer()
    {
        var clips = DollClips.Animations();
        var layers = AnimatorLayers.Build("Doll");

        // Only the first clip with idle in its name counts, so the order of the clips matters:
        // another idle put ahead of this one fails.
        Assert.Equal(AnimationNames.Idle, clips.First(clip => clip.AnimationName.Contains("idle", StringComparison.OrdinalIgnoreCase)).AnimationName);
        Assert.Equal(5, layers.Count);
        // Only the first layer starts enabled, so moving a layer in the list changes which one
        // plays at the start.
        Assert.Equal([true, false, false, false, false], layers.Select(layer => layer.Enabled));
        Assert.All(DollSkeleton.Joints, joint => Assert.True(layers[AnimatorLayers.FullBody].TransformAvatarMask.Admits(joint.ToString())));
        Assert.True(layers[AnimatorLayers.Legs].TransformAvatarMask.Admits(nameof(DollJoint.LeftFoot)));
        Assert.False(layers[AnimatorLayers.Legs].TransformAvatarMask.Admits(nameof(DollJoint.Head)));
    }
}
