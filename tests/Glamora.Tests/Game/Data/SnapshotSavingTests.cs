/*
 * Checks how a picture of a round reaches the player's data through the saver that FileSaveFactory
 * picks for a save type. The tests initialize PlayerStats, save through the Save helper, then read
 * the records and the follower total back from PlayerData.Instance. Base64 keeps the picture as
 * text inside the record and has one record per theme and category, while Image writes a file
 * named after the theme and adds a record per save.
 */
namespace Glamora.Tests.Game.Data;

public class SnapshotSavingTests
{
    private static readonly Texture Picture = Texture.Solid(Color.White);

    private static PlayerData Player => PlayerData.Instance;

    [IsolatedFact]
    public void TheTextSaverKeepsOnePicturePerThemeAndCategoryAndCreditsEveryRound()
    {
        PlayerStats.Initialize(PlayerData.Stats);

        Save(FileSaveTypes.Base64, Subcategory.Tennis, 100, Category.Sport);
        // Same theme and category as the save before, so it takes that record's place at index 0;
        // the third save differs in category and adds a record. Followers still sum over the
        // three: 100 + 150 + 10 = 260.
        var second = Save(FileSaveTypes.Base64, Subcategory.Tennis, 150, Category.Sport);
        Save(FileSaveTypes.Base64, Subcategory.Tennis, 10, Category.Fantastic);

        Assert.Equal(2, Player.PlayerSocialMediaImages.Count);
        Assert.Same(second, Player.PlayerSocialMediaImages[0]);
        Assert.Equal(Picture.ToPng(), Convert.FromBase64String(second.Snapshot));
        Assert.Equal(260, Player.PlayerSocialMediaProfile.FollowerCount);
        Assert.NotNull(TextureExtensions.SpriteFromBase64(second.Snapshot));
    }

    [IsolatedFact]
    public void TheFileSaverAddsARecordEachTimeAndOverwritesTheThemesFile()
    {
        PlayerStats.Initialize(PlayerData.Stats);

        Save(FileSaveTypes.Image, Subcategory.Witch, 5, Category.Fantastic);
        var second = Save(FileSaveTypes.Image, Subcategory.Witch, 5, Category.Fantastic);

        Assert.Equal(2, Player.PlayerSocialMediaImages.Count);
        Assert.Equal("Witch.png", second.Snapshot);
        var folder = App.DataFolder + GameConfig.ImageDataPath;
        // Two records share one file, because the name comes from the theme alone.
        Assert.Equal(["Witch.png"], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.NotNull(TextureExtensions.SpriteFromPath(Path.Combine(folder, "Witch.png")));
        Assert.Null(TextureExtensions.SpriteFromPath(Path.Combine(folder, "Tennis.png")));
    }

    [IsolatedFact]
    public void APictureThatCannotBeWrittenLeavesADefaultRecordAndStillCredits()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        // A plain file sits where the image path needs a directory, which makes the write fail.
        File.WriteAllText(App.DataFolder + "/Game", "a file where the folder should be");

        var snapshot = Save(FileSaveTypes.Image, Subcategory.Witch, 40, Category.Fantastic);

        Assert.Equal((true, "", Subcategory.Witch, 40), (snapshot.IsDefault, snapshot.Snapshot, snapshot.Subcategory, snapshot.FollowerCount));
        Assert.Same(snapshot, Player.PlayerSocialMediaImages.Single());
        Assert.Equal(40, Player.PlayerSocialMediaProfile.FollowerCount);
        Assert.True(TestWorld.HasLogged("image can not be saved to file"));
    }

    private static PlayerSnapshots Save(FileSaveTypes type, Subcategory theme, int followers, Category category) =>
        FileSaveFactory.CreateFileSaveManager(type).SaveImageToPlayerData(Picture, theme, followers, category);
}
