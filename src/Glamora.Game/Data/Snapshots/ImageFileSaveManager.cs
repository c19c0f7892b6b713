namespace Glamora.Game.Data.Snapshots;

/// <summary>Keeps the picture as a PNG file named after its theme, under the player's data folder; every save adds a record.</summary>
public sealed class ImageFileSaveManager : BaseFileSaveManager
{
    public override PlayerSnapshots SaveImageToPlayerData(Texture picture, Subcategory subCategory, int followerCount, Category category)
    {
        Remember(subCategory, followerCount, category);
        try
        {
            var png = picture.ToPng();
            var folder = App.DataFolder + GameConfig.ImageDataPath;
            Directory.CreateDirectory(folder);
            var fileName = subCategory + ".png";
            File.WriteAllBytes(Path.Combine(folder, fileName), png);
            return Keep(fileName);
        }
        catch (Exception error)
        {
            return OnSaveError(error);
        }
    }
}
