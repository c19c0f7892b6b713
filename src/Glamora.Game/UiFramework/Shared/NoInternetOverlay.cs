namespace Glamora.Game.UiFramework.Shared;

/// <summary>Shown while the device is offline; it closes itself when the connection returns. Whoever opened it decides on reopening.</summary>
public sealed class NoInternetOverlay : OverlayView
{
    public NoInternetOverlay() => ContentType = CommonContentTypes.NoInternetOverlay;

    /// <summary>Raised each time the overlay opens.</summary>
    public static new event Action Opened = delegate { };

    public override void Open(OverlayParams overlayParams)
    {
        base.Open(overlayParams);
        InternetConnectionController.StatusChanged += OnStatusChanged;
        Opened();
    }

    public override void Close()
    {
        base.Close();
        InternetConnectionController.StatusChanged -= OnStatusChanged;
    }

    private void OnStatusChanged(bool hasConnection)
    {
        if (hasConnection)
            CloseOverlay();
    }
}
