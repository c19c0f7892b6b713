namespace Glamora.Game.Data.Snapshots;

/// <summary>Keeps the picture as base64 PNG text in its record; a new picture of the same theme and category replaces the old.</summary>
public sealed class StringFileSaveManager : BaseFileSaveManager
{
    public override PlayerSnapshots SaveImageToPlayerData(Texture picture, Subcategory subCategory, int followerCount, Category category)
    {
        Remember(subCategory, followerCount, category);
        try
        {
            var snapshot = new PlayerSnapshots
            {
                Snapshot = Convert.ToBase64String(picture.ToPng()),
                FollowerCount = followerCount,
                Subcategory = subCategory,
                Category = category,
            };
            var gallery = Player.PlayerSocialMediaImages;
            var index = gallery.FindIndex(old => old.Subcategory == subCategory && old.Category == category);
            if (index >= 0)
                gallery[index] = snapshot;
            else
                gallery.Add(snapshot);
            AddFollowers();
            return snapshot;
        }
        catch (Exception error)
        {
            return OnSaveError(error);
        }
    }
}
