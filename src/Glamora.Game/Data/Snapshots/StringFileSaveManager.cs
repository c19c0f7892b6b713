namespace Glamora.Game.Data.Snapshots;

/// <summary>Keeps the picture as base64 PNG text in its record; a new picture of the same theme and category replaces the old.</summary>
public sealed class StringFileSaveManager : BaseFileSaveManager
{
    public override PlayerSnapshots SaveImageToPlayerData(Texture picture, Subcategory subCategory, int followerCount, Category category)
    {
        Remember(subCategory, followerCount, category);
        try
        {
            return Keep(Convert.ToBase64String(picture.ToPng()), replaceSameTheme: true);
        }
        catch (Exception error)
        {
            return OnSaveError(error);
        }
    }
}
