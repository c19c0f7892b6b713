using Glamora.Content.Scenes.Cast;
using Glamora.Content.Scenes.Menu;
using Glamora.Content.Screens.Profile;
using Glamora.Tests.Game.Story;

namespace Glamora.Tests.Game.Menus.Profile;

public class ProfilePortraitTests
{
    /// <summary>The profile card is built once for the whole game; its portrait follows her save each time it opens.</summary>
    [IsolatedFact]
    public void TheProfilesPortraitShowsTheHairOfHerSavedLookEachTimeTheCardOpens()
    {
        ProfileFixture.Build();
        ProfileFixture.Open();
        var portrait = ProfileFixture.Popup.Node.FindNode("MyPortrait", includeInactive: true)!.Get<Image>()!;
        var worn = PlayerPortrait.HairColour(MenuStage.MenuOutfit(), null);
        Assert.NotEqual(CastMembers.PlayerLook.Hair, worn);
        Assert.Equal(SkiaSharp.SKColor.Parse(worn), StoryMenuTests.Crown(portrait.Sprite!));

        ProfileFixture.Popup.ClosePopupNow();
        TestWorld.Frames();
        // A stage under way in which she wears a top and nothing on her head: her own cut shows.
        PlayerData.Instance.OutfitSaveData.Add(new OutfitSaveData(CastMembers.PlayerId, [Item.Rainbow2], [], -1, 0));
        ProfileFixture.Open();
        Assert.Equal(SkiaSharp.SKColor.Parse(CastMembers.PlayerLook.Hair), StoryMenuTests.Crown(portrait.Sprite!));
    }
}
