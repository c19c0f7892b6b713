using System.Globalization;

namespace Glamora.Game.Competition.Podium.Popups;

/// <summary>The photo of her outfit at the end of the podium, with her place and the followers it earned. It flies into the profile button as it closes.</summary>
public sealed class SnapshotPopup : PopupView
{
    private const float SwellScale = 1.1f;
    private const float SwellSeconds = 0.15f;
    private const float FlySeconds = 0.25f;

    private SnapshotPopupParams? _params;

    /// <summary>The card that holds the photo and the words.</summary>
    public required Node Bg { get; init; }

    public required Image SnapShotImage { get; init; }

    public required Text PlaceText { get; init; }

    /// <summary>The "st", "nd", "rd" or "th" after the place.</summary>
    public required Text PlaceTextSecond { get; init; }

    public required Text FollowerText { get; init; }

    public static string OrdinalSuffix(int rank) => rank switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    public static string FollowerLabel(int gain) => gain != 0 ? $"+{gain} Followers" : "0 Follower";

    public override void OnOpened()
    {
        SoundManager.InstanceOrNull?.PlaySimpleSound(OneShotSoundType.PhotoTaken);
        base.OnOpened();
    }

    public override bool OpenPopup(PopupParams popupParams)
    {
        _params = popupParams as SnapshotPopupParams;
        ShowImage();
        SetTexts();
        return base.OpenPopup(popupParams);
    }

    /// <summary>Shows the photo and the words again.</summary>
    public void HandleUpdatePopUp()
    {
        ShowImage();
        SetTexts();
    }

    public override void ClosingAnimation()
    {
        var panel = Nav.Panel.GetPanelView(GameContentTypes.InGamePanel) as InGamePanel;
        var localPosition = Bg.LocalPosition;
        var scale = Bg.LocalScale;
        Bg.KillTweens();
        Bg.TweenScale(scale * SwellScale, SwellSeconds).Then(() =>
        {
            if (panel is null)
            {
                Finish(localPosition, scale, null);
                return;
            }

            Bg.TweenScale(0f, FlySeconds);
            Bg.TweenPosition(panel.GetProfileButtonTransform().Position, FlySeconds).Then(() => Finish(localPosition, scale, panel));
        });
    }

    public void ShowImage()
    {
        SnapShotImage.Sprite = _params?.Snapshot is { IsDefault: false } snapshot ? LoadPhoto(snapshot, GameConfig.DefaultFileSaveType) : null;
    }

    public void SetTexts()
    {
        var rank = _params?.Rank ?? 1;
        PlaceText.Value = rank.ToString(CultureInfo.InvariantCulture);
        FollowerText.Value = FollowerLabel(_params?.NewFollowerCount ?? 0);
        PlaceTextSecond.Value = OrdinalSuffix(rank);
    }

    /// <summary>A photo kept as text that no longer decodes shows as no photo; the podium goes on.</summary>
    public static Sprite? LoadPhoto(PlayerSnapshots snapshot, FileSaveTypes saveType)
    {
        if (saveType == FileSaveTypes.Image)
            return TextureExtensions.SpriteFromPath(App.DataFolder + GameConfig.ImageDataPath + snapshot.Subcategory + ".png");

        try
        {
            return TextureExtensions.SpriteFromBase64(snapshot.Snapshot);
        }
        catch (FormatException)
        {
            Log.Warning($"The photo of {snapshot.Subcategory} is not readable; it is shown blank.");
            return null;
        }
    }

    private void Finish(Vector3 localPosition, Vector3 scale, InGamePanel? panel)
    {
        Node.Active = false;
        Bg.LocalPosition = localPosition;
        Bg.LocalScale = scale;
        panel?.ToggleFakeProfileButton(false);
        OnClosed();
    }
}
