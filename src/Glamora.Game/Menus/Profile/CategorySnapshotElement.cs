namespace Glamora.Game.Menus.Profile;

/// <summary>One theme's box in a category row: her photo for it, or an empty frame. A tap shows the photo large.</summary>
public sealed class CategorySnapshotElement : UiComponent
{
    private int _followerCount;
    private Subcategory _subcategory;

    public required Node ActiveContent { get; init; }

    public required Node PassiveContent { get; init; }

    public required Image SnapShotImage { get; init; }

    /// <summary>Shown for a record that has no picture of its own.</summary>
    public required Sprite DefaultSprite { get; init; }

    public required Button Button { get; init; }

    /// <summary>The theme of the photo; <see cref="Subcategory.None"/> while the box is empty.</summary>
    public Subcategory Subcategory => _subcategory;

    public int FollowerCount => _followerCount;

    public bool IsEmpty => _subcategory == Subcategory.None;

    public void Init(PlayerSnapshots? snapshot)
    {
        ActiveContent.Active = snapshot is not null;
        PassiveContent.Active = snapshot is null;
        if (snapshot is null)
        {
            _subcategory = Subcategory.None;
            return;
        }

        _subcategory = snapshot.Subcategory;
        _followerCount = snapshot.FollowerCount;
        SnapShotImage.Sprite = Picture(snapshot);
    }

    /// <summary>Shows the photo large over everything, and the profile again when that closes.</summary>
    public void OnSnapshotButtonClicked()
    {
        if (PlayerData.Instance.PlayedStandardLevelCount == 1 || IsEmpty)
            return;
        Nav.Popup.ActivePopupView?.ClosePopup();
        Nav.Overlay.Open(new SnapshotOverlayParams(SnapShotImage.Sprite, _followerCount,
            static () => Nav.Popup.Register(ProfilePopupParams.Plain()),
            GameContentTypes.SnapshotOverlay, ignoreCloseButton: false, showBackgroundImage: true, animationEnabled: true));
    }

    protected override void OnCreated() => Button.Clicked += OnSnapshotButtonClicked;

    protected override void OnDestroyed() => Button.Clicked -= OnSnapshotButtonClicked;

    /// <summary>A photo that no longer reads shows as the default picture.</summary>
    private Sprite Picture(PlayerSnapshots snapshot) =>
        snapshot.IsDefault ? DefaultSprite : SnapshotPopup.LoadPhoto(snapshot, GameConfig.DefaultFileSaveType) ?? DefaultSprite;
}
