namespace Glamora.Game.Menus.Profile;

/// <summary>The podium's photo camera: the player's outfit before one backdrop, chosen at random, kept in her profile.</summary>
public sealed class SocialMediaCamBehaviour : Component
{
    /// <summary>Draws into a render texture.</summary>
    public required Camera Camera { get; init; }

    public required IReadOnlyList<Node> Backgrounds { get; init; }

    /// <summary>A copy of what the camera drew last.</summary>
    public Texture GetSnapshot() =>
        (Camera.Target ?? throw new InvalidOperationException("The photo camera draws to no texture.")).ToTexture2D();

    /// <summary>Keeps the photo as this theme's, with the followers that it earned, and credits them.</summary>
    public void SaveSnapshotForSocialMedia(Texture snapShot, int followerCount)
    {
        var stage = PlayerData.Instance.StandardLevelInfo;
        var saver = FileSaveFactory.CreateFileSaveManager(GameConfig.DefaultFileSaveType);
        var record = saver.SaveImageToPlayerData(snapShot, stage.Subcategory, followerCount, stage.CurrentCategory);
        World.Find<ProfilePopupController>(includeInactive: true)?.OnNewSnapshotAdded(record);
    }

    protected override void OnCreated()
    {
        foreach (var background in Backgrounds)
            background.Active = false;
        if (Backgrounds.Count > 0)
            Backgrounds[Rng.Range(0, Backgrounds.Count)].Active = true;
    }
}
