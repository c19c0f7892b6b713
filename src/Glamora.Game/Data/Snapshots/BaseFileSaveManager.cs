namespace Glamora.Game.Data.Snapshots;

/// <summary>
/// Keeps a podium picture in the profile's gallery with the followers that the outfit earned. When the picture cannot be
/// kept, a record without it is, so that the followers are still credited.
/// </summary>
public abstract class BaseFileSaveManager
{
    private const string SaveErrorMessage = "image can not be saved to file";

    public int FollowerCount { get; protected set; }

    public Subcategory Subcategory { get; protected set; }

    public Category Category { get; protected set; }

    protected static PlayerData Player => PlayerData.Instance;

    public abstract PlayerSnapshots SaveImageToPlayerData(Texture picture, Subcategory subCategory, int followerCount, Category category);

    /// <summary>Appends a record that shows the default picture, for the arguments of the last save.</summary>
    public virtual PlayerSnapshots SaveDefaultImage() => Keep("", isDefault: true);

    public virtual PlayerSnapshots OnSaveError(Exception error)
    {
        Log.Error(error.ToString());
        Log.Error(SaveErrorMessage);
        return SaveDefaultImage();
    }

    protected void Remember(Subcategory subCategory, int followerCount, Category category) =>
        (Subcategory, FollowerCount, Category) = (subCategory, followerCount, category);

    /// <summary>Puts the record of the last save's arguments in the gallery and credits its followers.</summary>
    /// <param name="replaceSameTheme">Takes the place of the first record of the same theme and category.</param>
    protected PlayerSnapshots Keep(string picture, bool isDefault = false, bool replaceSameTheme = false)
    {
        var snapshot = new PlayerSnapshots
        {
            Snapshot = picture,
            IsDefault = isDefault,
            Subcategory = Subcategory,
            FollowerCount = FollowerCount,
            Category = Category,
        };
        var gallery = Player.PlayerSocialMediaImages;
        var index = replaceSameTheme ? gallery.FindIndex(old => old.Subcategory == Subcategory && old.Category == Category) : -1;
        if (index >= 0)
            gallery[index] = snapshot;
        else
            gallery.Add(snapshot);
        Player.PlayerSocialMediaProfile.FollowerCount += FollowerCount;
        return snapshot;
    }
}
