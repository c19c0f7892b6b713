namespace Glamora.Game.UiFramework.Popups;

/// <summary>A request for a popup whose content is prepared before it shows, under a loading overlay and a time limit.</summary>
public sealed class AsyncPopupParams : PopupParams
{
    /// <summary>No time limit.</summary>
    public const int Unlimited = -1;

    public AsyncPopupParams(string contentType, int waitTimeInSeconds = Unlimited, bool showLoadingOverlay = true,
        string? loadingOverlayContentType = null, NavigationType navigationType = NavigationType.Queue,
        Action<Node, Action>? customOpeningAnimation = null, bool forceShow = false)
        : base(contentType, navigationType, forceShow)
    {
        _ = customOpeningAnimation;
        LoadingOverlayContentType = string.IsNullOrEmpty(loadingOverlayContentType)
            ? CommonContentTypes.LoadingOverlay
            : loadingOverlayContentType;
        WaitTimeInSeconds = waitTimeInSeconds;
        ShowLoadingOverlay = showLoadingOverlay;
    }

    /// <summary>Takes the content type, navigation and force flag of a plain request; not its callbacks.</summary>
    public AsyncPopupParams(PopupParams popupParams, int waitTimeInSeconds = Unlimited)
        : this(popupParams.ContentType, waitTimeInSeconds, navigationType: popupParams.NavigationType, forceShow: popupParams.ForceShow)
    {
    }

    public int WaitTimeInSeconds { get; set; }

    public bool ShowLoadingOverlay { get; set; }

    public string LoadingOverlayContentType { get; set; }
}
