namespace Glamora.Game.Competition.Levels;

/// <summary>Brings the photos of an older save up to date with the catalogue.</summary>
internal static class SnapshotMigration
{
    public static void Run()
    {
        ObservableList<PlayerSnapshots> photos = PlayerData.Instance.PlayerSocialMediaImages;

        // This theme has moved to another category, where its photo is taken anew.
        if (photos.FirstOrDefault(photo => photo is { Subcategory: Subcategory.HarryPotter, Category: Category.Fantastic }) is { } moved)
        {
            photos.Remove(moved);
        }

        for (int i = 0; i < photos.Count; i++)
        {
            PlayerSnapshots photo = photos[i];
            if (photo.Category == Category.None)
            {
                photo.Category = ScoringManager.InstanceOrNull?.GetCategory(photo.Subcategory) ?? Category.None;
                photos[i] = photo;
            }
        }
    }
}
