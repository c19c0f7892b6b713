using Glamora.Content.Scenes.Cast;
using Glamora.Content.Scenes.Menu;

namespace Glamora.Tests.Content.Scenes;

public class MenuStageTests
{
    private static readonly Item[] Rainbow = [Item.Rainbow1, Item.Rainbow2, Item.Rainbow3, Item.Rainbow4, Item.Rainbow5];
    private static readonly Item[] Christmas = [Item.Christmas1, Item.Christmas2, Item.Christmas3, Item.Christmas4, Item.Christmas5];
    private static readonly Item[] Tennis = [Item.Tennis1, Item.Tennis2, Item.Tennis3, Item.Tennis4, Item.Tennis5];

    /// <summary>
    /// Her photos in the order they were kept, each theme with the followers it earned; a free-style set has no theme look.
    /// A first stage that earned more than the later ones used to keep her in its look for good.
    /// </summary>
    [IsolatedTheory]
    [InlineData(new Subcategory[0], new int[0], Subcategory.Rainbow)]
    [InlineData(new[] { Subcategory.Christmas }, new[] { 120 }, Subcategory.Christmas)]
    [InlineData(new[] { Subcategory.Tennis, Subcategory.Christmas }, new[] { 50, 120 }, Subcategory.Christmas)]
    [InlineData(new[] { Subcategory.Christmas, Subcategory.Tennis }, new[] { 300, 20 }, Subcategory.Tennis)]
    [InlineData(new[] { Subcategory.Tennis, Subcategory.FreestyleWedding }, new[] { 10, 300 }, Subcategory.Tennis)]
    public void AfterAFinishedStageTheMenuDressesHerInTheThemeOfHerLatestPhoto(Subcategory[] themes, int[] followers, Subcategory worn)
    {
        for (var i = 0; i < themes.Length; i++)
            PlayerData.Instance.PlayerSocialMediaImages.Add(new PlayerSnapshots { Subcategory = themes[i], FollowerCount = followers[i] });

        var expected = worn switch { Subcategory.Christmas => Christmas, Subcategory.Tennis => Tennis, _ => Rainbow };
        Assert.Equal(expected, MenuStage.MenuOutfit());
    }

    [IsolatedFact]
    public void InAnUnfinishedStageSheWearsWhatSheHasOn()
    {
        PlayerData.Instance.PlayerSocialMediaImages.Add(new PlayerSnapshots { Subcategory = Subcategory.Christmas, FollowerCount = 100 });
        PlayerData.Instance.OutfitSaveData.Add(new OutfitSaveData(CastMembers.PlayerId, [Item.Tennis1, Item.None, Item.None, Item.None, Item.None], [], 0, 0));

        Assert.Contains(Item.Tennis1, MenuStage.MenuOutfit());
        Assert.DoesNotContain(Item.Christmas1, MenuStage.MenuOutfit());
    }
}
