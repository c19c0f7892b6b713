namespace Glamora.Game.Menus.Profile;

/// <summary>One photo of the profile, large, with the followers it brought. Closing it goes back to the profile.</summary>
public sealed class SnapshotOverlay : OverlayView
{
    private SnapshotOverlayParams? _params;

    public required Image SnapShotImage { get; init; }

    public required Text FollowerCountText { get; init; }

    /// <summary>"0 Follower", "1 Followers", "2 Followers": the plural starts above nought.</summary>
    public static string FollowerLabel(int count) => count + " Follower" + (count > 0 ? "s" : "");

    public override void Open(OverlayParams overlayParams)
    {
        _params = overlayParams as SnapshotOverlayParams;
        SnapShotImage.Sprite = _params?.Sprite;
        FollowerCountText.Value = FollowerLabel(_params?.FollowerCount ?? 0);
        base.Open(overlayParams);
    }

    public override void OnClosed()
    {
        _params?.OnClosed?.Invoke();
        base.OnClosed();
    }
}
