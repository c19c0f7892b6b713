namespace Glamora.Game.UiFramework.Overlays;

/// <summary>Shows one overlay at a time; opening by content type is refused while one is shown.</summary>
public sealed class OverlayManager : ContentManagerBase
{
    public OverlayView? PreviousOverlayView { get; private set; }

    public OverlayView? ActiveOverlayView => (OverlayView?)ActiveView;

    protected override TroLog Log { get; } = new(nameof(ContentManagerBase), DebugLevels.Info);

    public ContentBase? Open(string contentType)
    {
        if (ActiveView is not null)
        {
            Log.Warning($"Can NOT open {contentType} overlay because {ActiveView.ContentType} is ALREADY active!");
            return null;
        }

        return Open(new OverlayParams(contentType));
    }

    /// <summary>Opens without looking for an active overlay: callers that must not stack overlays test first.</summary>
    public ContentBase? Open(OverlayParams overlayParams)
    {
        Log.Debug("Opening Overlay: " + overlayParams.ContentType);
        if (Initialize(overlayParams) is null)
            return null;
        ActiveOverlayView!.OpenOverlay(overlayParams);
        return ActiveOverlayView;
    }

    public override void Close()
    {
        base.Close();
        if (ActiveOverlayView is not { } overlay)
            return;
        Log.Debug("Closing Overlay: " + overlay.ContentType);
        overlay.Close();
    }

    public void CloseButtonClicked()
    {
        if (ActiveOverlayView is { } overlay)
            overlay.CloseButtonClicked();
        else
            Log.Warning("ActivePopupView is NULL!");
    }

    /// <summary>The defined overlay of a content type; anything else is a programming error.</summary>
    public OverlayView GetOverlayView(string contentType) => (OverlayView)Definitions[contentType];

    protected override void ContentClosed(bool isSuccess)
    {
        if (ActiveOverlayView is { } overlay)
        {
            PreviousOverlayView = overlay;
            Log.Debug("Overlay Closed: " + overlay.ContentType);
        }

        base.ContentClosed(isSuccess);
    }
}
